/*
 * Supplies the app's version record, whose three values come from one build string.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Generated;

internal static class AppConfigRecord
{
    /// <summary>
    /// The app version and version code are computed from this, so a new version is set here alone.
    /// </summary>
    private const string BuildVersion = "1.0.0.0.0";

    [ConfigRecord(AppConfig.CUSTOM)]
    private static AppConfig Create() =>
        new()
        {
            version = new GameVersion
            {
                buildVersion = BuildVersion,
                appVersion = GameVersion.GetAppVersion(BuildVersion),
                versionCode = GameVersion.GetVersionCode(BuildVersion),
            },
        };
}
