using Halvyn.Casual.KWX.Gameplay.Views;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

public sealed partial class BoardController
{
    /// <summary>The way the player last stepped, which the board keeps going after a solved word.</summary>
    private ChangeWordMode _prevMode;

    /// <summary>The focus moved to a word; its tiles come in reading order.</summary>
    public static event Action<WordModel, List<TileView>>? OnBoardFocus;

    /// <summary>The word asked for has the focus already.</summary>
    public event Action<WordModel, List<TileView>?>? OnBoardFocusFail;

    public event Action<Point>? OnTileClick;

    /// <summary>Returns whether the focus moved.</summary>
    public bool FocusWord(WordModel? word)
    {
        if (word is null || _isCompleting)
            return false;
        if (word == BoardModel.FocusedWord)
        {
            OnBoardFocusFail?.Invoke(word, null);
            return false;
        }

        BoardModel.FocusedWord = word;
        UpdateAllWordView();
        OnBoardFocus?.Invoke(word, View.GetFocusedViews());
        return true;
    }

    /// <summary>A daily level has no clue order, and goes to a random unsolved word.</summary>
    public bool FocusWord(ChangeWordMode mode) =>
        FocusWord(BoardModel.IsDailyLevel() ? BoardModel.GetRandomWord(useAll: false) : BoardModel.GetNextWord(mode));

    public void RequestFocusWord(ChangeWordMode mode, Action? successAction, Action? failedAction)
    {
        _prevMode = mode;
        (FocusWord(mode) ? successAction : failedAction)?.Invoke();
    }

    /// <summary>Focuses the cell's word; a second tap goes to the other word that starts there.</summary>
    public void OnClickTile(Point p, Action? successAction, Action? failAction)
    {
        if (BoardModel.GetNumberedWord(p, 0) is not { } first)
            return;

        OnTileClick?.Invoke(p);
        var word = first == BoardModel.FocusedWord ? BoardModel.GetNumberedWord(p, 1) : first;
        (FocusWord(word) ? successAction : failAction)?.Invoke();
    }

    private void CheckFocusWord()
    {
        BoardModel.FocusedWord = null;
        BoardModel.IsRevisitViewLevel = BoardModel.IsAllWordCompleted() || BoardModel.IsDailyLevel();
        if (BoardModel.IsRevisitViewLevel)
            FocusWord(BoardModel.GetRandomWord(useAll: !BoardModel.IsDailyLevel()));
        else
            FocusWord(ChangeWordMode.NextWord);
    }

    /// <summary>In this order, so that the focus shows on cells that a solved word shares.</summary>
    private void UpdateAllWordView()
    {
        View.SetDefaultTile(BoardModel.GetAllPoints());
        foreach (var word in BoardModel.Words.Where(BoardModel.IsWordComplete))
            View.CompleteWord(word.GetTilePoints());
        View.FocusTile(BoardModel.FocusedWord?.GetTilePoints() ?? []);
    }
}
