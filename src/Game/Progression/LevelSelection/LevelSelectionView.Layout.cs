/*
 * Builds the map screen's node tree and exposes the parent nodes that other code fills. The sea
 * goes in first, then the carousel, then a layer of controls with a canvas and sorting order of
 * its own. The constructor ends by switching the screen off, so it stays unseen until Activate.
 */
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.LevelSelection.View;

public sealed partial class LevelSelectionView
{
    /// <summary>
    /// Distance of each bottom button from the centre line: stickers stand at -385 and the shop at
    /// 385, with the flight parent between them at 0.
    /// </summary>
    private const float TabX = 385;
    private const float TabY = 96;

    private readonly Button _stickerButton = Tab("sticker", "stickers").Named("Stickers");
    private readonly Button _bottomShopButton = Tab("gold_triple", "shop").Named("Shop");
    /// <summary>
    /// Sits on the sticker button and stays hidden until Invalidate finds an unseen count above
    /// zero.
    /// </summary>
    private readonly Box _unseenBadge = Kit.Badge().Anchored(Anchor.Top, 62, -18).Hidden();
    private readonly Label _progression;

    public LevelSelectionView()
    {
        var sea = new Image { Fit = ImageFit.Stretch }.Stretched();
        MainBG = sea.FromCatalogue(AssetTypes.Map);
        var pins = Kit.Counter(icon: "pin", width: 170).Named("Pins").Docked(Anchor.BottomLeft, 64, 472);
        _progression = pins.Caption;
        pins.Glyph.Having(new VFXObjectHandler(StaticVFXObject.HUD_STAR));

        _stickerButton.With(_unseenBadge).Glyph.Having(new VFXObjectHandler(StaticVFXObject.BUTTON_SELECTION_STICKER));
        // The trigger "in" plays one punch of the sticker button and falls back to "idle", so it
        // can be fired again.
        var stickerAnimator = _stickerButton.Node.Add(new Animator());
        stickerAnimator.State("idle");
        stickerAnimator.State("in", () => _stickerButton.PunchScale(0.3f, 0.45f)).EnteredBy("in").Then("idle");

        var controls = Layer("Controls")
            .Having(new Canvas(LevelSelectionLook.ControlsOrder))
            .With(
                swipeView.Navigation,
                pins,
                BottomParent,
                _stickerButton.Anchored(Anchor.Bottom, -TabX, TabY),
                _bottomShopButton.Anchored(Anchor.Bottom, TabX, TabY),
                FlightViewParent.Anchored(Anchor.Bottom, 0, TabY),
                TopParent,
                LevelSelectParent,
                AreaCompletionParent
            );
        this.Stretched().Having(MainCanvas).With(sea, swipeView, controls);
        SetShown(false);
    }

    public Canvas MainCanvas { get; } = new();
    public AssetChanger MainBG { get; }
    public Node TopParent { get; } = Layer("Top");
    public Node BottomParent { get; } = Layer("Bottom");
    public Node LevelSelectParent { get; } = Layer("LevelList");
    public Node FlightViewParent { get; } = new("Flight");
    public Node AreaCompletionParent { get; } = Layer("Celebration");
    public LevelSelectionSwipeView swipeView { get; } = new();
    public Node BrochureContainer => swipeView.Container;

    private static Node Layer(string name) => new Node(name).Stretched();

    /// <summary>
    /// The caption starts empty and gets its words from the look's text table by textId.
    /// UpdateMainBg later recolours it to suit the background.
    /// </summary>
    private static Button Tab(string icon, string textId)
    {
        var caption = Kit.Text("", TextStyles.Tag).SingleLine().Sized(220, 46).At(0, -60);
        caption.Localized(LevelSelectionLook.Texts, textId);
        return Kit.Pressable(new Node("Tab").Sized(230, 170).With(Kit.Icon(icon, 116).At(0, 20), caption));
    }
}
