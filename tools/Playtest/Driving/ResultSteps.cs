using Halvyn.Casual.KWX.Gameplay.View;

namespace Halvyn.Playtest;

public static class ResultSteps
{
    /// <summary>Waits until a result has played to its end, when "Next" and "LevelSelect" can be tapped.</summary>
    public static void WaitForResult(this Driver game) =>
        game.WaitUntil(
            () =>
                game.Tappable().Any(node => node.Name == "LevelSelect" && node.GetInParents<ResultPanelView>() != null),
            what: "the result's buttons"
        );

    /// <summary>
    /// Solves the level's words and, <paramref name="seconds"/> later, ends the run as a kill would, once what the
    /// preferences held is written: a game cut off between the last word and its result.
    /// </summary>
    /// <param name="whenStuck">As for <see cref="BoardSteps.SolveWords"/>.</param>
    public static void CutOffAfterTheLastWord(this Driver game, float seconds = 0, Action? whenStuck = null)
    {
        game.SolveWords(whenStuck);
        game.Wait(seconds);
        game.Settle();
        game.Crash();
    }

    /// <summary>Records the first levels of the first area as completed, without their rewards.</summary>
    public static void CompleteFirstLevels(this Playthrough playthrough, int count) =>
        playthrough.PrepareSave(progress =>
        {
            for (var number = 1; number <= count; number++)
                progress.World.GetOrAddLevel("jabar", "kebunraya", $"kebunraya_{number}").CompleteLevel();
        });
}
