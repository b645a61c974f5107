/*
 * Keeps one running number per statistic and hands the whole set to listeners after each change.
 * Init subscribes to static events of levels, maps, areas, stickers and screens, and the handlers
 * lead to Set, which stores the value, raises OnUpdateTrackedProgress and asks for a save.
 * InitBackwardCompatibility bypasses Set: it overwrites five counters and raises the event once.
 */
using Halvyn.Casual.KWX.Collection.Controller;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.Shop.Controller;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>Lifetime statistics, kept by listening to the game and reported to analytics as user properties.</summary>
public sealed class TrackedProgress : BaseProgress
{
    /// <summary>The numbers are stored in saves, and the names are reported to analytics.</summary>
    public enum TrackedEnum
    {
        levelCompleted = 0,
        mapUnlocked = 1,
        mapCompleted = 2,
        areaUnlocked = 3,
        areaCompleted = 4,
        stickerCollected = 5,
        gameplaySessionCount = 6,
        maxCombo = 7,
        powerupHintUsed = 8,
        powerupTargetUsed = 9,
        powerupRocketUsed = 10,
        powerupShuffleUsed = 11,
        stickerGalleryVisit = 12,
        shopVisit = 13,
        /// <summary>
        /// Not a statistic: the values above run from 0 to 13, so 14 is their count. A new kind
        /// would take 14 and move this to 15.
        /// </summary>
        NumberOfTypes = 14,
    }

    [JsonProperty]
    private readonly Dictionary<TrackedEnum, int> _trackedData = [];

    /// <summary>
    /// Guards Init, because a second round of subscriptions on this object would count every event
    /// twice.
    /// </summary>
    private bool _isCounting;

    /// <summary>Raised with the statistics, which lack any never counted, and with the number of kinds.</summary>
    public static event Action<IReadOnlyDictionary<TrackedEnum, int>, int>? OnUpdateTrackedProgress;

    public int GetTrackedDataCount() => (int)TrackedEnum.NumberOfTypes;

    public override void Init()
    {
        if (_isCounting)
            return;

        _isCounting = true;
        // Daily levels don't raise this event, so map and event levels count here, and completing
        // one again counts again.
        LevelProgress.OnLevelComplete += () => Increment(TrackedEnum.levelCompleted);
        MapProgress.OnMapComplete += () => Increment(TrackedEnum.mapCompleted);
        MapProgress.OnMapUnlocked += () => Increment(TrackedEnum.mapUnlocked);
        AreaProgress.OnAreaComplete += () => Increment(TrackedEnum.areaCompleted);
        AreaProgress.OnAreaUnlocked += () => Increment(TrackedEnum.areaUnlocked);
        CollectionProgress.OnCollectSticker += () => Increment(TrackedEnum.stickerCollected);
        GameplayController.OnLevelLoaded += _ => Increment(TrackedEnum.gameplaySessionCount);
        ComboController.OnComboEvent += TrackCombo;
        LevelProgress.OnPowerUpUsed += TrackPowerUp;
        // Daily levels raise their own event, so both subscriptions are needed for one shared
        // total.
        DailyLevelProgress.OnPowerUpUsed += TrackPowerUp;
        CollectionSceneController.OnAppearEvent += isOpen => TrackVisit(TrackedEnum.stickerGalleryVisit, isOpen);
        ShopPopupController.OnAppearEvent += isOpen => TrackVisit(TrackedEnum.shopVisit, isOpen);
    }

    /// <summary>Takes over the world's counters, without asking for a save.</summary>
    public override void InitBackwardCompatibility()
    {
        var world = Global.UserProgress.World;
        // Assigns rather than adds, so a count already kept here is replaced and a repeated call
        // doubles nothing.
        _trackedData[TrackedEnum.levelCompleted] = world.LevelCompletedCount;
        _trackedData[TrackedEnum.areaCompleted] = world.AreaCompletedCount;
        _trackedData[TrackedEnum.areaUnlocked] = world.AreaUnlockedCount;
        _trackedData[TrackedEnum.mapCompleted] = world.MapCompletedCount;
        _trackedData[TrackedEnum.mapUnlocked] = world.MapUnlockedCount;
        RaiseUpdate();
    }

    private void TrackCombo(int comboCount)
    {
        // Keeps the record only: after a 5, another 5 changes nothing and a 6 is stored. A missing
        // record reads as 0.
        if (comboCount > _trackedData.GetValueOrDefault(TrackedEnum.maxCombo))
            Set(TrackedEnum.maxCombo, comboCount);
    }

    /// <summary>
    /// Ignores the count, which belongs to one level's record, and adds one per use. Types other
    /// than these three are not counted.
    /// </summary>
    private void TrackPowerUp(PowerUpType type, int _)
    {
        if (type == PowerUpType.LUV)
            Increment(TrackedEnum.powerupHintUsed);
        else if (type == PowerUpType.FIREWORK)
            Increment(TrackedEnum.powerupRocketUsed);
        else if (type == PowerUpType.SHUFFLE)
            Increment(TrackedEnum.powerupShuffleUsed);
    }

    private void TrackVisit(TrackedEnum statistic, bool isOpen)
    {
        // Opening and then closing a screen counts as one visit.
        if (isOpen)
            Increment(statistic);
    }

    /// <summary>
    /// A statistic not yet in the dictionary reads as 0, so its first increment stores 1.
    /// </summary>
    private void Increment(TrackedEnum statistic) => Set(statistic, _trackedData.GetValueOrDefault(statistic) + 1);

    private void Set(TrackedEnum statistic, int value)
    {
        _trackedData[statistic] = value;
        RaiseUpdate();
        Save();
    }

    /// <summary>
    /// Listeners get the live dictionary, not a copy, so one that keeps it sees later changes.
    /// </summary>
    private void RaiseUpdate() => OnUpdateTrackedProgress?.Invoke(_trackedData, GetTrackedDataCount());
}
