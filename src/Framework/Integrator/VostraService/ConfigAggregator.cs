/*
 * Loads the aggregator of the online services' config records from its default and custom paths;
 * the result may be null.
 */
namespace Halvyn.Framework.Integrator.VostraService;

public sealed class ConfigAggregator()
    : BaseConfigAggregator<ConfigAggregator, VostraServiceConfig, VostraCloudConfig>("VostraServiceSelectedConfig")
{
    public static ConfigAggregator? GetInstance() =>
        Load(VostraServiceConstants.AGGREGATOR_DEFAULT, VostraServiceConstants.AGGREGATOR_CUSTOM);
}
