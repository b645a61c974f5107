using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.DailyLevel;

/// <summary>Generates the daily level, or rebuilds it from its saved words.</summary>
public sealed class DailyLevelModel
{
    private WordModel[] _currentWords = [];
    private DailyWordData[] _currentDailyData = [];
    private DailyWordData[] _prevDailyDatas = [];
    private int _idxDaily;

    /// <summary>Null while there is no daily level to play.</summary>
    public LevelDataModel? DailyLevelData { get; private set; }

    /// <summary>The laid-out words.</summary>
    public WordModel[] WordModels => [.. _currentWords];

    public bool IsComplete => Record.IsCompleted;

    private static DailyLevelProgress Record => Global.UserProgress.DailyMission;
    private static PlayerProgress Player => Global.UserProgress.Player;
    private static WorldProgress World => Global.UserProgress.World;
    private static LevelDataController Content => Global.Database.LevelData;
    private static string LevelID => $"daily_{Player.DailyLevelAttemptCount}";

    public void Init()
    {
        if (!DailyIsUnlock())
            return;

        // A copy, because generating empties the record's own list.
        _prevDailyDatas = [.. Record.GetDailyWords()];
        if (Player.IsFirstPlay || IsNeedGenerate())
            GenerateContent();
        else if (!IsComplete)
            Resume();

        Record.SetLastActiveTime();
    }

    /// <summary>Only age counts here. The record's test also holds for a solved level, which has to wait out its day.</summary>
    public bool IsNeedGenerate()
    {
        Record.CheckOverDue();
        return Record.IsOverDue;
    }

    public void SetDailyComplete() => Record.SetComplete();

    /// <summary>The word was in the saved level when <see cref="Init"/> last ran.</summary>
    public bool HasAssignedYesterday(string? levelID, int wordID) =>
        Array.Exists(_prevDailyDatas, word => word.Equal(levelID, wordID));

    /// <summary>Steps through the level's words in the order they were picked; null after the last.</summary>
    public DailyWordData? GetNextWordData() =>
        _idxDaily < _currentDailyData.Length ? _currentDailyData[_idxDaily++] : null;

    private static bool DailyIsUnlock()
    {
        if (Content.GetAllMapModel() is not [var first, ..] || World.GetMap(first.MapID) is not { IsCompleted: true })
            return false;

        Player.SetDailyUnlock();
        return true;
    }

    private void GenerateContent()
    {
        var allMaps = Content.GetAllMapModel();
        var picks = DailyWordPicker.Pick(DailyWordPicker.GetAllAvailableWords(allMaps, HasAssignedYesterday));

        Record.Reset();
        Record.AddWord([.. picks]);
        Record.SetDateCreated();
        Record.SetIsJustGenerated(true);
        Player.MarkNewDaily();
        GenerateDailyData(allMaps);

        // A day without words is a day without a level.
        if (!LoadContent(picks))
            SetDailyComplete();
    }

    /// <summary>The level borrows its name and background from an area that the player has finished.</summary>
    private static void GenerateDailyData(MapModel[] allMaps)
    {
        var finished = Array.FindAll(allMaps, map => World.GetOrAddMap(map.MapID).IsCompleted);
        var map = Rng.Pick(finished);
        Record.SetLevelData(LevelID, map.MapID, Rng.Pick(map.GetAllAreaID()));
    }

    private void Resume()
    {
        Record.CheckPendingData(null);

        // An update may have taken a word away, and the saved board fits no other layout.
        if (!IsComplete && !LoadContent(_prevDailyDatas))
            GenerateContent();
    }

    /// <summary>False when there are no words, or the content lacks one of them.</summary>
    private bool LoadContent(IReadOnlyList<DailyWordData> picks)
    {
        WordModel[] words =
        [
            .. picks.Select(pick => Content.GetWordModel(pick.LevelID ?? "", pick.WordID)).OfType<WordModel>(),
        ];
        var isWhole = words.Length > 0 && words.Length == picks.Count;
        (_currentDailyData, _idxDaily) = (isWhole ? [.. picks] : [], 0);
        _currentWords = isWhole ? DailyLayout.SetUpWord(words) : [];
        DailyLevelData = isWhole ? new(Record.MapID ?? "", Record.AreaID ?? "", LevelID, LevelType.DAILY) : null;
        return isWhole;
    }
}
