using Halvyn.Casual.KWX.MainMenu;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Share.View;

/// <summary>A square card over the dimmed game, which takes its own picture.</summary>
public abstract class ShareView : BaseUIView
{
    private const float CardSide = 1080;
    private const float ShowTime = 0.5f;

    protected ShareView()
    {
        Card.With(MenuArt.Picture(AssetTypes.Background, MenuArt.CommonBackground).Sized(CardSide, 1920).At(0, -60));
        var print = new Box(Color.White, 28).Sized(CardSide + 48).Scaled(0.84f).Rotated(2).With(Card);
        this.Stretched()
            .Having(new HoldsBackPopUps())
            .Hidden()
            .With(Kit.Dimmer(), new Node("Print").With(print).ZoomsIn());
    }

    /// <summary>What is shared. Its width is the picture's side in pixels.</summary>
    protected Box Card { get; } = new Box(Palette.Sea).Named("Card").Sized(CardSide).Clipping();

    /// <param name="onCaptured">Gets the PNG and the text, once the player has had a look at the card.</param>
    public void Capture(Action<byte[], string> onCaptured) => StartRoutine(TakePicture(onCaptured));

    protected static Image GameTitle(float width) =>
        MenuArt.Picture(AssetTypes.Edition, MenuArt.CommonTitle).Sized(width, width * 0.48f);

    private IEnumerable<Wait> TakePicture(Action<byte[], string> onCaptured)
    {
        yield return Wait.EndOfFrame;

        // The card alone is drawn, so that no lesson's dimming, notice or entrance ends up in the picture.
        var (picture, side) = (Snapshot.OfAsync(Card), (int)Card.Node.Size.X);
        var png = Task.Run(async () => CropShare(await picture, side).EncodePng()).Awaited();

        // The other thread has as long as the card is shown, so this rarely waits for it.
        yield return Wait.Seconds(ShowTime);
        yield return Wait.Until(() => png.IsCompleted);
        onCaptured(png.Finished(), BaseModel is ShareModel model ? $"{model.Desc}\n{model.GameLink}" : "");
    }

    private static Sprite CropShare(Sprite picture, int side) =>
        picture.Size == new Vector2(side) ? picture : TextureTools.ResampleAndCrop(picture, side, side);
}
