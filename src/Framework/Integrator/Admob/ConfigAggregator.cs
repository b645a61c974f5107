/*
 * Finds the aggregator of Admob records, trying the default path before the custom one; null if
 * neither has it.
 */
namespace Halvyn.Framework.Integrator.Admob;

public sealed class ConfigAggregator()
    : BaseConfigAggregator<ConfigAggregator, AdmobConfig, AdmobAppConfig>("AdmobSelectedConfig")
{
    public static ConfigAggregator? GetInstance() =>
        Load(AdmobConstants.AGGREGATOR_DEFAULT, AdmobConstants.AGGREGATOR_CUSTOM);
}
