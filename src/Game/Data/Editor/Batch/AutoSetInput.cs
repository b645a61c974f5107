using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;

namespace Halvyn.Casual.KWX.LevelEditor.Batch;

/// <summary>Gives words their decoy letters, clears repeated ones, or reports faulty ones.</summary>
public static class AutoSetInput
{
    /// <summary>The most letters that the wheel holds.</summary>
    public const int MaxWheelLetters = 10;
    public const string RANDOM_LETTER = "ABCDEFGHIJKLMNOPRSTU";

    private const int DefaultDecoyCount = 2;

    /// <summary>The areas that are played without decoys.</summary>
    public static readonly IReadOnlyList<string> EXCLUDE_AREA = ["kebunraya"];

    public enum Mode
    {
        AutoFill = 0,
        ClearDuplicate = 1,
        Recheck = 2,
    }

    public static void Run(IEnumerable<ScopeTarget> backlog, Mode mode = Mode.AutoFill)
    {
        WordDefinition.Init();
        LevelIterator.IterateWords(
            backlog,
            (level, word) =>
            {
                var before = word.Input;
                if (mode == Mode.Recheck)
                    LevelIterator.ReportFault(level, word, FindFault(level.AreaID, word));
                else if (mode == Mode.ClearDuplicate)
                    word.Input = WithoutDuplicates(word);
                else if (word.Input is "" && !EXCLUDE_AREA.Contains(level.AreaID))
                    word.Input = PickDecoys(word.Answer, DefaultDecoyCount);
                return word.Input != before;
            }
        );
    }

    /// <summary>
    /// Up to that many different letters which the answer lacks, and with which the wheel spells no further word of
    /// the list that is as long as the answer.
    /// </summary>
    public static string PickDecoys(string answer, int count)
    {
        answer = answer.ToUpperInvariant();
        count = Math.Min(count, MaxWheelLetters - answer.Length);
        var rivals = WordDefinition
            .Words.Where(other => other.Length == answer.Length)
            .Select(other => other.ToUpperInvariant())
            .Where(other => !CanSpell(other, answer))
            .ToList();

        var pool = RANDOM_LETTER.Except(answer).ToList();
        var decoys = "";
        while (decoys.Length < count && pool.Count > 0)
        {
            var letter = pool[Rng.Range(0, pool.Count)];
            pool.Remove(letter);
            var wheel = answer + decoys + letter;
            if (!rivals.Exists(rival => CanSpell(rival, wheel)))
                decoys += letter;
        }
        return decoys;
    }

    /// <summary>What is wrong with the word's decoys, or null.</summary>
    public static string? FindFault(string areaID, WordModel word) =>
        word.Input switch
        {
            _ when word.Answer.Length + word.Input.Length > MaxWheelLetters =>
                $"the wheel would hold over {MaxWheelLetters} letters",
            "" => null,
            _ when EXCLUDE_AREA.Contains(areaID) => "this area is played without decoys",
            _ when !word.Input.All(char.IsAsciiLetterUpper) => "decoys must be capitals from A to Z",
            _ when word.Input != WithoutDuplicates(word) => "a decoy repeats a letter of the wheel",
            _ => null,
        };

    private static string WithoutDuplicates(WordModel word) => string.Concat(word.Input.Except(word.Answer));

    /// <summary>Whether the letters, each used once at most, make the word.</summary>
    public static bool CanSpell(string word, string letters)
    {
        foreach (var letter in word)
        {
            if (word.AsSpan().Count(letter) > letters.AsSpan().Count(letter))
                return false;
        }
        return true;
    }
}
