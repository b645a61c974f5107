using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Core;
using AudioType = Halvyn.Framework.Audio.AudioType;

namespace Halvyn.Casual.KWX.Setting;

/// <summary>The settings panel. The audio and notification managers store what its switches say.</summary>
[Template("Prefab_Setting")]
public sealed class SettingController : BaseControllerMonoBehavior
{
    private readonly SettingView _view = new();

    public SettingController()
    {
        this.Stretched().With(_view);
        _view.SetUpEvent(Close, BackToMenu, StartTutorial, OpenAccountMenu);
    }

    /// <summary>True when the panel opens, false when it closes.</summary>
    public static event Action<bool>? OnAppearEvent;

    /// <summary>The player is leaving a level for a menu. Raised before the panel closes.</summary>
    public static event Action? OnBackToMenu;

    public bool IsOpen => _view.Node.IsActiveInTree;

    public void Init(SettingType type) =>
        _view.BaseModel = new SettingModel(
            type,
            bgm: Global.Audio.IsSoundActive(AudioType.BGM),
            sfx: Global.Audio.IsSoundActive(AudioType.SFX),
            notification: QDX.Notification.IsLocalNotificationEnabled(),
            Global.Config.CurrentVersion
        );

    public void Open()
    {
        _view.Activate();
        OnAppearEvent?.Invoke(true);
    }

    public void Close()
    {
        _view.Deactivate();
        OnAppearEvent?.Invoke(false);
    }

    /// <summary>In one hand-over with closing the panel, so that nothing the panel held back opens in between.</summary>
    public void StartTutorial() =>
        Global.TriggerQueue.HandOver(() =>
        {
            Close();
            Header.Instance.OpenSettingTutorial();
        });

    public void OpenAccountMenu() => Header.Instance.ShowAccountSelectPopup();

    /// <summary>The curtain comes up within the hand-over and holds back what the panel held back.</summary>
    public void BackToMenu() =>
        Global.TriggerQueue.HandOver(() =>
        {
            OnBackToMenu?.Invoke();
            Close();
            Global.State.MoveSceneAdditive(MenuScene());
        });

    protected override void OnWake()
    {
        _view.OnSoundChanged += Global.Audio.SetSoundActive;
        _view.OnNotificationChanged += QDX.Notification.EnableLocalNotification;
    }

    /// <summary>The screen that the level being played belongs to.</summary>
    private static string MenuScene()
    {
        if (Global.Gameflow.IsEventLevel)
            return Constants.EVENT_SCENE;

        return Global.Gameflow.IsDailyLevel || Global.Tutorial.IsGameplayTutorial
            ? Constants.MAIN_MENU_SCENE
            : Constants.LEVEL_SELECTION_SCENE;
    }
}
