using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Gameplay.View;

public sealed partial class GameplayView
{
    /// <summary>The HUD goes over the background and the level, and under whatever flies.</summary>
    private const int HudSiblingIndex = 2;

    private const float BoardY = 405;
    private const float ClueY = -88;
    private const float WheelY = -570;
    private const float SideX = 440;

    private readonly Blur _bgBlur;
    private readonly Box _boardPane;

    public GameplayView()
    {
        var background = new Image { Fit = ImageFit.Cover }.Named("Background").Stretched();
        background.FromCatalogue(AssetTypes.Background).Following(AssetContexts.CurrentBackground);
        _bgBlur = new Blur(background) { Radius = 5 }.Stretched().Tinted(Color.White.WithAlpha(0));
        _boardPane = Kit.Glass(1036, 774).At(0, BoardY);

        var level = new Node("Level")
            .Stretched()
            .With(
                _boardPane,
                BoardParent.Sized(1000, 750).At(0, BoardY),
                MidParent.Sized(1080, 200).At(0, ClueY),
                WordInputParent.Sized(1080, 760).At(0, WheelY),
                PowerUpParent.Sized(1080, 760).At(0, WheelY),
                VideoAdsParent.Sized(160).At(-SideX, WheelY + 10),
                DoubleCoinNotifParent.Sized(160).At(SideX, WheelY - 10),
                ConfettiParent.Stretched(),
                PopUpCompleteParent.Stretched()
            );

        this.Stretched()
            .Having(MainCanvas)
            .With(GameplayParent.Stretched().Hidden().With(background.With(_bgBlur), level, PowerupObjParent.Stretched()));
    }

    public Canvas MainCanvas { get; } = new();
    public Node GameplayParent { get; } = new("Gameplay");
    public Node BoardParent { get; } = new("Board");
    public Node MidParent { get; } = new("Mid");
    public Node WordInputParent { get; } = new("WordInput");
    public Node PowerUpParent { get; } = new("PowerUps");
    public Node VideoAdsParent { get; } = new("VideoAds");
    public Node DoubleCoinNotifParent { get; } = new("DoubleCoinNotice");
    public Node ConfettiParent { get; } = new("ComboConfetti");
    public Node PopUpCompleteParent { get; } = new("Results");
    public Node PowerupObjParent { get; } = new("PowerUpFlights");

    public Vector2 BoardSize => BoardParent.Size;
    public float BoardHeight => BoardSize.Y;
}
