/*
 * Tests two sticker views on their own, without the gallery: the popup for a newly obtained
 * sticker and the view that reveals a sticker piece by piece. The first test writes every callback
 * into one log, so that their order can be compared as well as their number.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Sticker;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class StickerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePopUpIgnoresAnEarlyDismissalAndLeavesTheBackKeyFree(bool byTap) =>
        HeaderRun.Play(game =>
        {
            var log = new List<string>();
            // Stands for the screen below the popup. Its entry appears in the log only when the
            // back key gets past the popup.
            game.LoadHeader().RegisterBackButtonAction(ViewType.SCENE, "screen", () => log.Add("screen's back"));
            Global.Asset.LoadStickerBundledAsset("event", null);
            StickerObtainedPopupView.OnStickerRewardActiveOfferEvent += (isActive, _) => log.Add($"offer {isActive}");
            var popup = new StickerObtainedPopupView();
            game.Show(new Node("Screen").Stretched().With(popup));
            popup.Init(() => log.Add("claimed"), log.Add, "layangan", popup);
            popup.Activate();

            game.Wait(1.2f);
            Dismiss();
            game.Tap("Share");
            // The dismissal after 1.2 seconds came too early and left no "claimed", even three
            // seconds later. Sharing logs the sticker's ID.
            Assert.Equal(["offer True", "layangan"], log);

            Dismiss();
            game.Back();
            // Closing ends the offer before it reports the claim, and only the next back key
            // reaches the screen.
            Assert.Equal(["offer False", "claimed", "screen's back"], log[2..]);

            void Dismiss()
            {
                if (byTap)
                    game.TapAt(new(100, 100));
                else
                    game.Back();
                game.Wait(3);
            }
        });

    [Fact]
    public void ARevealThatIsCutShortLeavesTheNextStickerAlone() =>
        HeaderRun.Play(game =>
        {
            game.LoadHeader();
            Global.Asset.LoadStickerBundledAsset("jabar", null);
            var view = game.Show(new StickerSplittedView());
            view.Init(new("kebunraya", 1, 5));
            // Deactivate is the reveal's callback, so a reveal left running would switch off the
            // sticker that is set up next.
            view.Reveal(view.Deactivate);
            game.Wait(0.5f);

            view.Init(new("kawahputih", 3, 5));
            view.Show();
            game.Wait(1);
            // 3 of 5 pieces fill 0.6 of the image. Both images are fully opaque, with no trace of
            // the interrupted fade.
            Assert.Equal([(0.6f, 1f), (1f, 1f)], game.All<Image>().Select(image => (image.FillAmount, image.Color.A)));
        });
}
