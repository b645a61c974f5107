using Halvyn.Casual.KWX.Gameplay.Util;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Tile.Model;

/// <summary>The grid being played: its tiles, its words, and which of them the level's progress record has solved.</summary>
public sealed partial class BoardModel
{
    private readonly OrderedDictionary<Point, TileModel> _tileMap = [];
    private readonly Dictionary<Point, List<WordModel>> _wordMap = [];
    private readonly List<WordModel> _allWords = [];
    private readonly Dictionary<Orientation, List<WordModel>> _unfinished = new()
    {
        [Orientation.Horizontal] = [],
        [Orientation.Vertical] = [],
    };

    private ILevelProgress? _levelProgress;

    public LevelModel LevelModel { get; private set; } = new();

    /// <summary>The word the player is answering.</summary>
    public WordModel? FocusedWord { get; set; }

    public IReadOnlyList<WordModel> Words => _allWords;

    public void Init(LevelModel levelModel, ILevelProgress progress)
    {
        (LevelModel, _levelProgress) = (levelModel, progress);
        Reset();
        CheckWords();
        InitData(progress);
        InitBonusData();
    }

    public void Reset()
    {
        _allWords.Clear();
        _tileMap.Clear();
        _wordMap.Clear();
        _sameNumberWords.Clear();
        foreach (var words in _unfinished.Values)
            words.Clear();
        FocusedWord = null;
    }

    public bool IsDailyLevel() => _levelProgress is DailyLevelProgress;

    /// <summary>The level's completion is on record, so a full board is only there to be looked at. Never an event level.</summary>
    public bool IsReviewable() => _levelProgress is BoardProgress { IsCompleted: true } and not EventLevelProgress;

    public Point[] GetAllPoints() => [.. _tileMap.Keys];

    public TileModel[] GetAllTiles() => [.. _tileMap.Values];

    public TileModel? GetTile(Point p) => _tileMap.GetValueOrDefault(p);

    public bool IsSelectedPointRevealed(Point p) => _tileMap[p].Revealed;

    public bool IsWordComplete(WordModel word) => _levelProgress?.IsWordComplete(word.WordID) ?? false;

    /// <summary>Every letter of the word shows, whether or not it counts as solved yet.</summary>
    public bool IsWordRevealed(WordModel word) => word.GetTilePoints().All(p => GetTile(p) is { Revealed: true });

    public bool IsAllWordCompleted() => _unfinished.Values.All(words => words.Count == 0);

    /// <summary>The first word, in level order, through a cell.</summary>
    public WordModel? GetWord(Point p) => _wordMap.GetValueOrDefault(p)?[0];

    public WordModel? GetWord(int wordId) => _allWords.Find(word => word.WordID == wordId);

    /// <summary>The fully revealed words, the solved ones among them.</summary>
    public List<WordModel> GetNeedToCompleteWords() => _allWords.FindAll(IsWordRevealed);

    public WordModel[] GetNeedToCompleteArray() => [.. GetNeedToCompleteWords()];

    public TileBonusData? GetBonusData(Point p) => LevelModel.Bonus.Find(bonus => bonus.Position == p);

    public int[] GetWordNumbers() => [.. _allWords.Select(word => word.WordNumber).Distinct()];

    /// <summary>How many tiles to shift the board along one axis to centre it.</summary>
    public float GetOffset(bool isHorizontal) =>
        BoardLayout.CentringOffset(_tileMap.Keys.Select(p => isHorizontal ? p.X : p.Y));

    public void CompleteWord(WordModel word)
    {
        _levelProgress?.AddCompleteWord(word.WordID);
        _unfinished[word.Orientation].Remove(word);
    }

    public void RevealTile(Point p, bool isImmediateSave)
    {
        if (GetTile(p) is not { } tile)
            return;

        tile.Revealed = true;
        _levelProgress?.AddRevealedWord(p, isImmediateSave);
    }

    public void SavePendingTilesData() => _levelProgress?.SavePendingData();

    private void CheckWords()
    {
        _allWords.AddRange(LevelModel.Words);
        foreach (var word in _allWords.Where(word => !IsWordComplete(word)))
            _unfinished[word.Orientation].Add(word);
    }

    private void InitData(ILevelProgress progress)
    {
        foreach (var word in _allWords)
        {
            if (word.IsReveal && !IsWordComplete(word))
                CompleteWord(word);

            var isSolved = IsWordComplete(word);
            foreach (var tile in word.GetTileLetters())
            {
                var cell = tile.Position;
                if (_tileMap.TryAdd(cell, tile))
                    _wordMap[cell] = [];
                _tileMap[cell].Revealed |= isSolved || progress.IsLetterRevealed(cell);
                _wordMap[cell].Add(word);
            }
        }
    }

    private void InitBonusData()
    {
        foreach (var bonus in LevelModel.Bonus)
            GetTile(bonus.Position)?.SetBonus(bonus.Currency, bonus.Amount);
    }
}
