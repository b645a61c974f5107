/*
 * Repeats the paths of FirebaseConfig and builds the aggregator's paths from folder prefixes.
 */
namespace Halvyn.Framework.Integrator.Firebase;

/// <summary>Where build tools find the vendor's records.</summary>
public static class FirebaseConstants
{
    public const string DEFAULT = FirebaseConfig.DEFAULT;
    public const string CUSTOM = FirebaseConfig.CUSTOM;
    /// <summary>
    /// The slash is part of the prefix, and FirebaseConfig.DEFAULT spells the same folder out
    /// separately.
    /// </summary>
    public const string DEFAULT_FOLDER = "_Firebase_/";
    public const string CUSTOM_FOLDER = "Firebase/";
    public const string AGGREGATOR_DEFAULT = DEFAULT_FOLDER + "FirebaseConfigAggregator";
    public const string AGGREGATOR_CUSTOM = CUSTOM_FOLDER + "FirebaseConfigAggregator";
}
