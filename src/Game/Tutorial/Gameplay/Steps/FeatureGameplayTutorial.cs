/*
 * Connects a lesson to the game's events. OnInit subscribes private handlers, which forward to
 * nullable callbacks that a lesson fills only while it waits for something; an event that finds no
 * callback goes no further. Start is left to the subclasses, which pass their steps to Play. Stop
 * ends the activity and clears the callbacks but keeps the subscriptions, so the lesson can be
 * started again; OnFinish removes them.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.PowerUp.Controller;
using Halvyn.Casual.KWX.PowerUp.Model;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Base of the gameplay lessons: hooks into the player's input, and the things that a lesson waits for.</summary>
public abstract partial class FeatureGameplayTutorial(string levelID) : IFeatureGameplayTutorial
{
    protected readonly string _levelID = levelID;

    /// <summary>The answer of the word that the board focused last.</summary>
    protected string _currentAnswer = "";
    protected bool _isStartByWrong;

    protected Action<int>? _onInputSuccessAnimationStart;
    protected Action<int>? _onInputSuccessAnimationEnd;
    protected Action<int>? _onInputFailed;
    protected Action<int>? _onInputCanceled;
    protected Action? _onInputActive;
    protected Action? _onInputDeactive;
    protected Action<PowerUpType>? _onPowerUpSuccess;
    protected Action<WordModel, List<TileView>>? _onBoardFocus;

    private Routine? _currenctTutorialActivity;
    private Action? _unhookButton;

    protected static TutorialController Overlay => Global.Tutorial;

    public virtual void OnInit()
    {
        // The course prepares its remaining lessons again after every level.
        OnFinish();
        // Without the removal above, a second OnInit would subscribe twice, and one solved word
        // would run each callback two times.
        InputController.OnSuccessAnimationStart += OnSuccessAnimationStart;
        InputController.OnSuccessAnimationDone += OnSuccessAnimationDone;
        InputController.OnCloseAnimationDone += OnCloseAnimationDone;
        InputController.OnCancel += OnCancel;
        InputController.OnInputActive += OnInputActive;
        InputController.OnInputFinish += OnInputFinish;
        PowerupController.OnPowerUpComplete += OnPowerUpComplete;
        BoardController.OnBoardFocus += OnBoardFocus;
    }

    public abstract IEnumerable<Wait> Start();

    public virtual void Stop()
    {
        _currenctTutorialActivity?.Stop();
        _onInputSuccessAnimationStart = _onInputSuccessAnimationEnd = _onInputFailed = _onInputCanceled = null;
        _onInputActive = _onInputDeactive = null;
        _onPowerUpSuccess = null;
        _onBoardFocus = null;
        // The click hook sits on the overlay's button, not in a callback field, so it needs its
        // own removal. It is null if no click was ever awaited.
        _unhookButton?.Invoke();
    }

    public virtual void OnFinish()
    {
        // Removing a handler that was not added does nothing, so this may run before the first
        // OnInit and again after the lesson was dropped.
        InputController.OnSuccessAnimationStart -= OnSuccessAnimationStart;
        InputController.OnSuccessAnimationDone -= OnSuccessAnimationDone;
        InputController.OnCloseAnimationDone -= OnCloseAnimationDone;
        InputController.OnCancel -= OnCancel;
        InputController.OnInputActive -= OnInputActive;
        InputController.OnInputFinish -= OnInputFinish;
        PowerupController.OnPowerUpComplete -= OnPowerUpComplete;
        BoardController.OnBoardFocus -= OnBoardFocus;
    }

    /// <summary>
    /// Call this before the lesson builds its page: ButtonGameplayTutorial reads the flag at that
    /// moment to decide on the encouragement box.
    /// </summary>
    public void SetStartByWrong() => _isStartByWrong = true;

    protected static bool SeqCompleteByMouseClick() => TutorialWaits.IsTapToContinue();

    /// <summary>Runs the steps as the overlay's current activity, and waits for them.</summary>
    protected Wait Play(IEnumerable<Wait> steps) => Wait.For(_currenctTutorialActivity = Overlay.PlayTutorial(steps));

    protected IEnumerable<Wait> WaitPlayerCompleteOneQuestion()
    {
        // The callback is set only now, so words solved earlier do not count. Any word will do,
        // once its success animation has ended.
        var isSolved = false;
        _onInputSuccessAnimationEnd = _ => isSolved = true;
        yield return Wait.Until(() => isSolved);
        _onInputSuccessAnimationEnd = null;
    }

    protected IEnumerable<Wait> WaitForClick(string buttonID)
    {
        var isClicked = false;
        // Held in a variable so that Set and Clear receive the same delegate.
        Action onClick = () => isClicked = true;
        Overlay.Button.Set(buttonID, onClick);
        _unhookButton = () => Overlay.Button.Clear(buttonID, onClick);
        yield return Wait.Until(() => isClicked);
        _unhookButton();
    }

    private void OnSuccessAnimationStart(int wordId) => _onInputSuccessAnimationStart?.Invoke(wordId);

    private void OnSuccessAnimationDone(int wordId) => _onInputSuccessAnimationEnd?.Invoke(wordId);

    private void OnCloseAnimationDone(int wordId, bool isCancel) => _onInputFailed?.Invoke(wordId);

    private void OnCancel(int wordId) => _onInputCanceled?.Invoke(wordId);

    private void OnInputActive() => _onInputActive?.Invoke();

    private void OnInputFinish() => _onInputDeactive?.Invoke();

    private void OnPowerUpComplete(PowerUpType type) => _onPowerUpSuccess?.Invoke(type);

    private void OnBoardFocus(WordModel word, List<TileView> tiles)
    {
        // Stored even when no callback is set, since the board may focus a word long before the
        // lesson starts, and stored first so that the callback sees the new answer.
        _currentAnswer = word.Answer;
        _onBoardFocus?.Invoke(word, tiles);
    }
}
