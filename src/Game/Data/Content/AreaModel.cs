using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>A row of the "Area" table, with the level ids and milestones that follow from it.</summary>
public sealed class AreaModel : BaseModel, ICheckedContent
{
    private const int MostLevels = 1000;

    public string AreaID = "";
    public int LevelCount;

    /// <summary>The position in the whole table; the unlock rules find the previous area by it.</summary>
    public int AreaIndex;

    /// <summary>Completed levels of the previous area that open this one.</summary>
    public int UnlockReq;

    /// <summary>The number of steps between milestones; negative for no milestones.</summary>
    public int MilestonePartition;
    public AreaType AreaType;
    public AreaUnlockType AreaUnlockType;

    private readonly List<string> _levelIDs = [];
    private readonly List<int> _levelMilestone = [];

    private List<string> LevelIDs => SetCache()._levelIDs;
    private List<int> Milestones => SetCache()._levelMilestone;

    public string[] GetAllLevelID() => [.. LevelIDs];

    /// <summary>The level's 0-based index, or -1 when it is not of this area.</summary>
    public int GetIndexLevel(string levelID) => LevelIDs.IndexOf(levelID);

    /// <summary>The id at a 0-based index, or empty text past the end.</summary>
    public string GetIDLevel(int index) => LevelIDs.ElementAtOrDefault(index) ?? "";

    /// <summary>The indices of the milestone levels.</summary>
    public int[] GetLevelMilestones() => [.. Milestones];

    public bool IsMilestone(string levelID) => IsMilestone(GetIndexLevel(levelID));

    public bool IsMilestone(int levelIndex) => Milestones.Contains(levelIndex);

    /// <summary>Which milestone the level is, or -1.</summary>
    public int GetMilestoneIndex(string levelID) => GetMilestoneIndex(GetIndexLevel(levelID));

    public int GetMilestoneIndex(int levelIndex) => Milestones.IndexOf(levelIndex);

    public int GetPreviousMilestoneIndex(string levelID)
    {
        var levelIndex = GetIndexLevel(levelID);
        return Milestones.FindLastIndex(milestone => milestone < levelIndex);
    }

    public int GetNextMilestoneIndex(string levelID)
    {
        var levelIndex = GetIndexLevel(levelID);
        return Milestones.FindIndex(milestone => milestone > levelIndex);
    }

    public int GetPreviousMilestoneLevel(string levelID) => LevelOfMilestone(GetPreviousMilestoneIndex(levelID));

    public int GetNextMilestoneLevel(string levelID) => LevelOfMilestone(GetNextMilestoneIndex(levelID));

    public int GetLevelCountToNextMilestone(string levelID) =>
        GetNextMilestoneLevel(levelID) is >= 0 and var next ? next - GetIndexLevel(levelID) : 0;

    public int GetLevelCountToPreviousMilestone(string levelID) =>
        GetPreviousMilestoneLevel(levelID) is >= 0 and var previous ? GetIndexLevel(levelID) - previous : 0;

    public int GetLevelCountPerMilestone() => MilestonePartition == 0 ? 0 : LevelCount / MilestonePartition;

    /// <summary>The length of the stretch that the level lies in or, being a milestone, ends.</summary>
    public int GetRangePreviousToNextMilestone(string levelID)
    {
        var levelsAhead = IsMilestone(levelID) ? 0 : GetLevelCountToNextMilestone(levelID);
        return GetIndexLevel(levelID) + levelsAhead - GetPreviousMilestoneLevel(levelID);
    }

    /// <summary>The number of milestones, once a level id or milestone has been asked for; 0 before.</summary>
    public int GetPartitionCount() => _levelMilestone.Count;

    public string? FindFault() =>
        LevelCount is < 0 or > MostLevels || MilestonePartition > MostLevels
            ? $"the area \"{AreaID}\" has an impossible number of levels or milestones."
            : null;

    public override Dictionary<string, object?> Serialize() => new() { ["area_id"] = AreaID };

    private AreaModel SetCache()
    {
        for (var number = _levelIDs.Count + 1; number <= LevelCount; number++)
            _levelIDs.Add($"{AreaID}_{number}");
        for (var step = _levelMilestone.Count; step <= MilestonePartition; step++)
            _levelMilestone.Add(MilestoneAt(step));
        return this;
    }

    private int MilestoneAt(int step) =>
        step == 0 ? 0 : (int)MathF.Round((float)LevelCount / MilestonePartition * step) - 1;

    private int LevelOfMilestone(int milestoneIndex) => milestoneIndex < 0 ? -1 : Milestones[milestoneIndex];
}
