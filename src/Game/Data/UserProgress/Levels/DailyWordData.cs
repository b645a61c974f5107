namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>A word of the daily level, and the map level it was borrowed from.</summary>
public sealed class DailyWordData
{
    public DailyWordData() { }

    public DailyWordData(string levelID, int wordID, string wordVal, Point? wordPoint)
    {
        LevelID = levelID;
        WordID = wordID;
        WordValue = wordVal;
        WordPoint = wordPoint;
    }

    public string? LevelID { get; private set; }

    /// <summary>The word's id in the level it comes from.</summary>
    public int WordID { get; private set; }

    public int WordLength { get; init; }
    public string? WordValue { get; private set; }

    /// <summary>The word's first cell.</summary>
    public Point? WordPoint { get; private set; }

    /// <summary>The word's id in the daily level: its position in the list.</summary>
    public int DailyWordID { get; internal set; }

    public bool Equal(DailyWordData other) => Equal(other.LevelID, other.WordID);

    public bool Equal(string? levelID, int wordID) => LevelID == levelID && WordID == wordID;
}
