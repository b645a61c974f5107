using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.Tutorial;

namespace Halvyn.Casual.KWX.GlobalManager;

// An interstitial is due after enough solved words and enough time in gameplay, and never within the first area. Both
// counts start again after every attempt.
public sealed partial class AdController
{
    private const string LevelCounterKey = "level_counter";

    private DateTimeOffset _startGameplayTime;
    private int _wordCompleteData;
    private int _levelCounter;
    private bool _isTimeSet;

    /// <summary>True decides by words and time, false by time alone.</summary>
    private bool _showInGameplay = true;

    /// <summary>The last word completed the level, so the decision waits for the board.</summary>
    private bool _pendingInterstitialAds;

    /// <summary>Runs once, when the pending decision is over.</summary>
    public Action? OnInterstitialAdsComplete { get; set; }

    public void StartInterstitialTimer()
    {
        if (_isTimeSet)
            return;

        ResetInterstitialData();
        (_startGameplayTime, _isTimeSet) = (Clock.Now, true);
    }

    public void StopInterstitialTimer() => ResetInterstitialData();

    public void ResetInterstitialData() => (_wordCompleteData, _showInGameplay, _isTimeSet) = (0, true, false);

    /// <summary>Reports a solved word.</summary>
    public void GameCompleteCloseEvent(bool isLevelComplete)
    {
        _wordCompleteData++;
        _showInGameplay = true;
        _pendingInterstitialAds = isLevelComplete;
        if (!isLevelComplete)
            CheckInterstitial();
    }

    /// <summary>Reports that a level was left. Only the time counts then.</summary>
    public void IngameSettingCloseEvent(int wordCount)
    {
        _showInGameplay = false;
        CheckInterstitial();
    }

    /// <summary>Shows the interstitial that a level's last word put off, if it is due, and then calls back.</summary>
    public void CheckPendingInterstitial(Action? onInterstitialComplete)
    {
        OnInterstitialAdsComplete = onInterstitialComplete;
        if (!_pendingInterstitialAds || IsAdRemoved)
        {
            CompleteInterstitial();
            return;
        }

        // Had the settings been closed since that word, a check by time alone could leave the board waiting for ever.
        _showInGameplay = true;
        _pendingInterstitialAds = false;
        CheckInterstitial();
    }

    public void ShowInterstitialAd(Action? onSuccess, Action? onFailed)
    {
        if (!IsInterstitialAdsReady || IsAdRemoved)
        {
            onFailed?.Invoke();
            CompleteInterstitial();
            return;
        }

        Global.TriggerQueue.Lock(TriggerLock.OnSDK, this);
        _ad.ShowInterstitialAds(_ => End(onSuccess), () => End(onFailed));

        void End(Action? outcome)
        {
            Global.TriggerQueue.Unlock(TriggerLock.OnSDK, this);
            if (outcome is null)
                return;

            outcome();
            CompleteInterstitial();
        }
    }

    public void LoadSavedLevel() =>
        _levelCounter = int.TryParse(Prefs.GetString(LevelCounterKey), out var count) ? count : 0;

    public void SaveLevelCount()
    {
        Prefs.SetString(LevelCounterKey, $"{_levelCounter}");
        Prefs.Flush();
    }

    public void ResetInterstitialEvent()
    {
        _levelCounter = 0;
        SaveLevelCount();
    }

    /// <summary>The player has yet to finish the first area of the first map.</summary>
    private static bool IsInFirstArea =>
        TutorialController.FirstArea is { } area
        && Global.Database.LevelData.GetMapModelFromArea(area.AreaID) is { } map
        && Global.UserProgress.World.GetArea(map.MapID, area.AreaID) is not { IsCompleted: true };

    private void CheckInterstitial()
    {
        if (!_isTimeSet || IsAdRemoved)
        {
            ResetInterstitialData();
            CompleteInterstitial();
            return;
        }

        // The first area teaches the game, and a remote pacing record may name any thresholds: none shows there.
        var thresholds = Global.Config.Ad;
        var hasPlayedLongEnough = (Clock.Now - _startGameplayTime).TotalSeconds >= thresholds.ThresholdTimeInSecond;
        var hasSolvedEnough = !_showInGameplay || _wordCompleteData >= thresholds.ThresholdWord;
        if (hasPlayedLongEnough && hasSolvedEnough && !IsInFirstArea)
            ShowInterstitialAd(ResetInterstitialData, ResetInterstitialData);
        else if (_showInGameplay)
            CompleteInterstitial();
    }

    private void CompleteInterstitial()
    {
        StartInterstitialTimer();
        var onComplete = OnInterstitialAdsComplete;
        OnInterstitialAdsComplete = null;
        onComplete?.Invoke();
    }
}
