/*
 * Frames the main menu and connects its two parts, the top bar and the general buttons, to the
 * actions it is given. The controller calls SetupView once the parts exist, then Init on each
 * load, and Activate on each visit. Activate blocks input, readies the header, music and back
 * button, brings the daily and event buttons up to date, and frees input again after the entry.
 * Balances arrive either through the model in Invalidate or one at a time through UpdateCurrency.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>The menu's frame and backgrounds. Its controls come from the two parts given to <see cref="SetupView"/>.</summary>
[Template(TemplateName)]
public sealed partial class MainMenuView : BaseUIView
{
    public const string TemplateName = "Prefab_Main_Menu_View";

    /// <summary>How long the menu refuses input while it animates in.</summary>
    private const float EntryTime = 2;

    private readonly MenuStickers _bgStickerContainer = new MenuStickers().Named("Stickers");
    private MainMenuTopView? _top;
    private MainMenuGeneralView? _general;

    public MainMenuView() =>
        this.Stretched()
            .Hidden()
            .Having(MainCanvas)
            .With(CommonBG, BGParent, _bgStickerContainer, GeneralParent, TopParent);

    public Canvas MainCanvas { get; } = new();

    public Image CommonBG { get; } = MenuArt.Background(MenuArt.CommonBackground);

    public Node BGParent { get; } = new Node("EventBackgrounds").Stretched();

    public Node GeneralParent { get; } = new Node("General").Stretched();

    public Node TopParent { get; } = new Node("Top").Stretched();

    /// <summary>
    /// Must come before Init: Bind passes over a missing button without complaint, so the buttons
    /// would be left with no action.
    /// </summary>
    public void SetupView(MainMenuTopView top, MainMenuGeneralView general) => (_top, _general) = (top, general);

    public void Init(Action start, Action daily, Action openEvent, Action settings, Action shop, MainMenuModel model)
    {
        Bind(_general?.StartButton, start);
        Bind(_general?.DailyButton, daily);
        Bind(_general?.EventButton, openEvent);
        Bind(_general?.StickerViewButton, ToggleView);
        Bind(_top?.SettingButton, settings);
        Bind(_top?.ShopButton, shop);
        BaseModel = model;
    }

    /// <summary>The menu has counters for progression and gold only.</summary>
    public void UpdateCurrency(CurrencyType kind, int value)
    {
        // Gems and other kinds find no counter, and the assignment below is then skipped.
        var counter = kind switch
        {
            CurrencyType.Progression => _top?.Progress,
            CurrencyType.Gold => _top?.MireluneCoin,
            _ => null,
        };
        counter?.Text = value.ToString();
    }

    public override void Invalidate()
    {
        // Without a menu model the labels keep their text, but the base still does its own part.
        if (BaseModel is MainMenuModel model)
        {
            UpdateCurrency(CurrencyType.Progression, model.Ticket);
            UpdateCurrency(CurrencyType.Gold, model.Gold);
        }
        base.Invalidate();
    }

    public override void Activate()
    {
        // Blocked first, so that no tap or back press gets in while the menu is still being put
        // together.
        BlockInput(true);
        Header.Instance.CloseHud();
        Header.Instance.HideLimitedOffer();
        Global.Audio.PlayBGM(Constants.MAIN_MENU_BGM);
        base.Activate();
        RegisterBackButtonAction(ViewType.SCENE, "mainmenu", OpenQuitConfirmation);
        // Asked anew on each visit, since the daily level or the event may have changed while the
        // player was elsewhere.
        CheckDaily();
        CheckEvent();
        Global.Ad.ShowBannerAd();
        Header.Instance.SetHudMenuState();
        // Counts real time, so a stopped or slowed game clock can't prolong the block.
        QDX.Scheduler.WaitForSeconds(EntryTime, () => BlockInput(false), isRealtime: true);
    }

    public void ShowDaily(bool canStart) => _general?.DailyButton.SetActive(canStart);

    /// <summary>
    /// The action runs before the sound, in the order they are added.
    /// </summary>
    private static void Bind(Button? button, Action action) =>
        button?.SetListener(action + UIStaticFunction.PlayConfirmSFX);

    private static void BlockInput(bool isBlocked)
    {
        // The back button and the other input are blocked by separate calls, so both must be
        // changed together, here, for block and release to match.
        Header.Instance.BlockBackButton(isBlocked);
        if (isBlocked)
            Global.UI_Input.DeactivateInput();
        else
            Global.UI_Input.ActivateInput();
    }

    private static void OpenQuitConfirmation() =>
        Header.Instance.ShowChoicePopup("exit", "exit", [ButtonData.Plain(), ButtonData.Plain(Stage.Current.Quit)]);

    private void CheckDaily() => ShowDaily(Global.DailyMission.CanStartDaily);

    private void ToggleView() => _bgStickerContainer.SetActive(!_bgStickerContainer.Node.IsActive);
}
