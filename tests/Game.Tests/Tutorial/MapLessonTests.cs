/*
 * Plays the area lesson of the level map through whole game sessions, and checks the placement of
 * its text boxes on its own. One playthrough can be entered more than once through PlayFromMap,
 * and what one session leaves behind is what the next starts from. The session tests therefore
 * depend on the order of their steps.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.Tutorial.LevelSelect;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class MapLessonTests
{
    [Fact]
    public void TheLessonHoldsTheMapAndComesBackUntilItHasBeenFinished()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(10, owesLesson: true);
        playthrough.PlayFromMap(game =>
        {
            // Back is pressed while the first page is up, and the second page must still follow,
            // so the lesson holds the player on the map.
            game.WaitForLesson("area_show");
            game.Back();
            game.TurnPage();
            game.WaitForLesson("area_requirement");
            Assert.IsType<LevelSelectionSceneController>(Global.State.CurrentController);
        });
        // The first session stopped on the second page, so the lesson is still owed and starts
        // again from its first page.
        playthrough.PlayFromMap(game =>
        {
            game.WaitForLesson("area_show");
            game.TurnPage();
            game.WaitForLesson("area_requirement");
            game.TapAt(game.LitObjects[0].WorldRect.Center);
            game.Wait(2);
            Assert.IsType<LevelSelectionSceneController>(Global.State.CurrentController);

            // Back now reaches the menu, which it did not do during the lesson. Entering the map
            // again must then show no dimming.
            game.Back();
            game.WaitForMenu();
            game.Tap("Play");
            game.Wait(5);
            Assert.False(game.IsDimmed);
            game.Tap("PlayArea");
            game.WaitForLevel();
        });
    }

    [Fact]
    public void EachPageOffersItsPromptAsTheOneThingToTap()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(10, owesLesson: true);
        playthrough.PlayFromMap(game =>
        {
            foreach (var page in (string[])["area_show", "area_requirement"])
            {
                game.WaitForLesson(page);
                var prompt = Assert.Single(game.Tappable());
                Assert.Equal("TapPrompt", prompt.Name);
                game.TapAt(prompt.WorldRect.Center);
            }

            game.Wait(1);
            Assert.False(game.IsDimmed);
            Assert.DoesNotContain(game.Tappable(), node => node.Name == "TapPrompt");
        });
    }

    [Theory]
    [InlineData(-1, 0.5f, 0.52f)]
    [InlineData(3, 0.4f, 0.37f)]
    [InlineData(7, 0.35f, 0.32f)]
    public void TheBoxesHaveAPlaceForAnyMarker(int marker, float top, float bottom)
    {
        // No game runs here: Init takes the marker, and GetPoint derives both heights from it.
        // Marker 3, for example, gives 0.4 for the top box and 0.37 for the bottom one.
        var lesson = new AreaLevelSelectTutorial();
        lesson.Init("kawahputih", marker);
        Assert.Equal(top, lesson.GetPoint(isTop: true).Y, 0.001f);
        Assert.Equal(bottom, lesson.GetPoint(isTop: false).Y, 0.001f);
    }
}
