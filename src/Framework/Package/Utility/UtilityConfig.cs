/*
 * Holds the app id and store address as a config record, which Instance requests from
 * ConfigRecords by a custom and a default path.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Utility.Config;

public sealed class UtilityConfig
{
    public const string CUSTOM = "Utility/UtilityConfig";
    public const string DEFAULT = "_Utility_/UtilityConfig";

    public string appId = "";

    /// <summary>The store's web address, without a path.</summary>
    public string storeAddress = "https://store.example.com";

    public static UtilityConfig Instance => ConfigRecords.Get<UtilityConfig>(CUSTOM, DEFAULT);
}
