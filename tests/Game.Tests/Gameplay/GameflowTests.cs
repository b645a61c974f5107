/*
 * Checks what happens around the end of a level: which level Gameflow selects next, and which
 * level, area and map completions are raised and paid. Each test first builds a history with the
 * Journey helpers, then makes the call under test and compares the selection, the events or the
 * gold. Completion events are static, so tests start listening only once the history they want to
 * ignore is in place.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Journey;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class GameflowTests
{
    /// <summary>
    /// A first finish looks only forward for an open level: after 3 with 4 done it picks 5 and
    /// ignores the open 2. A replay takes the very next level even if it is done. With nothing
    /// ahead a first finish clears the selection, while a replay keeps the finished level selected.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 4 }, false, "kebunraya_5")]
    [InlineData(9, new[] { 10 }, false, null)]
    [InlineData(10, new int[0], false, null)]
    [InlineData(3, new[] { 3, 4 }, true, "kebunraya_4")]
    [InlineData(10, new[] { 10 }, true, null)]
    public void FinishingALevelPicksTheNext(int finished, int[] completed, bool isReplay, string? next) =>
        Play(_ =>
        {
            Complete("kebunraya", completed);
            Remember($"kebunraya_{finished}");
            Assert.True(Global.Gameflow.CanPlayLastSaved());

            if (isReplay)
                Global.Gameflow.ReFinishLevel();
            else
                Global.Gameflow.FinishLevel();

            Assert.Equal(next ?? "", World.LastPlayedLevel);
            Assert.Equal(next ?? (isReplay ? $"kebunraya_{finished}" : null), Global.Gameflow.SelectedLevel?.LevelID);
        });

    [Fact]
    public void TheLastLevelOfAMapCompletesItsAreaAndTheMapOnce() =>
        Play(_ =>
        {
            foreach (var area in (string[])["kebunraya", "kawahputih", "gedungsate", "pangandaran"])
                CompleteArea(area);
            var completed = ListenToCompletions();
            // Covers levels 2 to 10, so the area still lacks level 1 and must not be reported yet.
            Complete("tangkuban", Enumerable.Range(2, 9));
            Assert.DoesNotContain("tangkuban", completed);
            completed.Clear();

            // Completes level 1 twice. Neither the repeat nor the two levels after it, which
            // belong to no area of this map, may raise anything more.
            Complete("tangkuban", 1, 1);
            Global.LevelCompletion.CompleteLevel("daily_1");
            Global.LevelCompletion.CompleteLevel("layangan_1");

            Assert.Equal(["tangkuban_1", "tangkuban", "jabar"], completed);
        });

    /// <summary>
    /// Level 10 also closes the area, which adds an event and 50 gold to the usual 15. The second
    /// CheckPendingData call must add nothing.
    /// </summary>
    [Theory]
    [InlineData(4, "kebunraya_4", 15, "kebunraya_5")]
    [InlineData(10, "kebunraya_10 kebunraya", 65, null)]
    public void ALevelSolvedJustBeforeClosingIsSettledOnce(int solved, string events, int gold, string? next) =>
        Play(_ =>
        {
            Complete("kebunraya", Enumerable.Range(1, solved - 1));
            FillIn($"kebunraya_{solved}");
            Remember($"kebunraya_{solved}");
            var before = Gold;
            var completed = ListenToCompletions();

            Global.Gameflow.CheckPendingData();
            Global.Gameflow.CheckPendingData();

            Assert.Equal(events, string.Join(' ', completed));
            Assert.Equal(before + gold, Gold);
            Assert.Equal(next, Global.Gameflow.SelectedLevel?.LevelID);
        });

    [Theory]
    [InlineData("atlantis", "atlantis_1")]
    [InlineData("kebunraya", "kebunraya_99")]
    public void ALastPlayedLevelThatNoLongerExistsCountsAsNone(string area, string level)
    {
        using var playthrough = new Playthrough();
        playthrough.PrepareSave(progress => progress.World.SetLastPlayedlevel("jabar", area, level));
        playthrough.PlayFromMenu(_ =>
        {
            Assert.Null(Global.Gameflow.SelectedLevel);
            Assert.False(Global.Gameflow.CanPlayLastSaved());
            // An id that cannot be found counts as belonging to a completed area.
            Assert.True(Global.Gameflow.IsAreaAlreadyComplete(level));
        });
    }

    /// <summary>
    /// Puts all three kinds of event into one list, which keeps their order relative to each other.
    /// The list goes on filling after it is returned.
    /// </summary>
    private static List<string> ListenToCompletions()
    {
        var completed = new List<string>();
        LevelCompletionController.OnLevelCompleted += completed.Add;
        LevelCompletionController.OnAreaCompleted += completed.Add;
        LevelCompletionController.OnMapCompleted += completed.Add;
        return completed;
    }
}
