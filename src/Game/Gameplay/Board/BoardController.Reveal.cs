using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

public sealed partial class BoardController
{
    private const float TypedWordDelay = 1;
    private const float FireworkCascadeDelay = 0.5f;

    /// <summary>A word was solved. The argument is how many seconds its letters take to reach the board.</summary>
    public event Action<float>? OnWordComplete;

    /// <summary>Records a correct answer to the focused word, as its letters set off for the board.</summary>
    public void InputWord(int wordId)
    {
        if (BoardModel.FocusedWord is not { } word || word.WordID != wordId || BoardModel.IsWordComplete(word))
            return;

        RecordWord(word);
        OnWordComplete?.Invoke(TypedWordDelay);
    }

    /// <summary>Shows the answer once its letters have landed, and moves on.</summary>
    public void InputWordViewUpdate(int wordId)
    {
        if (BoardModel.GetWord(wordId) is not { } word)
            return;

        ShowWord(word);
        CheckRevealWord();
        UpdateAllWordView();
        CheckNext();
    }

    /// <summary>The hint's reveal.</summary>
    public void RevealTileImmediately(Point p)
    {
        RecordTile(p, isImmediateSave: true);
        View.RevealTile(p, isWordComplete: false);
        CheckRevealWord();
    }

    /// <summary>The firework's reveal. The words it fills are solved a moment later.</summary>
    public void RevealTilesImmediately(Point[] points)
    {
        foreach (var p in points)
        {
            View.RevealTile(p, isWordComplete: false);
            RecordTile(p, isImmediateSave: false);
        }
        Later(FireworkCascadeDelay, CheckRevealWord);
    }

    /// <summary>The cascade: solves every word whose letters all show.</summary>
    private void CheckRevealWord()
    {
        foreach (var word in BoardModel.GetNeedToCompleteArray())
        {
            if (BoardModel.IsWordComplete(word))
                continue;

            RecordWord(word);
            ShowWord(word);
            UpdateAllWordView();
            OnWordComplete?.Invoke(0);
            CheckNext();
        }
    }

    private void CheckNext()
    {
        if (BoardModel.IsAllWordCompleted())
            StartCompletion();
        else
            FocusWord(_prevMode);
    }

    private void RecordWord(WordModel word)
    {
        foreach (var p in word.GetTilePoints())
            RecordTile(p, isImmediateSave: false);
        BoardModel.CompleteWord(word);
    }

    private void RecordTile(Point p, bool isImmediateSave)
    {
        CheckTileBonus(p);
        BoardModel.RevealTile(p, isImmediateSave);
    }

    private void CheckTileBonus(Point p)
    {
        if (BoardModel.GetBonusData(p) is not { } bonus || BoardModel.GetTile(p) is not { Revealed: false })
            return;

        var eventLevel = Global.UserProgress.World.GetEventLevel(BoardModel.LevelModel.LevelID);
        eventLevel?.AddTileBonusClaim(bonus.Currency, bonus.Amount);
        Global.Currency.AddCurrency(bonus.Currency, bonus.Amount, CurrencySource.TileBonus);
    }

    private void ShowWord(WordModel word)
    {
        var cells = word.GetTilePoints();
        foreach (var p in cells)
            View.RevealTile(p, isWordComplete: false);
        View.CompleteWordAnimate(cells);
        Global.Currency.RefreshCachedCurrency();
    }
}
