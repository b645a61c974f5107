using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.DailyLevel;

/// <summary>Chooses a daily level's words from the maps: short ones for the left column, longer ones for the right.</summary>
public static class DailyWordPicker
{
    private const int LeftMaxLength = 4;
    private const int RightMaxLength = 6;

    /// <summary>Each answer once, without the previous level's words or those of a map that is under way.</summary>
    /// <param name="wasAssigned">Tells by level id and word id whether the previous level had a word.</param>
    public static List<DailyWordData> GetAllAvailableWords(MapModel[] allMaps, Func<string?, int, bool> wasAssigned)
    {
        var content = Global.Database.LevelData;
        var levels = allMaps
            .Where(map => Global.UserProgress.World.GetMap(map.MapID) is null or { IsCompleted: true })
            .SelectMany(content.GetAllAreaModel)
            .SelectMany(content.GetAllLevelModel);

        return
        [
            .. levels
                .SelectMany(level => level.Words.Select((word, index) => Borrow(level, word, index)))
                .Where(word => word.WordLength <= RightMaxLength && !wasAssigned(word.LevelID, word.WordID))
                .DistinctBy(word => word.WordValue, StringComparer.OrdinalIgnoreCase),
        ];
    }

    /// <summary>Takes the words out of the pool, and stops at the first length that has run out.</summary>
    public static List<DailyWordData> Pick(List<DailyWordData> pool)
    {
        List<DailyWordData> picks = [];
        while (picks.Count < 2 * DailyLayout.Rows)
        {
            var pick =
                picks.Count < DailyLayout.Rows
                    ? GetDailyWordData(pool, 0, LeftMaxLength)
                    : GetDailyWordData(pool, LeftMaxLength, RightMaxLength);
            if (pick == null)
                break;

            picks.Add(pick);
            pool.Remove(pick);
        }
        return picks;
    }

    private static DailyWordData? GetDailyWordData(List<DailyWordData> pool, int minLength, int maxLength) =>
        ShuffleUtil.Shuffle(pool).Find(word => word.WordLength > minLength && word.WordLength <= maxLength);

    private static DailyWordData Borrow(LevelModel level, WordModel word, int index) =>
        new(level.LevelID, word.WordID, word.Answer, word.Position)
        {
            WordLength = word.Answer.Length,
            DailyWordID = index,
        };
}
