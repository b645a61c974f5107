/*
 * Builds the bar with settings, two counters and shop, and places the title behind it in the list.
 * MainMenuView binds the two buttons and writes the balances into the counter captions exposed
 * here as Progress and MireluneCoin. When the bar has finished sliding in, the header is asked for
 * the limited offer.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.VFX;

namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>The upper part of the menu: settings, the balances, the shop and the game's title.</summary>
[Template(TemplateName)]
public sealed class MainMenuTopView : BaseView
{
    public const string TemplateName = "Prefab_Main_Menu_Top";

    /// <summary>
    /// Also the distance of the entry slide: the bar starts 160 higher, exactly its own height, and
    /// lands at 0.
    /// </summary>
    private const float BarHeight = 160;
    private const float EntryTime = 0.45f;

    public MainMenuTopView()
    {
        // The "0" stands until the view's Invalidate or UpdateCurrency writes the real balance.
        var pins = Kit.Counter("0", "pin", 190).Named("Pins").Docked(Anchor.Right, -460);
        var gold = Kit.Counter("0").Named("Gold").Docked(Anchor.Right, -166);
        (Progress, MireluneCoin) = (pins.Caption, gold.Caption);
        gold.Glyph.Having(new VFXObjectHandler(StaticVFXObject.HUD_GOLD));

        var bar = new Node("Bar")
            .Docked(Anchor.Top)
            .Sized(0, BarHeight)
            .StretchedAcross()
            .With(SettingButton.Docked(Anchor.Left, 32), pins, gold, ShopButton.Docked(Anchor.Right, -32));

        var animator = new Animator { UsesRealTime = true };
        animator
            .State("in", () => bar.MoveYTo(0, EntryTime).From(BarHeight).Eased(Ease.OutBack))
            .OnEnd(OnAnimationInEvent);
        this.Stretched().Having(animator).With(CommonTitle, bar);
    }

    /// <summary>The gold balance.</summary>
    public Label MireluneCoin { get; }

    public Label Progress { get; }

    public Button SettingButton { get; } = Kit.RoundButton(Constants.SETTING_ICON, size: 108).Named("Setting");

    public Button ShopButton { get; } = Kit.RoundButton(Constants.SHOP_ICON, Palette.Leaf, size: 108).Named("Shop");

    public Image CommonTitle { get; } = MenuArt.Title(MenuArt.CommonTitle).Bobbing(8, 4);

    private static void OnAnimationInEvent() => Header.Instance.ShowLimitedOffer();
}
