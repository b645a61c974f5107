using Halvyn.Casual.KWX.Gameplay.Controllers;

namespace Halvyn.Casual.KWX.Tile.Model;

public sealed partial class BoardModel
{
    /// <summary>The other words of the clue number that the last step reached.</summary>
    private readonly List<WordModel> _sameNumberWords = [];

    /// <summary>Stepping through the clues also visits solved words.</summary>
    public bool IsRevisitViewLevel { get; set; }

    /// <summary>The word a tap selects: the cell's word at that index if it starts there, else the cell's first.</summary>
    public WordModel? GetNumberedWord(Point? p, int idx)
    {
        if (p is null || !_wordMap.TryGetValue(p, out var words))
            return null;
        return words.ElementAtOrDefault(idx) is { } word && word.Position == p ? word : words[0];
    }

    /// <param name="useAll">Otherwise only an unsolved word other than the focused one is drawn.</param>
    public WordModel? GetRandomWord(bool useAll)
    {
        var words = useAll ? _allWords : _allWords.FindAll(word => !IsWordComplete(word) && word != FocusedWord);
        return words.Count == 0 ? null : Rng.Pick(words);
    }

    /// <summary>Forwards the order is 3 across, 3 down, 4 across, and it wraps. None when no word is left to visit.</summary>
    public WordModel? GetNextWord(ChangeWordMode mode)
    {
        if (FocusedWord is not { } focused)
            return _unfinished[Orientation.Horizontal].Concat(_unfinished[Orientation.Vertical]).FirstOrDefault();
        return StepWithinNumber(focused, mode) ?? StepToAnotherNumber(focused.WordNumber, mode);
    }

    private WordModel? StepWithinNumber(WordModel focused, ChangeWordMode mode)
    {
        var start = _sameNumberWords.Count > 1 && focused.Orientation == Orientation.Vertical ? 1 : 0;
        var candidates = mode switch
        {
            ChangeWordMode.NextWord => _sameNumberWords.Skip(start),
            ChangeWordMode.PrevWord => _sameNumberWords.Take(start + 1).Reverse(),
            _ => [],
        };
        return candidates.FirstOrDefault(word => !IsWordComplete(word) && word.WordID != focused.WordID);
    }

    private WordModel? StepToAnotherNumber(int number, ChangeWordMode mode)
    {
        var maxWordNumber = _allWords.Max(word => word.WordNumber);
        var step = mode == ChangeWordMode.NextWord ? 1 : -1;
        var preferred = mode == ChangeWordMode.PrevWord ? Orientation.Vertical : Orientation.Horizontal;

        for (var tried = 0; tried < maxWordNumber; tried++)
        {
            number += step;
            if (number > maxWordNumber)
                number = 1;
            else if (number <= 0)
                number = maxWordNumber;

            if (TakeWordOfNumber(number, preferred) is { } word)
                return word;
        }
        return null;
    }

    private WordModel? TakeWordOfNumber(int number, Orientation preferred)
    {
        _sameNumberWords.Clear();
        _sameNumberWords.AddRange(
            _allWords.Where(word => word.WordNumber == number && (IsRevisitViewLevel || !IsWordComplete(word)))
        );
        if (_sameNumberWords.Count == 0)
            return null;

        var chosen = _sameNumberWords.FindLast(word => word.Orientation == preferred) ?? _sameNumberWords[^1];
        _sameNumberWords.Remove(chosen);
        return chosen;
    }
}
