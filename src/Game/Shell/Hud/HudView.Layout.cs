/*
 * Builds the banner's nodes once, in the constructor, and sets up the animator that slides them.
 * The constructor takes the caption labels out of the two counters, lines up buttons, titles and
 * counters in one row, and registers the states idle, in and out. Invalidate and its helpers later
 * fill these labels and buttons from the model. Activate and Deactivate do no moving themselves:
 * they fire the triggers "in" and "out".
 */
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Hud;

public sealed partial class HudView
{
    public const float Height = 160;

    private const float ButtonSize = 104;
    private const float SlideTime = 0.3f;

    private readonly Label _titleText = Line(TextStyles.LightHeading, height: 70, y: 24);
    private readonly Label _subtitleText = Line(TextStyles.LightNote, height: 48, y: -32);
    /// <summary>
    /// Shares its space with the title and subtitle above, which sit at y 24 and -32, so ShowTexts
    /// must show either that pair or this label, not both.
    /// </summary>
    private readonly Label _singleTitleText = Line(TextStyles.LightHeading, height: 72, y: 0);
    private readonly Button _firstButton = Kit.RoundButton(Constants.BACK_ICON, size: ButtonSize).Named("HudFirst");
    private readonly Button _secondButton = Kit.RoundButton(Constants.SHOP_ICON, Palette.Leaf, size: ButtonSize)
        .Named("HudShop");
    private readonly Box _goldParent = Kit.Counter().Named("HudGold");

    /// <summary>No screen shows the gems, but their counter is kept in step.</summary>
    private readonly Box _gemParent = Kit.Counter(icon: "gem").Named("HudGem").Hidden();

    private readonly Label _goldText;
    private readonly Label _gemText;
    private readonly AssetChanger _firstAc;
    private readonly Animator _anim;

    public HudView()
    {
        _goldText = _goldParent.Caption;
        _gemText = _gemParent.Caption;
        _goldParent.Glyph.Having(new VFXObjectHandler(StaticVFXObject.HUD_GOLD));
        _gemParent.Glyph.Having(new VFXObjectHandler(StaticVFXObject.HUD_GEM));

        // The shop has no counters of its own: it borrows this banner.
        _goldParent.Glyph.Having(new VFXObjectHandler(StaticVFXObject.SHOP_HUD_GOLD));
        _gemParent.Glyph.Having(new VFXObjectHandler(StaticVFXObject.SHOP_HUD_GEM));

        // Kept because the first button's icon changes with the screen's state; the second button
        // keeps its shop icon.
        _firstAc = _firstButton.FromCatalogue(AssetTypes.UI, Constants.BACK_ICON);

        var titles = new Node("Titles").Sized(0, Height).With(_titleText, _subtitleText, _singleTitleText);
        BannerHUD = Kit.TopBar(Height)
            .Named("Banner")
            .Having(new Row(28) { Padding = new(32, 0) })
            .With(_firstButton, titles.Flexible(), _gemParent, _goldParent, _secondButton)
            .Node;
        this.Docked(Anchor.Top).Sized(0, Height).StretchedAcross().Hidden().With(BannerHUD);

        // At rest comes first: a screen that is shown again restarts the animator without reopening the banner.
        _anim = Node.Add(new Animator { UsesRealTime = true });
        _anim.State("idle").EnteredBy("idle").OnEnter(() => BannerHUD.At(0, 0));
        // Slides from 160, one full banner height above the rest position, down to 0 in 0.3
        // seconds, then passes to idle by itself. "out" has no following state, so the banner
        // stays at 160 until "in" is triggered again.
        _anim.State("in", () => BannerHUD.MoveYTo(0, SlideTime).From(Height)).EnteredBy("in").Then("idle");
        _anim.State("out", () => BannerHUD.MoveYTo(Height, SlideTime)).EnteredBy("out");
    }

    public Node BannerHUD { get; }

    private static Label Line(TextStyle style, float height, float y) =>
        Kit.Text("", style).SingleLine().Aligned(Anchor.Left).Sized(0, height).At(0, y).StretchedAcross();
}
