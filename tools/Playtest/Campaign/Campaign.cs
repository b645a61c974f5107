using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.Splash;

namespace Halvyn.Playtest;

/// <summary>A player who goes through the journey in order, by pointer alone, dealing with whatever comes up.</summary>
public static class Campaign
{
    /// <summary>The game time after which a player who has finished no level counts as stuck.</summary>
    private const float LongestLevelSeconds = 240;
    private const float GlanceSeconds = 0.2f;

    /// <summary>The first level of the journey that is not completed; null at its end.</summary>
    internal static LevelDataModel? NextLevel => Journey.FirstOrDefault(level => !IsCompleted(level));

    private static IEnumerable<LevelDataModel> Journey =>
        Global
            .Database.LevelData.GetAllLevelModel()
            .Select(level => LevelDataModel.FindCommon(level.LevelID))
            .OfType<LevelDataModel>();

    /// <summary>Throws at the first logged error, when the player is stuck, and when a restart has lost a level.</summary>
    /// <param name="completed">Gets each level's id as it is completed, so that it also tells how far a failed run came.</param>
    public static void Play(Playthrough playthrough, int mostLevels, List<string> completed)
    {
        playthrough.Play(game => Travel(game, mostLevels, completed));
        playthrough.Play(game =>
        {
            game.WaitUntil(() => Global.State.CurrentController is not (null or SplashScreenController));
            var saved = Journey.Where(IsCompleted).Select(level => level.LevelID).ToList();
            if (!saved.SequenceEqual(completed))
                throw new InvalidOperationException(
                    $"The save holds {saved.Count} completed levels, not the {completed.Count} played."
                );
        });
    }

    private static void Travel(Driver game, int mostLevels, List<string> completed)
    {
        LevelCompletionController.OnLevelCompleted += completed.Add;
        LevelCompletionController.OnAreaCompleted += area => Console.Error.WriteLine($"{area} completed");
        var map = new MapHabit();

        // The first that applies acts, so whatever covers a screen comes before that screen.
        IHabit[] habits = [new LessonHabit(), new PopUpHabit(), new LevelHabit(), map];

        var (count, lastAdvance) = (0, game.Now);
        while (completed.Count < mostLevels && !map.HasSeenTheEnd)
        {
            var tappable = game.Tappable();
            _ = habits.Any(habit => habit.TryAct(game, tappable));
            game.Wait(GlanceSeconds);

            if (completed.Count > count)
                (count, lastAdvance) = (completed.Count, game.Now);
            else if ((game.Now - lastAdvance).TotalSeconds > LongestLevelSeconds)
                throw game.GaveUp($"Stuck after {count} levels");
        }
    }

    private static bool IsCompleted(LevelDataModel level) =>
        Global.UserProgress.World.GetLevel(level.MapID, level.AreaID, level.LevelID) is { IsCompleted: true };
}
