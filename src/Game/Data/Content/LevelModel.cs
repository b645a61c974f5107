using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>One level, as its file holds it.</summary>
public sealed class LevelModel : BaseModel, ICheckedContent
{
    public string LevelID = "";
    public string AreaID = "";
    public string MapID = "";

    /// <summary>The span from the leftmost to the rightmost cell: one less than the number of columns.</summary>
    public int Width;

    /// <summary>The span from the bottom to the top cell: one less than the number of rows.</summary>
    public int Height;
    public List<WordModel> Words = [];
    public List<BlockModel> Blocks = [];
    public List<TileBonusData> Bonus = [];

    public LevelModel() { }

    public LevelModel(string mapID, string areaID, string levelID) =>
        (MapID, AreaID, LevelID) = (mapID, areaID, levelID);

    public void AddWord(WordModel word) => Words.Add(word);

    public void AddWords(IEnumerable<WordModel> words) => Words.AddRange(words);

    public void RemoveWord(WordModel word) => Words.Remove(word);

    public WordModel[] GetWords() => [.. Words];

    public WordModel? GetWord(int wordID) => Words.Find(word => word.WordID == wordID);

    public string? FindFault() => LevelFaults.Find(this)?.ToString();

    public override Dictionary<string, object?> Serialize() =>
        new()
        {
            ["map_id"] = MapID,
            ["area_id"] = AreaID,
            ["level_id"] = LevelID,
        };
}
