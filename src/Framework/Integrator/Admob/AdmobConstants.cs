/*
 * Repeats the paths of AdmobConfig and builds the aggregator's paths from folder prefixes.
 */
namespace Halvyn.Framework.Integrator.Admob;

/// <summary>Where build tools find the vendor's records.</summary>
public static class AdmobConstants
{
    public const string DEFAULT = AdmobConfig.DEFAULT;
    public const string CUSTOM = AdmobConfig.CUSTOM;
    /// <summary>
    /// The slash is part of the prefix, and AdmobConfig.DEFAULT spells the same folder out
    /// separately.
    /// </summary>
    public const string DEFAULT_FOLDER = "_Admob_/";
    public const string CUSTOM_FOLDER = "Admob/";
    public const string AGGREGATOR_DEFAULT = DEFAULT_FOLDER + "AdmobConfigAggregator";
    public const string AGGREGATOR_CUSTOM = CUSTOM_FOLDER + "AdmobConfigAggregator";
}
