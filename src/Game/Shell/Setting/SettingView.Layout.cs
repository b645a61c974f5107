/*
 * Builds the settings panel's controls and arranges them in a popup frame. The field initialisers
 * create the toggles, buttons and version label, then the constructor sets them in rows and
 * columns and takes the close button and backdrop from the finished frame. No input is handled
 * here: SetUpEvent attaches the listeners, and Invalidate fills in the toggle states and the
 * version text.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Setting;

public sealed partial class SettingView
{
    private const string Texts = "UI_Setting";
    private const float Width = PopupFrame.ContentWidth;
    private const float Gap = 24;

    /// <summary>
    /// The toggles start as on only until Invalidate copies the model's values into them.
    /// </summary>
    private readonly Toggle _BGMToggle = Kit.Switch(isOn: true).Named("Music");
    private readonly Toggle _SFXToggle = Kit.Switch(isOn: true).Named("Sound");
    private readonly Toggle _notificationToggle = Kit.Switch(isOn: true).Named("Notifications");
    private readonly Button _accountBtn = WideButton("Account", "account", "user_icon", Palette.Sea);
    private readonly Button _tutorialButton = WideButton("HowToPlay", "how_to_play", "help_icon", Palette.Leaf)
        .Having(new TutorialObjectHandler(TutorialIds.HowToPlay, TutorialObjectType.ShowHide));
    private readonly Button _menuButton = WideButton("Menu", "menu", "home_icon", Palette.Coral);
    private readonly Label _GameVersion = Kit.Text("", TextStyles.Note);
    private readonly Column _inGameButtons;
    private readonly Button _closeButton;
    private readonly Button _bgButton;

    public SettingView()
    {
        // The two buttons share a column so that Invalidate can show or hide both with one
        // SetActive call.
        _inGameButtons = new Column(Gap).With(_tutorialButton, _menuButton);
        var frame = Kit.Popup(
                Text("title", TextStyles.Title),
                new Column(16).With(
                    SwitchRow("music", "music_icon", Palette.Violet, _BGMToggle),
                    SwitchRow("sound", "sound_icon", Palette.Sea, _SFXToggle),
                    SwitchRow("notification", "bell_icon", Palette.Coral, _notificationToggle)
                ),
                new Column(Gap).With(_accountBtn, _inGameButtons),
                _GameVersion
            )
            .Closable();
        // These two belong to the frame, so they can be taken only once it is built, and
        // SetUpEvent needs both to be set.
        _closeButton = frame.CloseButton.Named("Close");
        _bgButton = frame.Backdrop;
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(frame);
    }

    private static Label Text(string id, TextStyle style) =>
        Kit.Text("", style).Having(new LocalizationObject(Texts, id));

    private static Box SwitchRow(string textId, string icon, Color color, Toggle toggle) =>
        Kit.Card(Width, 144)
            .Having(new Row(Gap) { Padding = new(28, 0, 28, 8) })
            .With(
                new Box(color, 26).Sized(88).With(Kit.Icon(icon, 56)),
                Text(textId, TextStyles.Strong with { Size = 44 })
                    .SingleLine()
                    .Aligned(Anchor.Left)
                    .Sized(400, 88)
                    .Flexible(),
                toggle
            );

    /// <summary>
    /// Static, because the button fields call it from their initialisers, where instance members
    /// can't be used yet. The name labels the node, while textId picks the caption.
    /// </summary>
    private static Button WideButton(string name, string textId, string icon, Color color) =>
        Kit.Button(color, null, Kit.Icon(icon, 60), Text(textId, TextStyles.Button with { Size = 46 }))
            .Sized(620, 124)
            .Named(name);
}
