using Halvyn.Casual.KWX.Gameplay.Model;

namespace Halvyn.Playtest;

public static class DailySteps
{
    /// <summary>Makes the save that of a player who has completed the first map, which opens the daily level.</summary>
    public static void UnlockDaily(this Playthrough playthrough)
    {
        playthrough.SkipTutorial();
        playthrough.PrepareSave(progress => progress.World.GetOrAddMap("jabar").CompleteMap());
    }

    /// <summary>From the menu into today's level.</summary>
    public static GameplayModel StartDaily(this Driver game)
    {
        game.WaitForMenu();
        game.Tap("Daily");
        return game.WaitForLevel();
    }

    /// <summary>Solves the level on screen and returns to the menu.</summary>
    public static void FinishDaily(this Driver game)
    {
        game.SolveLevel();
        game.Tap("Home");
        game.WaitForMenu();
    }
}
