/*
 * Joins an area's configuration, saved progress and price into the state of one marker and its
 * level list. The constructor copies the progress values and builds level models for the ids that
 * have a row; the lookups and completion figures then work on that array. The map model sets the
 * position after construction. UnlockArea and Selected change this model and mark it dirty,
 * without writing to the progress record.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>One marker on a map.</summary>
public sealed class LevelSelectionAreaModel : ChangeableBaseUIModel
{
    private static readonly Vector2 RandomMin = new(-325, 110);
    private static readonly Vector2 RandomMax = new(325, 600);

    public LevelSelectionAreaModel(AreaModel area, AreaProgress progress, LevelSelectionContent content)
    {
        AreaID = area.AreaID;
        AreaType = area.AreaType;
        AreaUnlockType = area.AreaUnlockType;
        Requirement = content.PriceOf(area);
        IsUnlocked = progress.IsUnlocked;
        IsNeedAnimated = progress is { IsCompleted: true, CompleteAnimated: false };
        LevelMilestones = area.GetLevelMilestones();
        LevelMilestonesCount = area.MilestonePartition;
        completedLevel = progress.CountCompletedLevel();
        allLevelCount = area.LevelCount;
        LevelSelectionLevelModels = [.. area.GetAllLevelID().Select(BuildLevel).OfType<LevelSelectionLevelModel>()];

        // An id without a level row yields null, which OfType drops, and gets no progress record.
        // The index stays the id's place in the area: if the second of three ids has no row, the
        // remaining levels are named 1 and 3.
        LevelSelectionLevelModel? BuildLevel(string id, int index) =>
            content.FindLevel(id) is { } level
                ? new(index, level, progress.GetOrAddLevel(id), area.IsMilestone(index))
                : null;
    }

    public string AreaID { get; }
    public AreaType AreaType { get; }
    public AreaUnlockType AreaUnlockType { get; }

    /// <summary>The marker's offset from the middle of the map's picture.</summary>
    public Vector2 AreaPoint { get; private set; }
    public int Requirement { get; }
    public bool IsUnlocked { get; private set; }

    /// <summary>Completed, but not celebrated yet.</summary>
    public bool IsNeedAnimated { get; }
    public bool IsSelected { get; private set; }
    public int[] LevelMilestones { get; }
    public int LevelMilestonesCount { get; }
    public int completedLevel { get; }
    /// <summary>
    /// Comes from the area's configuration, so it may differ from the length of
    /// LevelSelectionLevelModels, which leaves out ids without a row.
    /// </summary>
    public int allLevelCount { get; }
    public LevelSelectionLevelModel[] LevelSelectionLevelModels { get; }

    /// <summary>The catalogue value of the area's round picture.</summary>
    public string Picture => $"level_select_area_{AreaID}";

    public LevelSelectionLevelModel? GetLevelSelectionLevelModel(string levelID) =>
        GetLevelSelectionLevelModel(level => level.LevelID == levelID);

    public LevelSelectionLevelModel? GetLevelSelectionLevelModel(Predicate<LevelSelectionLevelModel> predicate) =>
        Array.Find(LevelSelectionLevelModels, predicate);

    public LevelSelectionLevelModel[] GetLevelSelectionLevelModels(Predicate<LevelSelectionLevelModel> predicate) =>
        Array.FindAll(LevelSelectionLevelModels, predicate);

    /// <summary>The first level that is not completed.</summary>
    public LevelSelectionLevelModel? GetLastUnplayed() => GetLevelSelectionLevelModel(level => !level.IsCompleted);

    /// <summary>
    /// Three of four levels completed give 0.75. The cast avoids integer division, and Max makes an
    /// area without levels 0 instead of NaN.
    /// </summary>
    public float AreaProgress() =>
        (float)LevelSelectionLevelModels.Count(level => level.IsCompleted)
        / Math.Max(1, LevelSelectionLevelModels.Length);

    /// <summary>
    /// The length check is needed because an area without levels has no unplayed level either, and
    /// would otherwise count as completed.
    /// </summary>
    public bool IsCompleted() => LevelSelectionLevelModels.Length > 0 && GetLastUnplayed() == null;

    public void UnlockArea()
    {
        IsUnlocked = true;
        IsDirty = true;
    }

    public void Selected(bool isSelected)
    {
        IsSelected = isSelected;
        IsDirty = true;
    }

    public void SetPosition(float x, float y) => AreaPoint = new(x, y);

    public void SetPositionRandom() =>
        SetPosition(Rng.Range(RandomMin.X, RandomMax.X), Rng.Range(RandomMin.Y, RandomMax.Y));

    public override Dictionary<string, object?> Serialize() => new() { [Constants.Events.AREA_ID] = AreaID };
}
