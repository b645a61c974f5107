using System.Globalization;
using Halvyn.Casual.KWX.LevelEditor.Batch;

namespace Halvyn.Casual.KWX;

/// <summary>
/// What makes a level unplayable: the rule it breaks and the values that say where. The rule is also the id of the
/// editor's text for it, so the editor and the game's log give the same reason.
/// </summary>
internal sealed record LevelFault(string Rule, object[] Values)
{
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, LevelFaults.LogTexts[Rule], Values);
}

/// <summary>
/// The least that a level must be for a player to finish it. The game holds every level file that it reads to it,
/// and the editor every level that it saves. The content check asks much more.
/// </summary>
internal static class LevelFaults
{
    /// <summary>Far more cells than a board shows, and few enough for its arithmetic.</summary>
    public const int FarthestCell = 50;

    public const string NoWords = "NoWords";
    public const string SameWordID = "SameWordID";
    public const string BadBonus = "BadBonus";
    public const string EmptyAnswer = "EmptyAnswer";
    public const string Unswipeable = "Unswipeable";
    public const string WheelFull = "WheelFull";
    public const string OffBoard = "OffBoard";
    public const string LettersClash = "LettersClash";

    internal static readonly Dictionary<string, string> LogTexts = new()
    {
        [NoWords] = "the level has no words.",
        [SameWordID] = "{0} and {1} both have the id {2}.",
        [BadBonus] = "the bonus at {0} is negative or of no known currency.",
        [EmptyAnswer] = "a word has no answer.",
        [Unswipeable] = "the answer \"{0}\" can't be swiped.",
        [WheelFull] = "{0} and its decoys are more than the {1} letters of the wheel.",
        [OffBoard] = "{0} doesn't lie on the board.",
        [LettersClash] = "{1} puts {3} where {0} has {2}, at {4}.",
    };

    public static LevelFault? Find(LevelModel level)
    {
        if (level.Words.Count == 0)
            return new(NoWords, []);
        if (level.Words.GroupBy(word => word.WordID).FirstOrDefault(id => id.Count() > 1) is { } twins)
            return new(SameWordID, [twins.First().Answer, twins.Last().Answer, twins.Key]);
        if (level.Bonus.Find(bonus => bonus.Amount < 0 || !Enum.IsDefined(bonus.Currency)) is { } bonus)
            return new(BadBonus, [bonus.Position]);
        return level.Words.Select(Find).FirstOrDefault(fault => fault != null) ?? FindClash(level.Words);
    }

    private static LevelFault? Find(WordModel word)
    {
        if (word.Answer == "")
            return new(EmptyAnswer, []);
        if (word.Answer.Length < 2 || word.Answer.Any(char.IsWhiteSpace))
            return new(Unswipeable, [word.Answer]);
        if (word.Answer.Length + word.Input.Length > AutoSetInput.MaxWheelLetters)
            return new(WheelFull, [word.Answer, AutoSetInput.MaxWheelLetters]);
        if (!Enum.IsDefined(word.Orientation) || !IsNear(word.Position.X) || !IsNear(word.Position.Y))
            return new(OffBoard, [word.Answer, FarthestCell]);
        return null;
    }

    private static bool IsNear(int coordinate) => coordinate is >= -FarthestCell and <= FarthestCell;

    private static LevelFault? FindClash(List<WordModel> words)
    {
        Dictionary<Point, (char Letter, string Answer)> cells = [];
        foreach (var word in words)
        {
            foreach (var (cell, letter) in word.GetTilePoints().Zip(word.Answer))
            {
                if (!cells.TryAdd(cell, (letter, word.Answer)) && cells[cell].Letter != letter)
                    return new(LettersClash, [cells[cell].Answer, word.Answer, cells[cell].Letter, letter, cell]);
            }
        }
        return null;
    }
}
