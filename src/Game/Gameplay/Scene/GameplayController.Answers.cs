/*
 * Follows an answer from the letter wheel through the board to its reward, and hands the wheel
 * back after a power-up. The two listener methods hook up the wheel, board and power-up
 * controllers, and nearly everything else here runs from their events. Focusing a word on the
 * board fills the wheel and the clue. A right answer goes from the wheel to the board, whose
 * completion event then leads to combo, gold and the ad count.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.PowerUp.Controller;
using Halvyn.Casual.KWX.PowerUp.Model;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

public sealed partial class GameplayController
{
    /// <summary>From a word's cheer to its gold showing in the HUD.</summary>
    private const float GoldShowDelay = 0.5f;

    public void OnPowerUpCancel(PowerUpType mode) => ReleaseWheel();

    private void ListenToAnswers()
    {
        InputController.OnSuccessAnimationStart += OnInputSuccessStarted;
        InputController.OnSuccessAnimationDone += OnInputSuccessFinished;
        InputController.OnFailed += OnInputFailed;
        InputController.OnInputActive += OnInputActive;
        InputController.OnInputFinish += OnInputFinish;
        BoardController.OnBoardFocus += OnBoardFocus;
        _boardController.OnWordComplete += OnWordComplete;
    }

    private void ListenToPowerUps()
    {
        PowerupController.OnPowerUpComplete += _ => ReleaseWheel();
        _powerUpController.OnHintPowerUpComplete += _boardController.RevealTileImmediately;
        _powerUpController.OnShufflePowerUpComplete += Wheel.AnimateShuffleWord;
        _powerUpController.OnFireWorkPowerUpComplete += _boardController.RevealTilesImmediately;
        _powerUpController.OnUseAskFriend += AskShareCurrentQuestion;
        _powerUpController.OnPowerUpFailInsufficient += () =>
        {
            ReleaseWheel();
            Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_INSUFGOLD);
        };
    }

    private void OnBoardFocus(WordModel word, List<TileView> focusedPosList)
    {
        Wheel.SetWord(word.WordID, word.WordNumber, word.Answer, word.Input, focusedPosList);
        View.SetCurrentWord(word);
    }

    private void OnInputActive() => View.UpdateChangeWordBehaviour(false);

    private void OnInputFinish() => View.UpdateChangeWordBehaviour(true);

    private void OnInputSuccessStarted(int wordId) => _boardController.InputWord(wordId);

    private void OnInputSuccessFinished(int wordId) => _boardController.InputWordViewUpdate(wordId);

    /// <summary>
    /// Only next and previous are announced as a button request; toggling the orientation still
    /// asks the board but raises nothing.
    /// </summary>
    private void ButtonRequestChangeFocus(ChangeWordMode mode, Action successAction, Action failedAction)
    {
        _boardController.RequestFocusWord(mode, successAction, failedAction);
        if (mode != ChangeWordMode.ToggleOrientation)
            OnRequestChangeWordByButton?.Invoke();
    }

    /// <param name="delay">How long the word's own animation keeps the player's eye.</param>
    private void OnWordComplete(float delay)
    {
        if (Model.IsEventLevel)
            OnQuestEventWordComplete?.Invoke();

        // Without gold there is no cheer to wait for, so the word counts towards the ad at once.
        if (!Model.CanGetGoldByWord)
        {
            CountWordTowardsAd();
            return;
        }

        // The combo is raised before its gold is read, so the payment already reflects this word.
        _comboController.UpdateCombo(true);
        // A combo worth 3 gold pays 3, or 6 while the double coin buff is active.
        var gold = _comboController.GetCurrentComboGold() * (Global.Buff.IsDoubleCoinActive ? 2 : 1);
        Global.Currency.AddCurrency(CurrencyType.Gold, gold, CurrencySource.CompleteWord);
        // The gold is already added; only its showing waits. With a delay of 0.4 the cheer comes
        // at 0.4 s and the HUD refresh at 0.9 s, after GoldShowDelay.
        After(delay, CheerWord);
        OnWordStatus?.Invoke(true);
    }

    private void CheerWord()
    {
        _comboController.ShowComboView();
        After(
            GoldShowDelay,
            () =>
            {
                Global.Currency.RefreshCachedCurrency(CurrencyType.Gold);
                Global.Currency.RefreshCachedCurrency(CurrencyType.Gem);
                CountWordTowardsAd();
            }
        );
    }

    private void CountWordTowardsAd()
    {
        // The argument tells the ad logic whether this word was the level's last one.
        if (Model.IsMapLevel)
            Global.Ad.GameCompleteCloseEvent(Model.Progress.HasEveryWord(Model.Level));
    }

    private void OnInputFailed(int wordId)
    {
        // The daily level keeps no combo, so a wrong answer there leaves it alone.
        if (!Model.IsDailyLevel)
            _comboController.UpdateCombo(false);

        _powerUpController.SetWrongTease();
        OnWordStatus?.Invoke(false);
    }

    private void AskShareCurrentQuestion(Action? shareOnStart)
    {
        // With no word in focus nothing is shared, and shareOnStart is not called either.
        if (_boardController.BoardModel.FocusedWord is not { } word)
            return;

        Header.Instance.ShareQuestion(LevelID, word.WordID, Wheel.GetRevealedLetterAnswer());
        shareOnStart?.Invoke();
    }

    /// <summary>A power-up that solved the last word must not let the player back in.</summary>
    private void ReleaseWheel()
    {
        // Completion is tested first because the board can still count as ready while its last
        // word plays out. If neither flag is set, as during loading, the wheel is left as it is.
        if (_isCompleting)
            BlockPlayer(true);
        else if (_isGameplayReady)
            Wheel.EnableInput();
    }
}
