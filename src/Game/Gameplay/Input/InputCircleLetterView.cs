/*
 * Builds the wheel, fills it with letters and animates it; the touch handlers wired in the
 * constructor work on the same letters. InitLetter lays out a word and sets the chain limit, and
 * Invalidate then shows either the letters or the solved mark, going by the InputModel in
 * BaseModel. Letter views are kept in _all and reused from word to word, with the ones in use
 * listed in _inputLetterIndexed. ClearInput comes before a change of letters, because the chain,
 * the line and the highlights all refer to the old layout.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The letter wheel: a ring of letters that one swipe chains into a word.</summary>
public sealed partial class InputCircleLetterView : BaseUIView
{
    public const float Diameter = 660;

    private const float LineThickness = 26;
    private const float ShuffleDuration = 0.2f;
    private const float EntranceDuration = 0.4f;
    private const float ExitDuration = 0.25f;
    private const float AwayScale = 0.6f;
    private const float FailedShakeDuration = 0.5f;
    private const int FailedShakeVibrato = 100;

    private static readonly Vector2 FailedShakePower = new(36, 0);
    private static readonly Color LineColor = Palette.Coral.Lighter(0.18f);

    private readonly Node _letterParent;
    private readonly Polyline _line;
    private readonly Image _solvedMark;

    /// <summary>Every letter made so far; a short word leaves some hidden.</summary>
    private readonly List<InputLetterView> _all = [];

    /// <summary>The shown letters, by their place on the ring.</summary>
    private InputLetterView[] _inputLetterIndexed = [];

    public InputCircleLetterView()
    {
        var area = new PointerArea();
        area.Pressed += StartTouch;
        area.Dragged += MoveTouch;
        area.Released += EndTouch;

        this.Sized(Diameter)
            .Having(area)
            .Having(new TutorialObjectHandler(TutorialIds.Wheel, TutorialObjectType.Spotlight))
            .With(
                new Image(Art.Get("letter_wheel")).Sized(Diameter, Diameter + 12).At(0, -6),
                _solvedMark = Kit.Icon("check", 200).Named("Solved").PopsIn().Hidden(),
                _line = new Polyline(LineThickness).Named("Line").Tinted(LineColor),
                _letterParent = new Node("Letters").Hidden()
            );
    }

    /// <summary>The letters that can be swiped now, clockwise from the top.</summary>
    public IReadOnlyList<InputLetterView> Letters => _letterParent.IsActive ? _inputLetterIndexed : [];

    /// <summary>
    /// Drops whatever chain was left from the last time the wheel was shown.
    /// </summary>
    public override void Activate()
    {
        base.Activate();
        ClearInput();
    }

    public override void Invalidate()
    {
        if (BaseModel is InputModel model)
        {
            // Hiding the parent also empties Letters, so a solved wheel reports no dropped swipe
            // when focus is lost.
            _letterParent.IsActive = !model.Completed;
            _solvedMark.SetActive(model.Completed);
            // Only ever switches the flag on here; a solved word leaves it as it was.
            _isInputReady |= !model.Completed;
        }
        base.Invalidate();
    }

    /// <param name="targetLength">The most letters that a chain may hold.</param>
    public void InitLetter(string letters, int targetLength)
    {
        ClearInput();
        _targetLength = targetLength;
        // The pool only grows: going from 5 letters to 7 makes two views, and a later word of 4
        // hides three.
        while (_all.Count < letters.Length)
            _all.Add(new InputLetterView().Under(_letterParent));

        foreach (var (index, letter) in _all.Index())
        {
            // LetterAt skips inactive letters, so the surplus ones can't be swiped.
            letter.SetActive(index < letters.Length);
            if (index < letters.Length)
                letter.Init(letters[index].ToString(), index, letters.Length);
        }
        _inputLetterIndexed = [.. _all.Take(letters.Length)];
    }

    /// <summary>Leaves an empty wheel.</summary>
    public void ClearWord()
    {
        // Letters stays empty until Invalidate runs with an unsolved model. The lock is lifted as
        // well, in case an answer's animation was cut off.
        _letterParent.IsActive = IsLocked = false;
        _solvedMark.SetActive(false);
        ClearInput();
    }

    /// <summary>The shuffle power-up.</summary>
    public void AnimateRepositionLetter()
    {
        if (BaseModel is InputModel { Completed: true })
            return;

        // The line is drawn through the letters' old positions and would not follow them.
        ClearInput();
        // Each letter glides to its place in the shuffled order; one that keeps its index stays
        // still.
        foreach (var (index, letter) in ShuffleUtil.Shuffle(_inputLetterIndexed).Index())
            letter.MoveToIndex(index, ShuffleDuration);
    }

    /// <summary>
    /// Needs the chain still in place, so it must run before ClearInput, which also puts the line's
    /// colour back.
    /// </summary>
    public void AnimateSuccess()
    {
        _line.Color = Palette.Leaf.Lighter(0.18f);
        foreach (var letter in _focused)
            letter.ShowCorrect();
    }

    public void AnimateFail() => this.ShakePosition(FailedShakePower, FailedShakeDuration, FailedShakeVibrato);

    /// <summary>An animator that keeps the wheel away until "word_in", and takes it away again on "word_out".</summary>
    public Animator BuildEntrance()
    {
        var animator = new Animator();
        // Posed right away, so the wheel is out of sight before the animator enters a state.
        PoseAway();
        animator.State("away").OnEnter(PoseAway);
        // The fade takes 0.2 s, half as long as the scaling. Input is on from the start of the
        // entrance, so a swipe need not wait for it to end.
        animator
            .State(
                "word_in",
                () =>
                    Tween.Together(
                        this.ScaleTo(1, EntranceDuration).Eased(Ease.OutBack),
                        this.FadeTo(1, EntranceDuration / 2)
                    )
            )
            .EnteredBy("word_in")
            .OnEnter(() => Node.IgnoresInput = false);
        // Ends in "away", where PoseAway turns input off.
        animator
            .State(
                "word_out",
                () =>
                    Tween.Together(
                        this.ScaleTo(AwayScale, ExitDuration).Eased(Ease.InBack),
                        this.FadeTo(0, ExitDuration)
                    )
            )
            .EnteredBy("word_out")
            .Then("away");
        return animator;
    }

    /// <summary>
    /// Uses the scale and alpha that "word_out" ends on, so entering "away" causes no jump.
    /// </summary>
    private void PoseAway() => this.Scaled(AwayScale).Faded(0).Node.IgnoresInput = true;
}
