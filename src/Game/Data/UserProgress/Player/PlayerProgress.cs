using Halvyn.Casual.KWX.DailyLevel;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>What the player has done for the first time, and which builds they have run.</summary>
public sealed class PlayerProgress : BaseProgress
{
    // False once the power-up has been used.
    [JsonProperty("FirstUsedPowerup")]
    private readonly Dictionary<PowerUpType, bool> _firstUsedPowerup = [];

    public bool IsFirstPlay { get; private set; } = true;
    public string FirstTimeActive { get; private set; } = "";

    /// <summary>When the tutorial ended, in device milliseconds; 0 before that.</summary>
    public double DateTimeTutorialDoneStamp { get; private set; }
    public bool IsDailyUnlocked { get; private set; }
    public int DailyLevelAttemptCount { get; private set; }
    public bool IsFirstAnswer { get; private set; } = true;
    public bool IsFirstUseAskFriend { get; private set; } = true;
    public string? InstallVersion { get; private set; }
    public string? CurrentVersion { get; private set; }
    public bool IsFirstInstallToProgressResetVersion { get; private set; } = true;

    private static string BuildVersion => AppConfig.Instance.version.buildVersion;

    public void MarkFirstPlay()
    {
        IsFirstPlay = false;
        FirstTimeActive = DailyChecker.NowText();
        InstallVersion = CurrentVersion = BuildVersion;
        Save();
    }

    /// <summary>True once after the build has changed: asking records the running build, without a save.</summary>
    public bool IsGameversionUpdated()
    {
        if (CurrentVersion == BuildVersion)
            return false;

        CurrentVersion = BuildVersion;
        return true;
    }

    public void MarkDayTutorialComplete()
    {
        DateTimeTutorialDoneStamp = GeneralUtility.GetCurrentDeviceTime();
        Save();
    }

    public void MarkFirstAnswering()
    {
        IsFirstAnswer = false;
        Save();
    }

    public void SetDailyUnlock()
    {
        IsDailyUnlocked = true;
        Save();
    }

    public void MarkNewDaily()
    {
        DailyLevelAttemptCount++;
        Save();
    }

    public void MarkFirstUseAskFriend()
    {
        IsFirstUseAskFriend = false;
        Save();
    }

    public void MarkFirstInstallToProgressResetVersion()
    {
        IsFirstInstallToProgressResetVersion = false;
        Save();
    }

    public bool IsFirstTimePowerUp(PowerUpType powerupType) => _firstUsedPowerup.GetValueOrDefault(powerupType, true);

    /// <summary>Asks for no save.</summary>
    public void MarkFirstPowerUp(PowerUpType powerupType) => _firstUsedPowerup[powerupType] = false;
}
