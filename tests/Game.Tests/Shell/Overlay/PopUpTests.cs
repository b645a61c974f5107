using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class PopUpTests
{
    [Theory]
    [InlineData("Cancel", "cancel, closed, SFX_UI_Close")]
    [InlineData("Confirm", "confirm, closed, SFX_UI_ConfirmButton")]
    [InlineData("Close", "SFX_UI_ConfirmButton, closed")]
    [InlineData("Escape", "closed")]
    public void AChoiceClosesBeforeItsActionAndAnswersOnceHoweverOftenItWasShown(string control, string expected) =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var events = game.Listen();
            ButtonData[] buttons =
            [
                ButtonData.Plain(() => events.Add(game.Sees<PopUpChoiceView>() ? "still open" : "cancel")),
                ButtonData.Plain(() => events.Add(game.Sees<PopUpChoiceView>() ? "still open" : "confirm")),
            ];
            for (var i = 0; i < 10; i++)
                header.ShowChoicePopup("oops", "insuff_gem", buttons, useCloseBtn: true);
            Global.TriggerQueue.Add("next", () => events.Add("closed"), default, TriggerLock.OnPopup);
            Assert.Empty(events);

            if (control == "Escape")
                game.Back();
            else
                game.Tap(control);

            Assert.Equal(expected, string.Join(", ", events));
            Assert.False(game.Sees<PopUpChoiceView>());
        });

    [Fact]
    public void AMessageOpenedByTheOneBeforeItStays() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            header.ShowGenericPopup(
                "oops",
                "insuff_gem",
                () => header.ShowGenericPopup("no_internet", "no_internet", null)
            );
            game.Tap("Confirm");
            game.WaitForText("No Connection");
            Assert.True(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));

            game.TapAt(new(20, 20));
            Assert.False(game.Sees<PopUpGenericView>());
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
        });

    [Fact]
    public void CaptionsAndImagesLastOnlyAsLongAsTheirModel() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            header.ShowChoicePopup(
                "oops",
                "insuff_gem",
                [new("", "Nay", null), new("", "Aye", null)],
                [new("gem"), new("gold")]
            );
            game.Wait(1);
            Assert.True(game.SeesText("Nay") && game.SeesText("Aye"));
            Assert.Contains(game.All<Image>(), image => image.Sprite == Art.Get("gem"));
            Assert.DoesNotContain(game.All<Image>(), image => image.Sprite == Art.Get("gold"));

            header.ShowChoicePopup("oops", "insuff_gem", cancelButton: null, confirmButton: null);
            game.Step();
            Assert.False(game.SeesText("Nay") || game.SeesText("Aye") || game.Sees("Images"));
        });

    [Fact]
    public void TheGoldShortageOffersAVideoOnlyWhenThereIsOne() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var videos = 0;
            header.ShowInsufficientGoldPopup(false, 3, 25, () => videos++);
            game.Wait(1);
            game.TapAt(game.WaitFor("Cancel").WorldPosition);
            Assert.True(game.SeesText("0/5") && game.SeesText("LATER"));
            game.Tap("Close");

            header.ShowInsufficientGoldPopup(true, 3, 25, () => videos++);
            game.Wait(1);
            Assert.True(game.SeesText("3/5") && game.SeesText("+25") && !game.SeesText("LATER"));
            game.Tap("Cancel");
            Assert.Equal(1, videos);
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
        });

    [Fact]
    public void TheEarlyPopUpHasAButtonOnlyWithAnAction() =>
        HeaderRun.Play(game =>
        {
            var view = game.Show(new PopupEarlyView());
            view.Init("Title", "Text", null);
            view.Activate();
            game.Wait(1);
            Assert.False(game.Sees("Confirm"));

            var clicks = 0;
            view.Init("Title", "Text", () => clicks += 10);
            view.Init("Title", "Text", () => clicks++);
            game.Tap("Confirm");
            game.Tap("Confirm");
            Assert.Equal(2, clicks);
        });

    /// <summary>
    /// A pop-up that a screen hosts, such as the event's sticker, is closed for good when that screen goes away, and
    /// so as its own close does it: else the back key would still reach it, and what it does as it closes is skipped.
    /// </summary>
    [Fact]
    public void APopUpClosedByItsScreenGoingAwayClosesAsItsViewDoes() =>
        HeaderRun.Play(game =>
        {
            var screenBacks = 0;
            game.LoadHeader().RegisterBackButtonAction(ViewType.SCENE, "screen", () => screenBacks++);
            var screen = game.Show(new Node("Screen"));
            var popUp = new ScreenPopUp().Under(screen);
            popUp.Activate();
            Assert.True(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));

            screen.IsActive = false;
            Assert.Equal(1, popUp.Closings);
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));

            game.BackAndWait();
            Assert.Equal((1, 1), (screenBacks, popUp.Closings));
            screen.IsActive = true;
            Assert.False(popUp.Node.IsActive);
        });

    /// <summary>A pop-up as a screen hosts one: it answers the back key, and counts its closings.</summary>
    private sealed class ScreenPopUp : BaseUIView
    {
        public ScreenPopUp() => this.Stretched().Having(new HoldsBackPopUps()).Hidden();

        public int Closings { get; private set; }

        public override void Activate()
        {
            base.Activate();
            RegisterBackButtonAction(ViewType.POPUP, "screen_pop_up", Deactivate);
        }

        public override void Deactivate()
        {
            Closings++;
            base.Deactivate();
        }
    }
}
