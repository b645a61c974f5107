using Halvyn.Casual.KWX.LevelEditor.Batch;

namespace Halvyn.Casual.KWX;

/// <summary>The least that a level must be for a player to finish it. The content check asks much more.</summary>
internal static class LevelFaults
{
    /// <summary>Far more cells than a board shows, and few enough for its arithmetic.</summary>
    private const int FarthestCell = 50;

    public static string? Find(LevelModel level)
    {
        if (level.Words.Count == 0)
            return "the level has no words.";
        if (level.Words.DistinctBy(word => word.WordID).Count() < level.Words.Count)
            return "two words have the same id.";
        if (level.Bonus.Exists(bonus => bonus.Amount < 0 || !Enum.IsDefined(bonus.Currency)))
            return "a bonus is negative or of no known currency.";
        return level.Words.Select(Find).FirstOrDefault(fault => fault != null) ?? FindClash(level.Words);
    }

    private static string? Find(WordModel word)
    {
        if (word.Answer.Length < 2 || word.Answer.Any(char.IsWhiteSpace))
            return $"the answer \"{word.Answer}\" can't be swiped.";
        if (word.Answer.Length + word.Input.Length > AutoSetInput.MaxWheelLetters)
            return $"{word.Answer} and its decoys don't fit on the wheel.";
        if (!Enum.IsDefined(word.Orientation) || !IsNear(word.Position.X) || !IsNear(word.Position.Y))
            return $"{word.Answer} doesn't lie on the board.";
        return null;
    }

    private static bool IsNear(int coordinate) => coordinate is >= -FarthestCell and <= FarthestCell;

    private static string? FindClash(List<WordModel> words)
    {
        Dictionary<Point, char> letters = [];
        foreach (var word in words)
        {
            foreach (var (cell, letter) in word.GetTilePoints().Zip(word.Answer))
            {
                if (!letters.TryAdd(cell, letter) && letters[cell] != letter)
                    return $"{word.Answer} disagrees with the word that it crosses at {cell}.";
            }
        }
        return null;
    }
}
