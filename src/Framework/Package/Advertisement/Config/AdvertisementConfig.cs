using Halvyn.Framework.Advertisement.Implementor;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Advertisement.Config;

public sealed class AdvertisementConfig
{
    public const string CUSTOM = "Advertisement/AdvertisementConfig";
    public const string DEFAULT = "_Advertisement_/AdvertisementConfig";

    /// <summary>Whether the package sends its own events and user properties.</summary>
    public bool enableDefaultAnalyticEvent;

    public EnableConfig general = new();
    public SimulationConfig simulation = new();

    /// <summary>Any value that has no vendor class selects the simulated one.</summary>
    public Vendor vendorUsed;

    public AdmobAdConfig admobConfig = new();
    public IronSourceAdConfig ironSourceConfig = new();

    public static AdvertisementConfig Instance => field ??= Load();

    private static AdvertisementConfig Load()
    {
        var config = ConfigRecords.Get<AdvertisementConfig>(CUSTOM, DEFAULT);
        config.admobConfig.Refresh();
        config.ironSourceConfig.Refresh();
        return config;
    }
}
