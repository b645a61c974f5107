/*
 * Plays whole levels in the game to make sure no full-screen advert reaches a player within the
 * first area, and that leaving a level late does bring one after it. The local and global editions
 * are both covered. Time is added to the game's clock directly, and an advert is recognised by a
 * HouseCard being in view.
 */
using Halvyn.Casual.KWX;
using Halvyn.Playtest;
using Halvyn.Services.Ads;

namespace Halvyn.Game.Tests;

public sealed class AdPacingTests
{
    /// <summary>A newcomer who takes a minute or more over each level still sees no advert before the second area.</summary>
    [Theory]
    [InlineData("local")]
    [InlineData("global")]
    public void TheFirstAreaAndItsLessonsPlayWithoutAFullScreenAdvert(string edition)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.Play(game =>
        {
            for (var number = 1; number <= 10; number++)
            {
                Assert.Equal($"kebunraya_{number}", game.WaitForLevel().Level.LevelID);
                // Adds 750 seconds over the ten levels without waiting for them.
                game.Now += TimeSpan.FromSeconds(75);
                game.SolveLevel(() =>
                {
                    // Checked before the popup is dismissed, since dismissing could close an
                    // advert unseen.
                    Assert.False(game.Sees<HouseCard>(), $"An advert interrupts level {number}");
                    game.DismissPopUp();
                });
                game.WaitForResult();
                Assert.False(game.Sees<HouseCard>(), $"An advert follows level {number}");
                // The loop ends on the tenth level's result, as Next would lead out of the first
                // area.
                if (number < 10)
                    game.Tap("Next");
            }
        });
    }

    /// <summary>Leaving a level takes time alone into account, but within the first area the words still count.</summary>
    [Theory]
    [InlineData("local", 1, "kebunraya_2", false)]
    [InlineData("global", 9, "kebunraya_10", false)]
    [InlineData("local", 10, "kawahputih_1", true)]
    [InlineData("global", 12, "kawahputih_3", true)]
    public void LeavingALevelLateThroughTheSettingsShowsAnAdvertOnlyPastTheFirstArea(
        string edition,
        int completedLevels,
        string levelID,
        bool isShown
    )
    {
        using var playthrough = new Playthrough(edition);
        playthrough.TravelTo(completedLevels);
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.StartLevel(levelID);
            game.Now += TimeSpan.FromMinutes(10);
            game.Tap("HudFirst");
            // Leaves the level through the settings, the way out that is judged by time alone once
            // the first area is done.
            game.Tap("Menu");
            game.Wait(2);
            Assert.Equal(isShown, game.Sees<HouseCard>());
        });
    }

    /// <summary>A remote ad record that names only the time leaves the word threshold at its default.</summary>
    [Fact]
    public void ARemoteAdRecordBringsNoAdvertIntoTheFirstArea()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(1);
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            var remote = new Dictionary<string, string> { ["AdConfig"] = """{"ThresholdTimeInSecond":600}""" };
            // The lookup returns null for every record name other than AdConfig, so the remote
            // data supplies that one record only.
            Global.Config.ApplyRemoteData(remote.GetValueOrDefault);
            game.StartLevel("kebunraya_2");
            // Ten minutes are exactly the remote limit of 600 seconds, so the time condition does
            // not hide a word threshold that is too low.
            game.Now += TimeSpan.FromMinutes(10);
            for (var word = 0; word < 20; word++)
                Global.Ad.GameCompleteCloseEvent(isLevelComplete: false);
            game.Wait(1);
            Assert.False(game.Sees<HouseCard>(), $"an advert after {Global.Config.Ad.ThresholdWord} words");
        });
    }
}
