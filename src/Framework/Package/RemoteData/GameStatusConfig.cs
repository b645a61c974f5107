using Halvyn.Framework.Core;

namespace Halvyn.Framework.RemoteData;

/// <summary>Whether the game may be played. The class name is its remote key.</summary>
public sealed class GameStatusConfig
{
    public bool IsMaintenance;
    public bool IsForceUpdate;
    public string LatestVersion = AppConfig.Instance.version.buildVersion;

    public string CurrentVersion => AppConfig.Instance.version.buildVersion;

    public bool IsNewVersionAvailale() =>
        GameVersion.GetVersionCode(LatestVersion) > GameVersion.GetVersionCode(CurrentVersion);

    public bool ShouldUpdateGame() => IsForceUpdate && IsNewVersionAvailale();
}
