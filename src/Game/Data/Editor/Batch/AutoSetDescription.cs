using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;

namespace Halvyn.Casual.KWX.LevelEditor.Batch;

/// <summary>Fills in missing clues from the word list, or reports faulty ones to the <see cref="LevelIterator"/>.</summary>
public static class AutoSetDescription
{
    public const int MIN_LENGTH = 15;
    public const int MAX_LENGTH = WordData.MAX_LENGTH;

    public enum Mode
    {
        AutoFill = 0,
        CheckEmpty = 1,
        CheckTooLong = 2,
        CheckTooShort = 3,
        CheckContainSemicolon = 4,
    }

    public static IEnumerable<Mode> Checks => Enum.GetValues<Mode>().Where(mode => mode != Mode.AutoFill);

    /// <summary>Runs the modes over each word in turn; with none given, it fills.</summary>
    public static void Run(IEnumerable<ScopeTarget> backlog, params Mode[] modes)
    {
        var fills = modes is [] || modes.Contains(Mode.AutoFill);
        var existing = fills
            ? LevelEditorUtil.GetLevelFiles(ScopeTarget.Everything).SelectMany(LevelEditorUtil.LoadWords).ToList()
            : [];
        LevelIterator.IterateWords(
            backlog,
            (level, word) =>
            {
                var filled = fills && Fill(level, word, existing);
                foreach (var mode in modes)
                    LevelIterator.ReportFault(level, word, FindFault(word.Hint, mode));
                return filled;
            }
        );
    }

    /// <summary>What a check finds wrong with a clue, or null.</summary>
    public static string? FindFault(string clue, Mode mode) =>
        mode switch
        {
            Mode.CheckEmpty when string.IsNullOrWhiteSpace(clue) => "there is no clue",
            Mode.CheckTooLong when clue.Length > MAX_LENGTH => $"the clue is over {MAX_LENGTH} characters",
            Mode.CheckTooShort when clue.Length is > 0 and < MIN_LENGTH => $"the clue is under {MIN_LENGTH} characters",
            Mode.CheckContainSemicolon when clue.Contains(';') => "the clue holds a semicolon",
            _ => null,
        };

    /// <summary>A clue of the word list unlike those in use; failing that its first; failing that empty text.</summary>
    public static string PickClue(string answer, IEnumerable<string> usedClues)
    {
        var clues = WordDefinition.GetWordData(answer.ToLowerInvariant())?.Desc ?? [];
        return WordDiff.GetUnusedWord(clues, usedClues) is { Length: > 0 } unused ? unused : clues.FirstOrDefault("");
    }

    private static bool Fill(LevelModel level, WordModel word, List<WordModel> existing)
    {
        if (!string.IsNullOrWhiteSpace(word.Hint))
            return false;

        WordDefinition.Init();
        word.Hint = PickClue(
            word.Answer,
            existing.Where(other => other.Answer == word.Answer).Select(other => other.Hint)
        );
        existing.Add(word);
        LevelIterator.ReportFault(level, word, word.Hint is "" ? "the word list has no clue for it" : null);
        return word.Hint is not "";
    }
}
