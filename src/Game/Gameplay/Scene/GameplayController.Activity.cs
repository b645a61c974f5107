using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

// Pauses, play time, and what is counted and reported about a run.
public sealed partial class GameplayController
{
    /// <summary>The map under which an event level's power-ups are counted.</summary>
    private const string EventUsageMapID = "Level Event";

    private readonly PlayClock _playClock = new();

    private LevelProgress UsageRecord =>
        Global.UserProgress.World.GetOrAddLevel(
            Model.IsEventLevel ? EventUsageMapID : Model.MapId,
            Model.AreaId,
            LevelID
        );

    /// <summary>Freezes game time, or lets it run.</summary>
    public void GameplayPause(bool isPause) => Clock.Scale = isPause ? 0 : 1;

    protected override void OnUpdate() => _playClock.Tick(Clock.Delta);

    protected override void OnFocus(bool focused) => SetInterrupted(!focused);

    protected override void OnPause(bool paused) => SetInterrupted(paused);

    private void ListenToPauses()
    {
        SettingController.OnAppearEvent += GamePaused;
        ShopPopupController.OnAppearEvent += GamePaused;
    }

    private void InitActivityLog()
    {
        OnLevelLoaded += _ => StartPlayClock();
        OnLastWordComplete += _playClock.End;
        _powerUpController.OnPowerUpUsageEvent += OnPowerUpUsed;
        _powerUpController.OnAskFriendUsageEvent += OnAskFriendUsed;
        Wheel.OnInputDataCorrectEvent += answer => OnInputDataCorrectEvent?.Invoke(LevelID, answer);
        Wheel.OnInputDataWrongEvent += answer => OnInputDataWrongEvent?.Invoke(LevelID, answer);
        _boardController.OnTileClick += _ => OnRequestChangeWordByBoard?.Invoke();
    }

    /// <summary>An event level's clock only starts after its first pause.</summary>
    private void StartPlayClock()
    {
        _playClock.Begin(Model.Progress);
        if (!Model.IsEventLevel)
            _playClock.Resume();
    }

    /// <summary>Also called for the settings and the shop of other screens, where no level is under way.</summary>
    private void GamePaused(bool isPaused)
    {
        SettingController.OnBackToMenu -= OnBackToMenu;
        if (isPaused)
        {
            _playClock.Pause();
            if (_isOpen)
                SettingController.OnBackToMenu += OnBackToMenu;
        }
        else
        {
            _playClock.Resume();
            CheckBuffs();
        }

        OnGameplayPaused?.Invoke(isPaused);
    }

    /// <summary>A buff may have been bought during the pause. A level that isn't ready yet looks for itself when it is.</summary>
    private void CheckBuffs()
    {
        if (!Model.CanGetGoldByWord)
            return;

        OnLevelBuffCheck?.Invoke(LevelID);
        if (_isGameplayReady && !_isCompleting)
            Global.Buff.CheckForStartEarlyRocket(LevelID);
    }

    private void OnBackToMenu() => OnLevelQuitEvent?.Invoke(LevelID);

    private void SetInterrupted(bool isInterrupted)
    {
        GameplayPause(isInterrupted && _isOpen);
        if (!isInterrupted || !_isOpen)
            return;

        _playClock.Store();
        _boardController.SavePendingBoardData();
    }

    private void OnPowerUpUsed(PowerUpType type, List<string> answers, CurrencyType source)
    {
        if (type != PowerUpType.SHUFFLE)
            UsageRecord.AddPowerupUsage(type);

        OnLevelPowerupEventUsed?.Invoke(LevelID, type, answers, source);
    }

    private void OnAskFriendUsed(string answer)
    {
        UsageRecord.AddAskFriendUsage();
        OnLevelAskFriendEvent?.Invoke(LevelID, answer);
    }
}
