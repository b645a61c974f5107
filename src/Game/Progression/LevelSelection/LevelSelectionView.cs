/*
 * Runs the frame of the map screen: shows and hides it, paints its background, wires its buttons
 * and keeps its balances current. SetupView has to come before InitButton, which wires the buttons
 * held at that moment and skips those that are null. Invalidate writes the numbers at once from
 * the model, while UpdateCurrency changes a single one and lets coins and gems count up to it.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.LevelSelection.Model;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The frame of the map screen: the sea, the carousel, the balances and the buttons along the bottom.</summary>
[Template(TemplateName)]
public sealed partial class LevelSelectionView : BaseUIView
{
    public const string TemplateName = "Prefab_Level_Selection_Main_View";

    private const float CountTime = 1;

    private Label? _coins;
    private Label? _crystal;
    /// <summary>
    /// The balance last written or being counted towards. The next count starts from here, not from
    /// the label's text.
    /// </summary>
    private int _coinsValue;
    private int _crystalValue;
    private Button? _backButton;
    private Button? _topShopButton;
    private Node? _progressionPanel;

    public void Init(LevelSelectionModel model) => BaseModel = model;

    public void SetupView(Label coins, Label gem, Button backButton, Button shopButton, Node? progressionPanel) =>
        (_coins, _crystal, _backButton, _topShopButton, _progressionPanel) = (
            coins,
            gem,
            backButton,
            shopButton,
            progressionPanel
        );

    /// <summary>
    /// Handlers are added to the buttons rather than replacing earlier ones, so call this once for
    /// a given set of buttons.
    /// </summary>
    public void InitButton(Action? back, Action? sticker, Action? shop)
    {
        Wire(_topShopButton, shop, Constants.BUTTON_CONFIRM_SFX);
        Wire(_bottomShopButton, shop, Constants.BUTTON_CONFIRM_SFX);
        Wire(_backButton, back, Constants.UI_CLOSE_SFX);
        Wire(_stickerButton, sticker, Constants.BUTTON_CONFIRM_SFX);

        // A null action leaves a button that answers with the fail sound. Otherwise the action
        // runs first and its sound follows.
        static void Wire(Button? button, Action? action, string sound) =>
            button?.Clicked +=
                action == null ? UIStaticFunction.PlayFailSFX : action + (() => UIStaticFunction.PlaySfx(sound));
    }

    public override void Activate()
    {
        UpdateMainBg();
        SetShown(true);
        Global.Audio.PlayBGM(Constants.MAIN_MENU_BGM);
        string[] title = [Global.Localization.GetLocalizedString(TextTypes.HudTitle, "select_location")];
        Header.Instance.OpenHud(
            TopParent,
            0,
            title,
            HudState.LevelMap,
            BackToMenu,
            () => Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_GAMEPLAY)
        );
        // The header and the registered back action get the same function, so both lead to the
        // main menu. Deactivate takes the registration away again.
        RegisterBackButtonAction(ViewType.SCENE, "level_selection", BackToMenu);

        static void BackToMenu() => Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE);
    }

    /// <summary>The nodes stay active, since the next visit binds the pages before the screen is shown.</summary>
    public override void Deactivate()
    {
        UnRegisterBackButtonAction();
        SetShown(false);
    }

    /// <summary>
    /// Without a LevelSelectionModel the numbers on screen stay as they are. The stored balances
    /// are set along with the labels, so that a later count starts from what is shown.
    /// </summary>
    public override void Invalidate()
    {
        base.Invalidate();
        if (BaseModel is not LevelSelectionModel model)
            return;
        (_coinsValue, _crystalValue) = (model.Gold, model.Gem);
        _progression.Text = $"{model.Progression}";
        _coins?.Text = $"{model.Gold}";
        _crystal?.Text = $"{model.Gem}";
        _unseenBadge.Caption.Text = $"{model.UnseenSticker}";
        _unseenBadge.SetActive(model.UnseenSticker > 0);
    }

    public void UpdateMainBg()
    {
        var look = LevelSelectionLook.Current;
        MainBG.SetValue(look.Background);
        _stickerButton.Caption.Color = _bottomShopButton.Caption.Color = look.Caption;
        BottomParent.GetInChildren<LevelSelectionBottomView>()?.Tint(look.Bar);
    }

    /// <summary>
    /// Progression jumps straight to its value, coins and gems count towards theirs, and other
    /// currencies are ignored.
    /// </summary>
    public void UpdateCurrency(CurrencyType currency, int value)
    {
        if (currency == CurrencyType.Progression)
            _progression.Text = $"{value}";
        else if (currency == CurrencyType.Gem)
            Count(_crystal, ref _crystalValue, value);
        else if (currency == CurrencyType.Gold)
            Count(_coins, ref _coinsValue, value);
    }

    public void OcculScrollBrochure() => swipeView.HideUnseenPages();

    public Node? GetProgressionPanel() => _progressionPanel;

    public Node GetStickerPanel() => _stickerButton.Node;

    /// <summary>
    /// The target is stored at once, not when the count ends. Going from 100 to 250 sets shown to
    /// 250 straight away, so an update to 300 during that second counts from 250. Without a label,
    /// shown is left alone too.
    /// </summary>
    private void Count(Label? text, ref int shown, int value)
    {
        if (text == null)
            return;
        StartRoutine(GeneralCoroutine.IEIncrementText(text, shown, value, CountTime));
        shown = value;
    }

    private void SetShown(bool isShown)
    {
        Node.IgnoresInput = !isShown;
        MainCanvas.IsEnabled = isShown;
        _stickerButton.SetActive(isShown);
        _bottomShopButton.SetActive(isShown);
    }
}
