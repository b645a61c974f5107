using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator;

/// <summary>For build tools: several configuration records of one vendor, of which one is selected.</summary>
public abstract class BaseConfigAggregator<TSelf, TConfig, TApp>(string saveKey)
    where TSelf : BaseConfigAggregator<TSelf, TConfig, TApp>
    where TConfig : SdkConfig<TApp>
    where TApp : new()
{
    public Target configTarget = Target.Custom;

    [CustomEnum]
    public string selectedConfig = "";

    public List<TConfig?> customConfig = [];
    public List<string> enumName = [];
    public TConfig? currentConfig;
    public string savedConfig = "";
    public string saveKey = saveKey;

    public void SetConfigTarget(Target target) => configTarget = target;

    /// <summary>Rebuilds the names to choose from.</summary>
    public List<string> GetEnumName() => enumName = [.. customConfig.OfType<TConfig>().Select(config => config.name)];

    /// <summary>A tool calls this after every edit.</summary>
    public void Validate() => GetEnumName();

    protected static TSelf? Load(string defaultPath, string customPath)
    {
        var packaged = ConfigRecords.Find<TSelf>(defaultPath);
        var aggregator = packaged ?? ConfigRecords.Find<TSelf>(customPath);
        aggregator?.SetConfigTarget(packaged is null ? Target.Custom : Target.Default);
        return aggregator;
    }
}
