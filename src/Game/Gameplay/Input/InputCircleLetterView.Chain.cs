/*
 * Turns pointer events into a chain of letters and reports it. A press or move hit-tests the
 * letters, adds to the chain or takes its last letter off, and redraws the line. The events carry
 * the chain as text, and an ended swipe carries "" when the press was cancelled. EndTouch leaves
 * the chain and its highlights on the wheel, so a listener has to call Cancel or ClearInput before
 * another swipe can begin with an empty chain.
 */
namespace Halvyn.Casual.KWX.Gameplay.View;

public sealed partial class InputCircleLetterView
{
    /// <summary>The chain, in the order it was swiped.</summary>
    private readonly List<InputLetterView> _focused = [];

    /// <summary>
    /// The letter under the finger at the last check, null over a gap. It need not be the last one
    /// in the chain.
    /// </summary>
    private InputLetterView? _lastSelected;
    private int _targetLength;
    /// <summary>
    /// Goes false when a swipe ends and true again once Invalidate sees an unsolved word, so that
    /// losing focus in between reports nothing.
    /// </summary>
    private bool _isInputReady = true;
    private bool _isTouchActive;

    public event Action<string>? OnInputStart;

    public event Action<string>? OnInputUpdated;

    /// <summary>A swipe ended with this chain; empty when it was cut short.</summary>
    public event Action<string>? OnInputDone;

    /// <summary>The chain stays as it is and touches are ignored, whoever switches UI input on meanwhile.</summary>
    public bool IsLocked { get; set; }

    public string Chain => string.Concat(_focused.Select(letter => letter.Letter));

    private bool IsChainFull => _focused.Count >= _targetLength;

    public void StartTouch(PointerEvent pointer)
    {
        if (IsLocked)
            return;

        // A second press during a touch only moves it, and does not raise OnInputStart again.
        var isNewTouch = !_isTouchActive;
        _isTouchActive = true;
        // Runs before OnInputStart, so a press straight onto a letter raises OnInputUpdated first.
        MoveTouch(pointer);
        if (isNewTouch)
            OnInputStart?.Invoke("");
    }

    public void MoveTouch(PointerEvent pointer)
    {
        if (!_isTouchActive)
            return;

        CheckFocusedLetter(pointer.Position);
        // A full chain takes no more letters, so its line gets no loose end.
        DrawLine(IsChainFull ? null : pointer.Position);
    }

    public void EndTouch(PointerEvent pointer)
    {
        if (!_isTouchActive)
            return;

        _isInputReady = _isTouchActive = false;
        _lastSelected = null;
        // A press that touched no letter ends without OnInputDone.
        if (_focused.Count == 0)
            return;

        DrawLine(finger: null);
        OnInputDone?.Invoke(pointer.IsCancelled ? "" : Chain);
    }

    /// <summary>Ignores the rest of the press that is under way.</summary>
    public void AbandonTouch() => _isTouchActive = false;

    public void Cancel()
    {
        UIStaticFunction.PlaySfx(Constants.UI_CLOSE_SFX);
        ClearInput();
    }

    /// <summary>
    /// Resets the hidden letters too, and raises no event.
    /// </summary>
    public void ClearInput()
    {
        foreach (var letter in _all)
        {
            letter.ClearFocus();
            letter.ScaleHitbox(normal: true);
        }
        _focused.Clear();
        _lastSelected = null;
        _line.Points.Clear();
        _line.Color = LineColor;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused || !_isInputReady || Letters.Count == 0)
            return;

        _isInputReady = _isTouchActive = false;
        OnInputDone?.Invoke("");
    }

    /// <summary>A new letter joins the chain; going back onto the one before the last takes the last off.</summary>
    private void CheckFocusedLetter(Vector2 screenPoint)
    {
        var letter = LetterAt(screenPoint);
        if (letter == _lastSelected)
            return;

        // Stored even when null, so leaving a letter through a gap and coming back counts as a new
        // visit.
        _lastSelected = letter;
        if (letter is null)
            return;
        // With C, A, T chained, going back onto A drops T, while jumping to C changes nothing.
        if (!_focused.Contains(letter))
            AddLetter(letter);
        else if (_focused is [.., var secondLast, _] && secondLast == letter)
            RemoveLastLetter();
    }

    private InputLetterView? LetterAt(Vector2 screenPoint)
    {
        foreach (var letter in _all)
        {
            if (letter.Node.IsActiveInTree && letter.IsFocused(screenPoint))
                return letter;
        }
        return null;
    }

    private void AddLetter(InputLetterView letter)
    {
        if (IsChainFull)
            return;

        // Widens around the old last letter before narrowing around the new one. The two can share
        // a neighbour, as places 0 and 2 share 1, and the other order would leave it wide.
        ScaleNeighboursOfLast(normal: true);
        _focused.Add(letter);
        letter.Focus(true);
        // A full chain narrows nothing, as no further letter is being aimed at.
        ScaleNeighboursOfLast(normal: IsChainFull);
        OnInputUpdated?.Invoke(Chain);
    }

    private void RemoveLastLetter()
    {
        ScaleNeighboursOfLast(normal: true);
        _focused[^1].Focus(false);
        _focused.RemoveAt(_focused.Count - 1);
        ScaleNeighboursOfLast(normal: false);
        OnInputUpdated?.Invoke(Chain);
    }

    private void ScaleNeighboursOfLast(bool normal)
    {
        if (_focused is not [.., var last])
            return;

        var count = _inputLetterIndexed.Length;
        _inputLetterIndexed[(last.Index + 1) % count].ScaleHitbox(normal);
        // Adding count before the remainder keeps it from going negative: place 0 of 5 gives 4.
        _inputLetterIndexed[(last.Index + count - 1) % count].ScaleHitbox(normal);
    }

    /// <summary>Joins the chained letters, with a loose end to the finger if there is one.</summary>
    private void DrawLine(Vector2? finger)
    {
        _line.Points.Clear();
        foreach (var letter in _focused)
            _line.Points.Add(letter.Node.Position);
        if (_focused.Count > 0 && finger is { } screenPoint)
            _line.Points.Add(_line.Node.ToLocal(screenPoint));
    }
}
