/*
 * Writes level progress straight into the running game's global state, so that a test can start
 * partway through the maps without solving anything. Play opens a fresh playthrough and loads the
 * header before its script runs. The other methods read and change Global, so they belong inside a
 * running playthrough.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

/// <summary>Arranges and reads a player's way through the shipped maps.</summary>
internal static class Journey
{
    public static WorldProgress World => Global.UserProgress.World;

    /// <summary>Plays a script with the controllers ready and no screen open.</summary>
    public static void Play(Action<Driver> script)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            game.LoadHeader();
            script(game);
        });
    }

    public static LevelProgress Record(string levelID) => World.GetOrAddLevel(LevelDataModel.FindCommon(levelID)!);

    public static void Remember(string levelID)
    {
        var level = LevelDataModel.FindCommon(levelID)!;
        // The level's own model supplies the map and area, so a caller needs only the level's ID.
        World.SetLastPlayedlevel(level.MapID, level.AreaID, level.LevelID);
    }

    /// <summary>Records every word and letter, but not the level's completion.</summary>
    public static void FillIn(string levelID)
    {
        foreach (var word in Global.Database.LevelData.GetLevelModel(levelID)!.Words)
        {
            Record(levelID).AddCompleteWord(word.WordID);
            foreach (var cell in word.GetTilePoints())
                Record(levelID).AddRevealedWord(cell, isImmediateSave: false);
        }
    }

    public static void Complete(string areaID, params IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
            Global.LevelCompletion.CompleteLevel($"{areaID}_{number}");
    }

    /// <summary>
    /// Range takes a start and a count, so "kebunraya" completes kebunraya_1 up to kebunraya_10, in
    /// that order.
    /// </summary>
    public static void CompleteArea(string areaID) => Complete(areaID, Enumerable.Range(1, 10));
}
