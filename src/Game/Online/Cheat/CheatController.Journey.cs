/*
 * Completes levels, areas or whole maps from the panel. The three tabs reduce their choice to a
 * list of level ids and hand it to Complete, which lets a board on the screen finish itself and
 * has Record write the other levels into the player's progress. Currency is refreshed once, after
 * the whole list.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Framework.Debug;

namespace Halvyn.Casual.KWX.Cheat;

// Levels are completed one by one, as in play, so that rewards, stickers and unlocks follow by themselves.
public sealed partial class CheatController
{
    /// <summary>
    /// Queried anew at each read; maps that are still to come are left out of all the lists built
    /// from it.
    /// </summary>
    private static MapModel[] Maps => Global.Database.LevelData.GetMapModels(map => map.MapType != MapType.ComingSoon);

    private static IEnumerable<string> AreaIDs => Maps.SelectMany(map => map.GetAllAreaID());

    /// <summary>
    /// An area that the database does not know gives an empty list, so completing it does nothing.
    /// </summary>
    private static IEnumerable<string> LevelsOf(string areaID) =>
        Global.Database.LevelData.GetAreaModel(areaID)?.GetAllLevelID() ?? [];

    private static void AddLevelTab(string tab)
    {
        // The level list is built on the first press instead of when the tab is added. The
        // captured flag keeps later presses from adding the same entries again.
        var hasEntries = false;
        Panel.AddButton(
            "LevelCheat",
            tab,
            () =>
            {
                if (hasEntries)
                    return;

                hasEntries = true;
                var level = Panel.AddChoice("Select Level", tab, [.. AreaIDs.SelectMany(LevelsOf)]);
                Panel.AddButton("Complete Level", tab, () => Complete([level()]));
            }
        );
    }

    private static void AddAreaTab(string tab)
    {
        var area = Panel.AddChoice("Select Area", tab, [.. AreaIDs]);
        Panel.AddButton("Complete Area", tab, () => Complete(LevelsOf(area())));
    }

    private static void AddMapTab(string tab)
    {
        var map = Panel.AddChoice("Select Map", tab, [.. Maps.Select(model => model.MapID)]);
        Panel.AddButton(
            "Complete Map",
            tab,
            () => Complete(Global.Database.LevelData.GetAllAreaModel(map()).SelectMany(area => area.GetAllLevelID()))
        );
    }

    private static void Complete(IEnumerable<string> levelIDs)
    {
        // Null when the current controller is not the gameplay one; both the board check and the
        // last step below depend on it.
        var scene = Global.State.CurrentController as GameplayController;
        // Ids for which FindCommon returns null are dropped by OfType.
        foreach (var level in levelIDs.Select(LevelDataModel.FindCommon).OfType<LevelDataModel>())
        {
            // The board on the screen writes its own record.
            if (
                scene is { IsGameplayReady: true, Model.IsMapLevel: true }
                && scene.Model.Level.LevelID == level.LevelID
            )
                CompleteBoard();
            else
                Record(level);
        }

        Global.Currency.RefreshCachedCurrency();
        // Pending data is checked here only outside gameplay.
        if (scene is null)
            Global.Gameflow.CheckPendingData();
    }

    private static void Record(LevelDataModel level)
    {
        var record = Global.UserProgress.World.GetOrAddLevel(level);
        // A completed level is left alone, so completing an area twice does not complete its
        // levels twice.
        if (record.IsCompleted || Global.Database.LevelData.GetLevelModel(level.LevelID) is not { } content)
            return;

        // The map and area are unlocked before the level is recorded, since the chosen level may
        // lie beyond what the player has reached.
        Global.LevelUnlock.UnlockMap(level.MapID);
        Global.LevelUnlock.UnlockArea(level.MapID, level.AreaID);
        foreach (var word in content.Words)
        {
            // The letters are added without an immediate save for each one, as a level has many of
            // them.
            foreach (var point in word.GetTilePoints())
                record.AddRevealedWord(point, isImmediateSave: false);
            record.AddCompleteWord(word.WordID);
        }

        // Comes last, when all the words are already in the record.
        Global.LevelCompletion.CompleteLevel(level.LevelID);
    }
}
