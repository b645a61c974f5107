/*
 * Lays out the gameplay scene: a blurred background, the level's areas, and a layer for power-ups
 * in flight, all under GameplayParent, which starts hidden. The public nodes begin empty and serve
 * as parents that the controller passes to the board, wheel, combo and other parts. Their property
 * initialisers run before the constructor body, which can therefore place them.
 */
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Gameplay.View;

public sealed partial class GameplayView
{
    /// <summary>The HUD goes over the background and the level, and under whatever flies.</summary>
    private const int HudSiblingIndex = 2;

    private const float BoardY = 402;
    private const float ClueY = -83;
    private const float CheerY = -222;
    private const float WheelY = -598;
    private const float SideX = 436;

    private readonly ImageBlurUtil _bgBlur = new();

    public GameplayView()
    {
        var background = new Image { Fit = ImageFit.Stretch }
            .Named("Background")
            .Stretched();
        // The picture follows a shared context that the controller sets while loading a level, so
        // the view needs no call to change it.
        background.FromCatalogue(AssetTypes.Background).Following(AssetContexts.CurrentBackground);
        var blur = new Blur(background) { Radius = 2 }
            .Stretched()
            .Having(_bgBlur);

        // Later children lie over earlier ones, which puts the results on top of the rest of the
        // level.
        var level = new Node("Level")
            .Stretched()
            .With(
                BoardParent.Sized(1000, 750).At(0, BoardY),
                MidParent.Sized(1080, 200).At(0, ClueY),
                WordInputParent.Sized(1080, 760).At(0, WheelY),
                VideoAdsParent.Sized(150).At(SideX, WheelY + 62),
                DoubleCoinNotifParent.At(-SideX, WheelY + 62),
                ComboParent.At(0, CheerY),
                PowerUpParent.Stretched(),
                ConfettiParent.Stretched(),
                PopUpCompleteParent.Stretched()
            );

        // The background is child 0 and the level child 1, so a HUD inserted at HudSiblingIndex,
        // 2, moves the flights to 3 and stays beneath them.
        this.Stretched()
            .Having(MainCanvas)
            .With(GameplayParent.Stretched().Hidden().With(background.With(blur), level, PowerupObjParent.Stretched()));
    }

    public Canvas MainCanvas { get; } = new();
    public Node GameplayParent { get; } = new("Gameplay");
    public Node BoardParent { get; } = new("Board");
    public Node MidParent { get; } = new("Mid");
    public Node ComboParent { get; } = new("Combo");
    public Node WordInputParent { get; } = new("WordInput");
    public Node PowerUpParent { get; } = new("PowerUps");
    public Node VideoAdsParent { get; } = new("VideoAds");
    public Node DoubleCoinNotifParent { get; } = new("DoubleCoinNotice");
    public Node ConfettiParent { get; } = new("ComboConfetti");
    public Node PopUpCompleteParent { get; } = new("Results");
    public Node PowerupObjParent { get; } = new("PowerUpFlights");

    /// <summary>
    /// The controller passes this to the board when it loads a level, so resizing BoardParent
    /// changes the room the tiles get.
    /// </summary>
    public Vector2 BoardSize => BoardParent.Size;
    public float BoardHeight => BoardSize.Y;
}
