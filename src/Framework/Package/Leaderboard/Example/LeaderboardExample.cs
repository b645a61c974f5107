/*
 * Builds an example panel that drives the leaderboard by hand: Init first, then a player, then a
 * score, with the manager's state and readiness beside them. Pressed before Init, the other two
 * buttons only make the manager log that it has no integrator.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Leaderboard.Example;

public sealed class LeaderboardExample() : PackageExample("Example/Leaderboard")
{
    private const string BoardID = "00";

    private int _score = 100;

    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, QDX.Leaderboard.Init);
        Panel.AddButton("Set Player Data", TabName, SetRandomPlayer);
        Panel.AddIntegerInput("Score", TabName, () => _score, score => _score = score);
        Panel.AddButton("Submit Score", TabName, () => Submit(_score));
        Panel.AddInspector("State", TabName, () => QDX.Leaderboard.State);
        Panel.AddInspector("Is Ready", TabName, () => QDX.Leaderboard.IsReady);
    }

    private static void SetRandomPlayer()
    {
        var number = Rng.Range(1, 1000);
        // One number serves the id, last name and address, so the parts of a test player match.
        QDX.Leaderboard.SetPlayerData($"Test{number}", "Player", $"Rand{number}", $"player{number}@example.com");
    }

    private static void Submit(int score) =>
        QDX.Leaderboard.SubmitScore(BoardID, score, () => QDX.Log($"Score Submitted : {score}"));
}
