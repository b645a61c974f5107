namespace Halvyn.Casual.KWX.Gameplay.Controllers;

public sealed partial class InputController
{
    /// <summary>A swipe has letters in its chain.</summary>
    private bool _inputActive;

    /// <summary>The animation of a right or a wrong answer is playing.</summary>
    private bool _isShowingVerdict;

    public static event Action? OnInputFirstTouch;

    /// <summary>The chain changed.</summary>
    public static event Action? OnInputActive;

    /// <summary>A swipe ended, and is about to be checked.</summary>
    public static event Action? OnInputFinish;

    public static event Action<int>? OnSuccessAnimationStart;

    public static event Action<int>? OnSuccessAnimationDone;

    /// <summary>A swipe as long as the answer was wrong.</summary>
    public static event Action<int>? OnFailed;

    /// <summary>A swipe was dropped unchecked.</summary>
    public static event Action<int>? OnCancel;

    /// <summary>The answer row closed: true after a dropped swipe, false after a wrong one.</summary>
    public static event Action<int, bool>? OnCloseAnimationDone;

    public event Action<string>? OnInputDataCorrectEvent;

    /// <summary>Carries the right answer, not the attempt.</summary>
    public event Action<string>? OnInputDataWrongEvent;

    private static void OnInputStart(string chain) => OnInputFirstTouch?.Invoke();

    private void OnInputUpdated(string chain)
    {
        if (!_inputActive)
        {
            _inputActive = true;
            OnInputActive?.Invoke();
        }

        _wordView.Activate();
        _wordView.SetWord(chain);
        OnInputActive?.Invoke();
    }

    private void OnInputDone(string word)
    {
        if (_isShowingVerdict)
            return;

        _inputActive = false;
        if (word == "" || word.Length != _targetWord.Length)
        {
            // The input switch is left alone: a swipe is also dropped while something else has it off.
            OnInputFinish?.Invoke();
            Cancel();
            return;
        }

        _isShowingVerdict = _inputView.IsLocked = true;
        DisableInput();
        OnInputFinish?.Invoke();
        if (CheckInput(word))
            Accept(word);
        else
            Reject();
    }

    private void Accept(string word)
    {
        OnInputDataCorrectEvent?.Invoke(word);
        OnSuccessAnimationStart?.Invoke(_wordId);
        _inputView.AnimateSuccess();
        _wordView.AnimateSuccess();
    }

    private void Reject()
    {
        OnInputDataWrongEvent?.Invoke(_targetWord);
        OnFailed?.Invoke(_wordId);
        _wordView.Failed();
        _inputView.AnimateFail();
    }

    private void Cancel()
    {
        _inputView.Cancel();
        _wordView.DeactivateAtOnce();
        OnCloseAnimationDone?.Invoke(_wordId, true);
        OnCancel?.Invoke(_wordId);
    }

    private void OnDoneAnimationComplete()
    {
        _wordView.DeactivateAtOnce();
        var answered = EndVerdict();
        OnSuccessAnimationDone?.Invoke(answered);
    }

    private void OnDoneAnimationFailed()
    {
        _wordView.Deactivate();
        var answered = EndVerdict();
        OnCloseAnimationDone?.Invoke(answered, false);
    }

    /// <summary>Hands the wheel back to the player, and returns the id of the word that was answered.</summary>
    private int EndVerdict()
    {
        var (answered, deferredWord) = (_wordId, _deferredWord);
        _deferredWord = null;
        _isShowingVerdict = _inputView.IsLocked = false;
        _inputView.ClearInput();
        EnableInput();
        deferredWord?.Invoke();
        return answered;
    }
}
