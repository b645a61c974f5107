/*
 * Fetches the login service's settings record from ConfigRecords by its custom and default paths.
 * The inherited Get then picks one environment's values.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.HalvynAccount;

/// <summary>The settings for our own login service.</summary>
public sealed class HalvynLoginConfig : SdkConfig<HalvynLoginAppConfig>
{
    public const string CUSTOM = "HalvynLogin/HalvynLoginConfig";
    public const string DEFAULT = "_HalvynLogin_/HalvynLoginConfig";

    public static HalvynLoginConfig GetInstance() => ConfigRecords.Get<HalvynLoginConfig>(CUSTOM, DEFAULT);
}
