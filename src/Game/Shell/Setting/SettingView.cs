/*
 * Connects the settings controls to the actions handed in by the controller and draws the model's
 * values. SetUpEvent is called once the layout is built and attaches the button and toggle
 * listeners. Toggle changes go out again as events, so the view itself stores no setting.
 */
using AudioType = Halvyn.Framework.Audio.AudioType;

namespace Halvyn.Casual.KWX.Setting;

public sealed partial class SettingView : BaseUIView
{
    private const string BackKey = "setting";

    private Action? _closeAction;

    public event Action<AudioType, bool>? OnSoundChanged;

    public event Action<bool>? OnNotificationChanged;

    public void SetUpEvent(Action closeAction, Action menuAction, Action tutorialAction, Action accountAction)
    {
        // Combined before the buttons are wired, because adding delegates copies the value that
        // _closeAction has at that moment.
        _closeAction = closeAction + (() => UIStaticFunction.PlaySfx(Constants.UI_CLOSE_SFX));
        _closeButton.SetListener(_closeAction);
        _bgButton.SetListener(CloseByBgClick);
        _menuButton.SetListener(menuAction);
        _tutorialButton.SetListener(tutorialAction + UIStaticFunction.PlayConfirmSFX);
        // The parts run in the order they are added: the account popup is asked for, the confirm
        // sound plays, then the panel closes with its own sound.
        _accountBtn.SetListener(accountAction + UIStaticFunction.PlayConfirmSFX + _closeAction);

        _BGMToggle.Changed += BGMChanged;
        _SFXToggle.Changed += SFXChanged;
        _notificationToggle.Changed += NotificationChanged;
    }

    public override void Activate()
    {
        base.Activate();
        RegisterBackButtonAction(ViewType.POPUP, BackKey, () => _closeAction?.Invoke());
    }

    public override void Invalidate()
    {
        // Without a settings model the controls stay as they are, and the base redraw is skipped
        // too.
        if (BaseModel is not SettingModel model)
            return;

        _BGMToggle.IsOn = model.BGM;
        _SFXToggle.IsOn = model.SFX;
        _notificationToggle.IsOn = model.Notification;
        _GameVersion.Text = $"Version : {model.GameVersion}";
        _inGameButtons.SetActive(model.Type == SettingType.InGame);
        base.Invalidate();
    }

    private void BGMChanged(bool active) => SoundChanged(AudioType.BGM, active);

    private void SFXChanged(bool active) => SoundChanged(AudioType.SFX, active);

    private void SoundChanged(AudioType type, bool active)
    {
        UIStaticFunction.PlayConfirmSFX();
        OnSoundChanged?.Invoke(type, active);
    }

    private void NotificationChanged(bool active)
    {
        UIStaticFunction.PlayConfirmSFX();
        OnNotificationChanged?.Invoke(active);
    }

    private void CloseByBgClick()
    {
        // A tap on the backdrop does nothing while a gameplay tutorial is running.
        if (!Global.Tutorial.IsGameplayTutorial)
            _closeAction?.Invoke();
    }
}
