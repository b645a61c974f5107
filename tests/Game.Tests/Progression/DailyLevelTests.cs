/*
 * Checks the daily level from its unlocking to its reward, and the word picking and layout behind
 * it. Tests that play drive a running game through the Driver; a second Play on the same
 * playthrough is a new launch on the same save, often with the clock moved in between. PrepareSave
 * tests work on the game's data without a driver, and the picker and layout theories use made-up
 * words. Words and Board read the current level from global state, so they need a daily level to
 * exist.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.DailyLevel;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class DailyLevelTests : IDisposable
{
    private readonly Playthrough _playthrough = new(LaunchOptions.Global);

    private static WordModel[] Words => Global.DailyMission.GetDailyLevelData().WordModels;
    private static string[] Board => [.. Words.Select(word => $"{word.WordID} {word.Answer} {word.Position}")];

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void ItPaysOnceADayInTheSameRunAndAfterARestart()
    {
        _playthrough.UnlockDaily();
        _playthrough.Play(game =>
        {
            Assert.Equal("daily_1", game.StartDaily().Level.LevelID);
            Assert.False(game.Sees("PowerUps/Hint") || game.Sees("PowerUps/AskFriend"));
            string[] first = [.. Words.Select(word => word.Answer)];
            game.FinishDaily();
            Assert.Equal((50, false), (Gold, game.Sees("Daily")));

            // After 23 hours the level is still withheld, and one hour later it is offered. The
            // second visit shows that looking in again uses up no number, since the next level is
            // still daily_2.
            game.LeaveFor(TimeSpan.FromHours(23));
            Revisit(game);
            Assert.False(game.Sees("Daily"));

            game.LeaveFor(TimeSpan.FromHours(1));
            Revisit(game);
            Revisit(game);
            Assert.Equal("daily_2", game.StartDaily().Level.LevelID);
            Assert.Equal(10, Words.Length);
            Assert.DoesNotContain(Words, word => first.Contains(word.Answer));

            game.SolveLevel();
            game.WaitForText("+50");
            Assert.False(game.Sees("Home"));
            game.WaitFor("Home");
            Assert.True(game.SeesText("100"));
            game.Tap("Home");
            game.WaitForMenu();
        });

        _playthrough.Now += TimeSpan.FromDays(1);
        _playthrough.Play(game => Assert.Equal(("daily_3", 100), (game.StartDaily().Level.LevelID, Gold)));
    }

    [Fact]
    public void AHalfSolvedLevelResumesOnTheSameCellsEvenWithTheClockSetBack()
    {
        _playthrough.UnlockDaily();
        var (board, solved) = _playthrough.Play(game =>
        {
            game.StartDaily();
            return (Board, game.SolveWord());
        });

        // Seen from here the stored level was made three days in the future. It has to be resumed,
        // not replaced by a new one.
        _playthrough.Now -= TimeSpan.FromDays(3);
        _playthrough.Play(game =>
        {
            game.StartDaily();
            Assert.Equal(board, Board);
            var model = Global.DailyMission.GetDailyLevelData();
            // GetNextWordData moves on at each call, so calling it once per stored pick checks
            // that the same instances come in the same order. The null after it shows that none is
            // left over.
            Assert.All(
                Global.UserProgress.DailyMission.GetDailyWords(),
                pick => Assert.Same(pick, model.GetNextWordData())
            );
            Assert.Null(model.GetNextWordData());
            Assert.Equal(solved, Words.Single(game.Gameplay.Board.BoardModel.IsWordComplete).Answer);
        });
    }

    [Fact]
    public void TheBackKeyDoesNotLeadAwayFromTheResult()
    {
        _playthrough.UnlockDaily();
        _playthrough.Play(game =>
        {
            game.StartDaily();
            game.SolveLevel();
            game.WaitFor("Home");
            game.BackAndWait();
            Assert.Contains(game.Tappable(), node => node.Name == "Home");
        });
    }

    [Fact]
    public void ThereIsNoneBeforeTheFirstMapIsComplete() =>
        _playthrough.PlayFromMenu(game =>
        {
            // Asks for the level directly, without the button. The request must neither start a
            // scene change nor create a mission.
            Global.Gameflow.PlayDailyLevel();
            Assert.False(game.Sees("Daily") || Global.State.IsMoving);
            Assert.Null(Global.UserProgress.DailyMission.DateCreated);
        });

    [Fact]
    public void ADayWithoutWordsOffersNoLevel() =>
        _playthrough.PrepareSave(progress =>
        {
            progress.Player.MarkFirstPlay();
            // With the first map complete, only the lack of words can hold the level back: the
            // first five picks need words of at most four letters. The words are removed before
            // CheckMission, so that it finds none.
            progress.World.GetOrAddMap("jabar").CompleteMap();
            foreach (var level in Global.Database.LevelData.GetAllLevelModel())
                level.Words.RemoveAll(word => word.Answer.Length <= 4);

            Global.DailyMission.CheckMission();

            Assert.False(Global.DailyMission.CanStartDaily);
            Assert.Null(Global.DailyMission.GetLevelData());
        });

    [Fact]
    public void ThePoolLeavesOutLongWordsRepeatsAndTheMapUnderWay() =>
        _playthrough.PrepareSave(progress =>
        {
            var content = Global.Database.LevelData;
            progress.World.GetOrAddMap("jabar").CompleteMap();
            progress.World.GetOrAddMap("jateng");

            var pool = DailyWordPicker.GetAllAvailableWords(content.GetAllMapModel(), (_, _) => false);

            Assert.Equal(
                ["jabar", "bali"],
                pool.Select(word => content.GetLevelModel(word.LevelID!)!.MapID).Distinct()
            );
            Assert.Equal(6, pool.Max(word => word.WordValue!.Length));
            Assert.Distinct(pool.Select(word => word.WordValue));
        });

    /// <summary>
    /// Up to five words of at most four letters come first, then up to five longer ones. The second
    /// row has six short and two long words, giving 5 + 2 = 7. The third has only two short ones
    /// and stops at 2, because a long word may not take a short one's place.
    /// </summary>
    [Theory]
    [InlineData("3 3 4 4 4 4 5 5 6 6 6 6", 10)]
    [InlineData("3 3 4 4 4 4 5 6", 7)]
    [InlineData("3 4 5 5 5 6 6 6", 2)]
    public void PickingStopsWhenALengthRunsOut(string lengths, int expected) =>
        Isolated.Run(() =>
        {
            List<DailyWordData> pool =
            [
                .. lengths.Split(' ').Select(length => new DailyWordData { WordLength = int.Parse(length) }),
            ];

            var picks = DailyWordPicker.Pick(pool);

            Assert.Equal(expected, picks.Distinct().Count());
            Assert.All(picks.Index(), pick => Assert.Equal(pick.Index < 5, pick.Item.WordLength <= 4));
        });

    /// <summary>
    /// Words are sorted by length, and equal lengths keep their given order, as D and E do. The
    /// first five fill the column at x = -3 from y = 2 down to -2, the next five the column at x =
    /// 2. Two words simply leave the rest empty.
    /// </summary>
    [Theory]
    [InlineData(
        "CCC BB DDDD EEEE A IIIIII FFFFF JJJJJJ GGGGG HHHHH",
        "A-3,2 B-3,1 C-3,0 D-3,-1 E-3,-2 F2,2 G2,1 H2,0 I2,-1 J2,-2"
    )]
    [InlineData("BBBB AAA", "A-3,2 B-3,1")]
    public void WordsStandOnceEachInTwoColumnsShortestFirst(string answers, string expected)
    {
        // Each word goes in with the id 99, so the ids counted from 0 at the end must come from
        // the layout.
        var placed = DailyLayout.SetUpWord(answers.Split(' ').Select(answer => new WordModel(99, answer)));

        Assert.Equal(
            expected,
            string.Join(' ', placed.Select(word => $"{word.Answer[0]}{word.Position.X},{word.Position.Y}"))
        );
        Assert.Equal(Enumerable.Range(0, placed.Length), placed.Select(word => word.WordID));
    }

    private static void Revisit(Driver game)
    {
        game.OpenEvent();
        game.Back();
        game.WaitForMenu();
    }
}
