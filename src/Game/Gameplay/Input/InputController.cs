using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>Answer entry: joins the letter wheel and the answer row, and checks each swipe against the focused word.</summary>
[Template(TemplateName)]
public sealed partial class InputController : BaseControllerMonoBehavior
{
    public const string TemplateName = "Prefab_UI_Gameplay_Input";

    private const int DailyChainLength = 8;
    private const float AnswerRowHeight = 372;

    private readonly InputCircleLetterView _inputView;
    private readonly InputHighlightView _wordView;
    private readonly InputModel _cachedModel = new();

    private int _wordId;
    private string _targetWord = "";
    private bool _firstTime;

    /// <summary>A focus change that came during an answer's animation, which must finish with its own word.</summary>
    private Action? _deferredWord;

    public InputController()
    {
        this.Sized(InputCircleLetterView.Diameter)
            .With(
                _inputView = new InputCircleLetterView(),
                _wordView = new InputHighlightView().At(0, AnswerRowHeight)
            );
        WordInputAnimator = Node.Add(_inputView.BuildEntrance());
    }

    /// <summary>Brings the wheel in on "word_in" and takes it away on "word_out".</summary>
    public Animator WordInputAnimator { get; }

    /// <summary>The board disables its tiles when the last word is solved.</summary>
    private bool IsLevelOver => _cachedModel.TileViews is [{ IsEnable: false }, ..];

    public void Init()
    {
        _inputView.OnInputStart += OnInputStart;
        _inputView.OnInputUpdated += OnInputUpdated;
        _inputView.OnInputDone += OnInputDone;
        _wordView.OnDoneAnimationComplete += OnDoneAnimationComplete;
        _wordView.OnDoneAnimationFailed += OnDoneAnimationFailed;
        _firstTime = true;
    }

    /// <summary>Empties the wheel for a new level.</summary>
    public void Restart()
    {
        _inputView.ClearWord();
        _wordView.DeactivateAtOnce();
        _cachedModel.TileViews = null;
        _deferredWord = null;
        _inputActive = _isShowingVerdict = false;
        _firstTime = true;
    }

    /// <summary>Puts a word on the wheel. The same word again keeps its letters where they are.</summary>
    public void SetWord(int wordID, int wordNumber, string answer, string input, List<TileView> focusedPosList)
    {
        if (_isShowingVerdict)
        {
            _deferredWord = () => SetWord(wordID, wordNumber, answer, input, focusedPosList);
            return;
        }

        // A power-up can solve the word under the player's finger.
        if (_inputActive)
            OnInputDone("");

        var isDailyLevel = focusedPosList is [{ IsOnDailyLevel: true }, ..];
        _cachedModel.UpdateModel(wordID, wordNumber, answer, input, focusedPosList, hideInput: isDailyLevel);
        if (isDailyLevel)
            _cachedModel.FillTargetWordWithEmptyWord(DailyChainLength);

        _wordView.BaseModel = _inputView.BaseModel = _cachedModel;
        _inputView.AbandonTouch();
        _wordView.DeactivateAtOnce();

        if (wordID != _wordId || _firstTime)
        {
            (_wordId, _targetWord) = (wordID, answer);
            _inputView.InitLetter(Shuffle(answer + input), _cachedModel.Word.Length);
        }
        _firstTime = false;
    }

    public void AnimateShuffleWord() => _inputView.AnimateRepositionLetter();

    /// <summary>Switches UI input on, except during an answer's animation and once the level is over.</summary>
    public void EnableInput()
    {
        if (!_isShowingVerdict && !IsLevelOver)
            Global.UI_Input.ActivateInput();
    }

    public void DisableInput() => Global.UI_Input.DeactivateInput();

    /// <summary>The positions of the focused word's letters that already show.</summary>
    public List<int> GetRevealedLetterAnswer() => _cachedModel.RevealedIndex();

    public bool IsSelectedWordComplete() => _cachedModel.Completed;

    public bool CheckInput(string word) => word == _targetWord;

    private static string Shuffle(string letters) => new(ShuffleUtil.Shuffle(letters.ToCharArray()));
}
