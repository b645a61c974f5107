/*
 * Finds the aggregator of Facebook records, trying the default path before the custom one; null if
 * neither has it.
 */
namespace Halvyn.Framework.Integrator.Facebook;

public sealed class ConfigAggregator()
    : BaseConfigAggregator<ConfigAggregator, FacebookConfig, FacebookAppConfig>("FacebookSelectedConfig")
{
    public static ConfigAggregator? GetInstance() =>
        Load(FacebookConstants.AGGREGATOR_DEFAULT, FacebookConstants.AGGREGATOR_CUSTOM);
}
