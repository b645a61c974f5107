using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.UserData;
using Newtonsoft.Json.Linq;

namespace Halvyn.Game.Tests;

/// <summary>One run of the game with only its progress started. Use it inside <see cref="Isolated"/>.</summary>
internal static class ProgressRun
{
    public static string StoredText => Prefs.GetString(UserDataManager.KEYWORD);

    public static TestStage Start(string? dataFolder = null, string? storedText = null)
    {
        var stage = new TestStage(dataFolder);
        if (storedText is not null)
            Prefs.SetString(UserDataManager.KEYWORD, storedText);
        Global.UserProgress.Init();
        return stage;
    }

    /// <summary>A new player's stored text, with the members of <paramref name="changes"/> in place of its own.</summary>
    public static string NewPlayerWith(string changes)
    {
        var tree = JObject.Parse(new GameProgress().Serialize());
        tree.Merge(JObject.Parse(changes), new() { MergeArrayHandling = MergeArrayHandling.Replace });
        return tree.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>Whether the change leads to a write by the end of its frame.</summary>
    public static bool Saves(this TestStage stage, Action change)
    {
        stage.Step();
        Prefs.Delete(UserDataManager.KEYWORD);
        change();
        stage.Step();
        return Prefs.Has(UserDataManager.KEYWORD);
    }
}
