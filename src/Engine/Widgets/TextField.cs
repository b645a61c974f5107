/*
 * Turns clicks, drags, typed text and keys into edits of a TextBuffer, which it shares with a
 * TextFieldView that draws it and maps screen points to indices. The player's text goes through
 * Type, which filters it rune by rune; text set by code goes through SetSilently, which only
 * adapts line endings. Input handlers and the Text setter note the text first and compare
 * afterwards, so a paste of many characters raises Changed once. Focus lives both in
 * Input.KeyboardFocus and in the view's flag, and the flag is cleared in OnKeyboardLost.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Halvyn.Engine;

/// <summary>An editable text of one line, or of several that wrap.</summary>
public sealed partial class TextField : Component, IHitTarget, IClickHandler, IDragHandler, IKeyboardTarget
{
    private readonly TextBuffer _buffer = new();
    private readonly TextFieldView _view;

    public TextField(TextStyle style, Padding padding, bool isMultiline = false)
    {
        IsMultiline = isMultiline;
        Placeholder = new Label("", style with { Color = style.Color.WithAlpha(0.45f) }).Aligned(
            isMultiline ? Anchor.TopLeft : Anchor.Left
        );
        _view = new TextFieldView(_buffer, style, wraps: isMultiline);
        this.With(
            new Node("Text")
                .Stretched(padding.Left, padding.Top, padding.Right, padding.Bottom)
                .With(Placeholder.Stretched(), _view.Stretched())
        );
    }

    /// <summary>Also for changes made by code, when the text differs.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, by Enter, the back key or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shown while the text is empty.</summary>
    public Label Placeholder { get; }

    public bool IsMultiline { get; }

    public TextFieldKind Kind { get; set; }

    /// <summary>Limits what the player types or pastes, not what code sets.</summary>
    public int MaxLength { get; set; } = 2000;

    public bool IsInteractable { get; set; } = true;

    public bool IsFocused => _view.IsFocused;

    public string Text
    {
        get => _buffer.Text;
        set
        {
            // The comparison uses the stored text: a one-line field keeps "a\nb" as "a b", so
            // setting "a\nb" again raises nothing.
            var before = Text;
            SetSilently(value);
            ReportChangeFrom(before);
        }
    }

    bool IClickHandler.IsClickable => IsInteractable;

    /// <summary>
    /// Null counts as empty. Equal text returns before the reset, so the caret and selection
    /// survive; different text puts the caret at its end.
    /// </summary>
    public void SetSilently(string? text)
    {
        text = WithOwnLineEndings(text ?? "");
        if (text != Text)
            _buffer.Reset(text);
    }

    public void ClearListeners() => (Changed, Submitted, EditEnded) = (null, null, null);

    public void Focus()
    {
        if (!IsInteractable || !IsRunning)
            return;
        Input.KeyboardFocus = this;
        _view.IsFocused = true;
    }

    /// <summary>
    /// Checks its own focus first, because a disabled field calls this at each layout and must not
    /// take the keyboard from another field.
    /// </summary>
    public void Unfocus()
    {
        if (IsFocused)
            Input.KeyboardFocus = null;
    }

    bool IHitTarget.IsHit(Vector2 screenPoint) => Node.Contains(screenPoint);

    void IClickHandler.OnClick(PointerEvent pointer) => PlaceCaret(pointer.Position);

    // An upright drag scrolls the list around the field, unless it can select lines.
    bool IDragHandler.AcceptsDrag(PointerEvent pointer) =>
        IsInteractable && (pointer.MainAxis == Axis.Horizontal || (IsMultiline && IsFocused));

    /// <summary>
    /// Starts from the press, not from where the drag was recognised, so the selection includes the
    /// first letters passed over.
    /// </summary>
    void IDragHandler.OnDragStart(PointerEvent pointer) => PlaceCaret(pointer.PressPosition);

    void IDragHandler.OnDrag(PointerEvent pointer) => _buffer.MoveTo(_view.IndexAt(pointer.Position), extend: true);

    void IKeyboardTarget.OnText(string text)
    {
        var before = Text;
        Type(text);
        ReportChangeFrom(before);
    }

    /// <summary>
    /// Changed goes out before Submitted. Unfocusing also comes before Submitted, so a listener
    /// that focuses the field again keeps the keyboard.
    /// </summary>
    bool IKeyboardTarget.OnKey(KeyPress key)
    {
        var before = Text;
        if (!MoveCaret(key))
            RunCommand(key.Key);
        ReportChangeFrom(before);

        if (key.Key == Key.Enter && !IsMultiline)
        {
            Unfocus();
            Submitted?.Invoke(Text);
        }
        else if (key.Key is Key.Escape or Key.Tab)
            Unfocus();
        return true;
    }

    void IKeyboardTarget.OnKeyboardLost()
    {
        _view.IsFocused = false;
        EditEnded?.Invoke(Text);
    }

    protected override void OnLayout()
    {
        Placeholder.IsEnabled = Text.Length == 0;
        if (!IsInteractable)
            Unfocus();
    }

    protected override void OnDisable() => Unfocus();

    /// <summary>
    /// Accepts beginnings of a number as well, so "" and "-" pass and whoever parses the text must
    /// expect them. Unlike $, \z refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^-?[0-9]*\z")]
    private static partial Regex IntegerStart();

    /// <summary>
    /// Lets "5.", "." and "-." through, as steps towards a number, but not "1.2.3".
    /// </summary>
    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]*\z")]
    private static partial Regex DecimalStart();

    /// <summary>
    /// A Windows line ending counts as one break, so "a\r\nb" gets a single space in a one-line
    /// field.
    /// </summary>
    private string WithOwnLineEndings(string text) => text.ReplaceLineEndings(IsMultiline ? "\n" : " ");

    private void PlaceCaret(Vector2 screenPoint)
    {
        Focus();
        _buffer.MoveTo(_view.IndexAt(screenPoint), extend: false);
    }

    private bool MoveCaret(KeyPress key)
    {
        if (key.Key is Key.Left or Key.Right)
        {
            _buffer.Step(key.Key == Key.Left ? -1 : 1, key.Shift);
            return true;
        }

        // Null means the key doesn't move the caret and is left to RunCommand. In a one-line
        // field, Up goes to the start of the text and Down to its end.
        int? index = key.Key switch
        {
            Key.Up => _view.IndexBelowCaret(-1),
            Key.Down => _view.IndexBelowCaret(1),
            Key.Home => _view.CaretLine().Start,
            Key.End => _view.CaretLine().End,
            _ => null,
        };
        if (index != null)
            _buffer.MoveTo(index.Value, key.Shift);
        return index != null;
    }

    private void RunCommand(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                _buffer.Erase(key == Key.Backspace ? -1 : 1);
                break;
            case Key.SelectAll:
                _buffer.SelectAll();
                break;
            // Without a selection no case matches, so the clipboard keeps what it held.
            case Key.Copy or Key.Cut when _buffer.HasSelection:
                Stage.Current.Host.WriteClipboard(_buffer.Selection);
                if (key == Key.Cut)
                    _buffer.Insert("");
                break;
            case Key.Paste:
                Type(Stage.Current.Host.ReadClipboard());
                break;
            case Key.Enter when IsMultiline:
                Type("\n");
                break;
        }
    }

    /// <summary>
    /// Each rune is judged by the whole text it would produce, and a refused one is skipped:
    /// pasting "3a4" after "12" in an Integer field gives "1234". The first accepted rune replaces
    /// the selection; if none is accepted, the selection stays. Length counts UTF-16 units, so a
    /// surrogate pair takes two, and the first rune over the limit ends the paste. Tabs become
    /// spaces beforehand, or the control check would drop them.
    /// </summary>
    private void Type(string text)
    {
        foreach (var rune in WithOwnLineEndings(text).Replace('\t', ' ').EnumerateRunes())
        {
            var typed = rune.ToString();
            var result = _buffer.With(typed);
            if (result.Length > MaxLength)
                return;
            if ((typed == "\n" || !Rune.IsControl(rune)) && SuitsKind(result))
                _buffer.Insert(typed);
        }
    }

    private bool SuitsKind(string text) =>
        Kind switch
        {
            TextFieldKind.Integer => IntegerStart().IsMatch(text),
            TextFieldKind.Decimal => DecimalStart().IsMatch(text),
            _ => true,
        };

    private void ReportChangeFrom(string before)
    {
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
