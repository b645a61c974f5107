/*
 * Follows score submissions through one session in each edition, recording the score at every
 * successful submission. Starting the leaderboard and the score service submits nothing, logging
 * in submits once, and solving a level submits again only in the global edition.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Leaderboard.Controller;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class UserScoreTests
{
    [Theory]
    [InlineData("global")]
    [InlineData("local")]
    public void OnceStartedItSubmitsAtLoginAndScoresLevelsInTheGlobalEdition(string edition)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.PlayFromMenu(game =>
        {
            Assert.Equal(0, Global.UserProgress.Score.TotalScore);
            List<int> submitted = [];
            LeaderboardController.OnSubmitScoreSuccess += () =>
                submitted.Add(Global.UserScore.UserScoreData.GetScore());
            Global.Leaderboard.Init();
            Global.UserScore.Init();
            game.Wait(3);
            Assert.Empty(submitted);

            game.OpenAccounts();
            game.LogInToSocial();
            game.WaitUntil(() => submitted.Count > 0);
            game.WaitForCloud();
            Assert.True(Global.UserProgress.Leaderboard.IsLeaderboardLoggedIn);
            // The number of pop-ups is taken once, before any closes, and each is backed out of so
            // that the level can start from the menu.
            for (var open = game.All<PopupFrame>().Count; open > 0; open--)
                game.BackAndWait();

            var words = game.StartLevel("kebunraya_1").Level.Words.Count;
            Global.UserScore.UserScoreOpenLevel("kebunraya_1");
            game.AnswerWrongly();
            game.Wait(50);
            game.SolveLevel();
            game.Wait(3);

            const int TwoPeriods = 2;
            // With 5 words the global edition must submit 1000, then 1000 + 150 + 100 - 5 - 2 =
            // 1243.
            Assert.Equal(edition == "global" ? [1000, 1000 + 150 + 20 * words - 5 - TwoPeriods] : [1000], submitted);
        });
    }
}
