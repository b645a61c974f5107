using System.Globalization;
using System.Text.RegularExpressions;
using Halvyn.Casual.KWX.LevelEditor.Util;
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>Lists an area's level files to open one, and checks and writes the level that is saved.</summary>
public sealed partial class LevelSaveLoadPrefab : FolderPanel
{
    private const float ListHeight = 1180;

    private readonly ScrollView levelContainer = Kit.List(DialogContentWidth, ListHeight - Gap, 12, padding: 14);
    private readonly Label _emptyNote = Kit.Paragraph("", style: TextStyles.Note);

    public LevelSaveLoadPrefab() =>
        this.Stretched()
            .Hidden()
            .With(
                Dialog(
                    Title("LoadTitle"),
                    Close,
                    FolderChoice,
                    Kit.Well(DialogContentWidth, ListHeight).With(levelContainer, _emptyNote)
                )
            );

    public static LevelSaveLoadPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<LevelSaveLoadPrefab>(PrefabType.LevelSaveLoad, parent);

    /// <summary>Orders ids by their digits. Those whose digits make no number come last, by name.</summary>
    public static int SortLevel(string a, string b) =>
        NumberOf(a).CompareTo(NumberOf(b)) is not 0 and var order ? order : string.CompareOrdinal(a, b);

    public static bool IsLevelValid(LevelModel level) => FindFault(level) == null;

    /// <summary>The file's name decides the level's id. Null when there is no such file.</summary>
    public static LevelModel? LoadLevel(string mapID, string areaID, string levelID)
    {
        var level = LevelEditorUtil.LoadLevelFile(mapID, areaID, levelID);

        // The folders too, or a file copied from another area would be saved back into that one.
        if (level != null)
            (level.MapID, level.AreaID, level.LevelID) = (mapID, areaID, levelID);
        return level;
    }

    public void Close() => this.SetActive(false);

    public void LoadLevelToEditor(string mapID, string areaID, string levelID) =>
        Status.Attempt(() =>
        {
            if (LoadLevel(mapID, areaID, levelID) is not { } level)
            {
                Status.Refuse(Text("NoLevelFile", levelID));
                return;
            }

            levelEditor.LoadLevel(level);
            Status.Inform(Text("Opened", levelID));
            Close();
        });

    public void SaveLevel(LevelModel level)
    {
        if (FindFault(level) is { } fault)
        {
            Status.Refuse(Text("NotSaved", fault));
            return;
        }

        Status.Attempt(() =>
        {
            LevelEditorUtil.SaveLevelFile(level);
            var remarks = new List<string> { Text("Saved", level.LevelID) };
            if (!AreaTable.Include(level))
                remarks.Add(Text("NotInJourney"));
            if (level.Words.Count(word => string.IsNullOrWhiteSpace(word.Hint)) is > 0 and var clueless)
                remarks.Add(Text("CluesMissing", clueless));
            Status.Confirm(string.Join(' ', remarks));
        });
    }

    protected override void RefreshLevel()
    {
        var ids = GetLevelIDs();
        Array.Sort(ids, SortLevel);
        levelContainer.Content.DestroyChildren();
        levelContainer.Holding(ids.Select(LevelRow)).Offset = 0;
        _emptyNote.Text = ids is [] ? Text(selectedArea == "" ? "NoFolder" : "NoLevels") : "";
    }

    private static long NumberOf(string id) =>
        int.TryParse(NotNumeric().Replace(id, ""), CultureInfo.InvariantCulture, out var number)
            ? number
            : long.MaxValue;

    /// <summary>Why the level can't be saved, or null: whatever would make the game pass over its file, and more.</summary>
    private static string? FindFault(LevelModel level)
    {
        if (LevelFaults.Find(level) is { } fault)
            return Text(fault.Rule, fault.Values);

        // Only the editor tells blocks apart, by their ids.
        if (level.Blocks.GroupBy(block => block.BlockID).FirstOrDefault(id => id.Count() > 1) is { } blocks)
            return Text("SameBlockID", blocks.Key);
        return null;
    }

    [GeneratedRegex("[^0-9.]")]
    private static partial Regex NotNumeric();

    private Button LevelRow(string levelID) =>
        Kit.Pressable(
                Kit.Card(DialogContentWidth - 56, 102)
                    .With(
                        Kit.Text(levelID, TextStyles.Strong).SingleLine().Aligned(Anchor.Left).Stretched(36, 0, 90, 8),
                        Kit.Icon("next_icon", 40).Tinted(Palette.Sea).Docked(Anchor.Right, -30, 4)
                    ),
                () => LoadLevelToEditor(selectedMap, selectedArea, levelID)
            )
            .Named(levelID);
}
