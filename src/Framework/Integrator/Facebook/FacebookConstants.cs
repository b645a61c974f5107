/*
 * Repeats the paths of FacebookConfig and builds the aggregator's paths from folder prefixes.
 */
namespace Halvyn.Framework.Integrator.Facebook;

/// <summary>Where build tools find the vendor's records.</summary>
public static class FacebookConstants
{
    public const string DEFAULT = FacebookConfig.DEFAULT;
    public const string CUSTOM = FacebookConfig.CUSTOM;
    /// <summary>
    /// The slash is part of the prefix, and FacebookConfig.DEFAULT spells the same folder out
    /// separately.
    /// </summary>
    public const string DEFAULT_FOLDER = "_Facebook_/";
    public const string CUSTOM_FOLDER = "Facebook/";
    public const string AGGREGATOR_DEFAULT = DEFAULT_FOLDER + "FacebookConfigAggregator";
    public const string AGGREGATOR_CUSTOM = CUSTOM_FOLDER + "FacebookConfigAggregator";
}
