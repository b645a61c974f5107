using Halvyn.Framework.Core;

namespace Halvyn.Framework.CloudSave.Config;

public sealed class CloudSaveConfig
{
    public const string CUSTOM = "CloudSave/CloudSaveConfig";
    public const string DEFAULT = "_CloudSave_/CloudSaveConfig";

    public bool enableAutoLoadOnInit = true;

    /// <summary>Applies only when no load was started.</summary>
    public bool enableAutoSaveOnInit = true;

    public bool enableAutoLoadOnLogin = true;

    /// <summary>In real seconds.</summary>
    public float loadRetryInterval = 5;

    /// <summary>In real seconds.</summary>
    public float saveRetryInterval = 5;

    public static CloudSaveConfig Instance => ConfigRecords.Get<CloudSaveConfig>(CUSTOM, DEFAULT);
}
