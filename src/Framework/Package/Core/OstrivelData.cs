/*
 * Holds the framework's version numbers and the switches that decide which of them
 * GetOstrivelVersion prints. Instance looks the record up in ConfigRecords under DEFAULT, the same
 * key that marks Create, whose record reads 1.0.0 with build 1.
 */
namespace Halvyn.Framework.Core;

/// <summary>The framework's own release record.</summary>
public sealed class OstrivelData
{
    public const string DEFAULT = "_Core_/OstrivelData";

    public int majorVersion;
    public int minorVersion;
    public int patchVersion;
    public int progressIteration;
    public int buildID;
    public bool showProgress = true;
    public string progressVersion = "";
    public bool showMetadata = true;
    public string extraMetadata = "";
    public string environment = "no data";
    public bool enablePreReleaseMode;

    public static OstrivelData? Instance => ConfigRecords.Find<OstrivelData>(DEFAULT);

    /// <summary>The version with its optional parts, such as "1.2.3-beta.4+Build56.nightly".</summary>
    public string GetOstrivelVersion()
    {
        var version = $"{majorVersion}.{minorVersion}.{patchVersion}";
        // With progressVersion "beta" and progressIteration 4 this adds "-beta.4"; an empty
        // progressVersion leaves the iteration out too.
        if (showProgress && progressVersion != "")
            version += $"-{progressVersion}.{progressIteration}";
        if (showMetadata)
            version += extraMetadata == "" ? $"+Build{buildID}" : $"+Build{buildID}.{extraMetadata}";
        return version;
    }

    [ConfigRecord(DEFAULT)]
    private static OstrivelData Create() => new() { majorVersion = 1, buildID = 1 };
}
