using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.LevelSelection.View;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Playtest;

/// <summary>Getting to the map screen with a journey behind one.</summary>
public static class MapSteps
{
    extension(Driver game)
    {
        /// <summary>The map whose page is in the middle of the screen.</summary>
        public LevelSelectionMapModel? FocusedMap =>
            game.All<LevelSelectionMapView>().Find(page => page.Node.Contains(Screen.Bounds.Center))?.GetModel();

        public string? SelectedArea => game.FocusedMap?.GetLevelSelectionAreaModel(area => area.IsSelected)?.AreaID;
    }

    extension(Playthrough playthrough)
    {
        /// <summary>Prepares a player past the tutorial who has finished the journey's first levels and seen them celebrated.</summary>
        /// <param name="owesCelebration">What the last of the levels earned has not been celebrated yet.</param>
        /// <param name="owesLesson">The map's lesson is still to come.</param>
        public void TravelTo(int completedLevels, bool owesCelebration = false, bool owesLesson = false)
        {
            playthrough.SkipTutorial(owesLesson);
            playthrough.PrepareSave(progress =>
            {
                Global.LevelUnlock.Init();
                Global.Currency.Init();
                Global.Collection.Init();
                foreach (
                    var (index, level) in Global.Database.LevelData.GetAllLevelModel().Take(completedLevels).Index()
                )
                {
                    Complete(progress.World, level.LevelID);
                    if (!owesCelebration || index < completedLevels - 1)
                        MarkCelebrated(progress.World);
                }
                progress.World.ClearLastPlayedLevel();
            });
        }

        /// <summary>Launches, and plays the script from the moment the map screen opens.</summary>
        public void PlayFromMap(Action<Driver> script) =>
            playthrough.Play(game =>
            {
                game.WaitForMenu();
                game.Tap("Play");
                game.WaitUntil(() =>
                    Global.State is { CurrentController: LevelSelectionSceneController, IsMoving: false }
                );
                script(game);
            });
    }

    private static void Complete(WorldProgress world, string levelId)
    {
        if (
            LevelDataModel.FindCommon(levelId) is not { } level
            || world.GetLevel(level.MapID, level.AreaID, levelId) is { IsCompleted: true }
        )
            return;
        world.SetLastPlayedlevel(level.MapID, level.AreaID, levelId);
        world.GetOrAddLevel(level.MapID, level.AreaID, levelId).CompleteLevel();
        Global.Currency.OnLevelCompleted(levelId);
        LevelCompletionController.CheckIsAreaComplete(level.AreaID);
    }

    private static void MarkCelebrated(WorldProgress world)
    {
        Global.Currency.RefreshCachedCurrency();
        foreach (var map in world.GetAllMap().Where(map => map.IsUnlocked))
        {
            map.AnimateUnlock();
            if (map.IsCompleted)
                map.AnimateCompleteDone();
            foreach (var area in map.GetAllAreas().Where(area => area.IsCompleted))
                area.CompleteAnimationDone();
        }
    }
}
