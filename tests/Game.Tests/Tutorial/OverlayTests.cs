/*
 * Checks the tutorial overlays against a running game: pulsing objects, notification boxes and the
 * how-to-play pages. xunit builds a new instance for each test, so each has its own playthrough,
 * which Dispose ends. The tests reach the overlays through the shared Global.Tutorial and
 * Header.Instance, so they do so only inside PlayFromMenu.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Casual.KWX.TutorialSetting.View;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly Playthrough _playthrough = new();

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void AnObjectMovesWithItsIdAndPulsesUntilStopped() =>
        _playthrough.PlayFromMenu(game =>
        {
            var pulses = Global.Tutorial.ScaleEffect;
            var handler = game.Show(new TutorialObjectHandler("old", TutorialObjectType.ScaleEffect).Scaled(2));
            // Changing the id must also move the registration: the old id finds nothing, and the
            // pulse below is started through the new one.
            handler.SetValue("new");
            Assert.Null(pulses.GetObject("old"));

            pulses.SetScaleEffect("new", true);
            game.Wait(1.8f);
            // The pulse multiplies the object's own scale of 2, so 2.1 to 2.15 is a swell of 5 to
            // 7.5 percent. Once stopped, it must settle at exactly 2, not at 1.
            Assert.InRange(handler.Node.Scale.X, 2.1f, 2.15f);
            pulses.SetScaleEffect("new", false);
            game.Wait(0.5f);
            Assert.Equal(2, handler.Node.Scale.X);
        });

    [Fact]
    public void BoxesAreReusedForLiteralTextsAndButtons() =>
        _playthrough.PlayFromMenu(game =>
        {
            var tutorial = Global.Tutorial;
            tutorial.GetRoutineHost();
            var two = new NotificationTutorialModel().AddBox("hint", new(0.5f, 0.2f)).AddBox("share", new(0.5f, 0.8f));
            tutorial.Notification.Set(two, true);

            // One box replaces two, so a single view must remain. With isSetById false the text is
            // shown literally instead of being looked up as an id.
            var one = new NotificationTutorialModel().AddBox(
                "As it is",
                TextAnchor.MiddleCenter,
                TextAnchor.MiddleCenter,
                Anchor.Center,
                () => tutorial.ClearModelView(true),
                isSetById: false
            );
            tutorial.Notification.Set(one, true);
            game.WaitForText("As it is");
            Assert.Single(game.All<BoxNotificationTutorialView>());
            game.TapText("OK");
            Assert.False(game.Sees<BoxNotificationTutorialView>());
        });

    [Fact]
    public void HowToPlayWrapsRoundAndReopensOnItsDemonstration() =>
        _playthrough.PlayFromMenu(game =>
        {
            Header.Instance.OpenSettingTutorial();
            List<int> visited = [];
            // The handler is attached as soon as the view appears, since a later one would miss
            // the first moves. The wait ends at the first -1, which closes the expected round.
            game.WaitFor<PointTutorialView>().OnMovePointCursor += visited.Add;
            game.WaitUntil(() => visited.Contains(-1));
            Assert.Equal([0, 1, 2, 3, -1], visited);

            // Previous on the opening page wraps to the last one, and Confirm there wraps forward
            // to the first.
            game.Tap("Previous");
            game.WaitFor("powerups");
            game.Tap("Confirm");
            game.WaitFor("swipe");
            game.Tap("Confirm");
            game.Back();
            Assert.False(game.Sees<TutorialSettingView>());

            Header.Instance.OpenSettingTutorial();
            game.WaitFor<TutorialHand>();
            Assert.False(game.Sees("board"));
        });
}
