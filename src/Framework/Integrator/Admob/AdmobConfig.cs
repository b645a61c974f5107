using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.Admob;

/// <summary>The settings for the ad network.</summary>
public sealed class AdmobConfig : SdkConfig<AdmobAppConfig>
{
    public const string CUSTOM = "Admob/AdmobConfig";
    public const string DEFAULT = "_Admob_/AdmobConfig";

    /// <summary>Devices that are only ever shown test ads.</summary>
    public string[] testDeviceIds = [];

    public static AdmobConfig GetInstance() => ConfigRecords.Get<AdmobConfig>(CUSTOM, DEFAULT);
}
