/*
 * Gathers the paths of the config record and its aggregator. The folder names already end in a
 * slash, so the custom aggregator's path comes out as VostraService/VostraServiceConfigAggregator.
 */
namespace Halvyn.Framework.Integrator.VostraService;

/// <summary>Where build tools find the vendor's records.</summary>
public static class VostraServiceConstants
{
    public const string DEFAULT = VostraServiceConfig.DEFAULT;
    public const string CUSTOM = VostraServiceConfig.CUSTOM;
    public const string DEFAULT_FOLDER = "_VostraService_/";
    public const string CUSTOM_FOLDER = "VostraService/";
    public const string AGGREGATOR_DEFAULT = DEFAULT_FOLDER + "VostraServiceConfigAggregator";
    public const string AGGREGATOR_CUSTOM = CUSTOM_FOLDER + "VostraServiceConfigAggregator";
}
