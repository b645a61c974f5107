/*
 * Finds the aggregator of Firebase records, trying the default path before the custom one; null if
 * neither has it.
 */
namespace Halvyn.Framework.Integrator.Firebase;

public sealed class ConfigAggregator()
    : BaseConfigAggregator<ConfigAggregator, FirebaseConfig, FirebaseAppConfig>("FirebaseSelectedConfig")
{
    public static ConfigAggregator? GetInstance() =>
        Load(FirebaseConstants.AGGREGATOR_DEFAULT, FirebaseConstants.AGGREGATOR_CUSTOM);
}
