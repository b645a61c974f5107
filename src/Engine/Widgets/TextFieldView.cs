/*
 * Breaks the buffer's text into lines, hands them to a label, and places the caret and highlights
 * on a sheet that slides inside a clipped window. The line list is a cache for one text and width,
 * so BreakLines has to run before it is read; LineOf does this for its callers. A layout redraws
 * caret and selection when either or the focus has changed, and new line breaks force it by
 * clearing _shown. Heights on the sheet are negative downwards, hence the minus signs.
 */
namespace Halvyn.Engine;

/// <summary>Shows a buffer with its caret and selection, scrolled to keep the caret in sight.</summary>
internal sealed class TextFieldView : Component
{
    private const float CaretWidth = 4;
    private const float BlinkPeriod = 1;

    private readonly TextBuffer _buffer;
    private readonly bool _wraps;
    private readonly Label _label;
    private readonly Node _sheet = new Node("Sheet").Docked(Anchor.TopLeft);
    private readonly Node _highlights = new("Selection");
    private readonly Box _caret = new Box(Palette.Sea, Box.Round).Named("Caret").Docked(Anchor.TopLeft);
    /// <summary>
    /// Ranges in the buffer's text, end exclusive. A line break belongs to no range, while a
    /// wrapped line ends where the next starts. Even empty text gives one line, (0, 0).
    /// </summary>
    private readonly List<(int Start, int End)> _lines = [];
    private (string Text, float Width) _broken;
    private (int Caret, int Mark, bool IsFocused)? _shown;
    private double _blinkStart;

    public TextFieldView(TextBuffer buffer, TextStyle style, bool wraps)
    {
        (_buffer, _wraps) = (buffer, wraps);
        // Must not wrap by itself: the caret and highlights are placed by the lines found in
        // BreakLines.
        _label = new Label("", style)
        {
            IsRich = false,
            Wraps = false,
            Fit = LabelFit.Both,
            Alignment = Anchor.TopLeft,
        };
        this.Having(new Box(Color.Clear).Clipping())
            .With(_sheet.With(_highlights, _label.Docked(Anchor.TopLeft), _caret));
    }

    public bool IsFocused { get; set; }

    private float LineHeight => _label.Style.Size * TextLayout.LineSpacing;

    public int IndexAt(Vector2 screenPoint)
    {
        BreakLines();
        var local = _sheet.ToLocal(screenPoint);
        return IndexIn(Math.Clamp((int)MathF.Floor(-local.Y / LineHeight), 0, _lines.Count - 1), local.X);
    }

    /// <summary>The place that many lines below the caret, or the end of the text when there is no such line.</summary>
    public int IndexBelowCaret(int lines)
    {
        var line = LineOf(_buffer.Caret);
        return line + lines < 0 ? 0
            : line + lines >= _lines.Count ? _buffer.Text.Length
            : IndexIn(line + lines, XOf(line, _buffer.Caret));
    }

    public (int Start, int End) CaretLine()
    {
        var line = LineOf(_buffer.Caret);
        return (_lines[line].Start, LastIndexOf(line));
    }

    protected override void OnLayout()
    {
        BreakLines();
        if (_shown != (_buffer.Caret, _buffer.Mark, IsFocused))
        {
            _shown = (_buffer.Caret, _buffer.Mark, IsFocused);
            // Restarting the blink keeps the caret visible just after it moves.
            _blinkStart = Clock.RealTime;
            ShowCaret();
            ShowSelection();
        }
        _caret.Faded(IsFocused && (Clock.RealTime - _blinkStart) % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0);
    }

    private void BreakLines()
    {
        var (text, width) = (_buffer.Text, Node.Size.X - CaretWidth);
        if (_broken == (text, width))
            return;

        (_broken, _shown) = ((text, width), null);
        _lines.Clear();
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            var end = start + paragraph.Length;
            // Runs at least once, so an empty paragraph gets a line too: "ab\n\ncd" gives (0, 2),
            // (3, 3) and (4, 6).
            do
            {
                _lines.Add((start, _wraps ? BreakPoint(start, end, width) : end));
                start = _lines[^1].End;
            } while (start < end);
            start++;
        }
        _label.Text = string.Join('\n', _lines.Select(line => _buffer.Text[line.Start..line.End]));
    }

    /// <summary>After the last blank that fits, or inside a word that is longer than the line.</summary>
    private int BreakPoint(int start, int end, float width)
    {
        // Blanks may overhang the edge, as only other characters cause a break. At width 5 with
        // characters 1 wide, "abc def" breaks after the blank, at 4. Requiring i > start puts at
        // least one character on a line, without which BreakLines would loop forever in a narrow
        // field.
        var (afterBlank, used) = (start, 0f);
        for (var i = start; i < end; i = _buffer.Neighbour(i, 1))
        {
            used += Width(i, _buffer.Neighbour(i, 1));
            if (_buffer.Text[i] == ' ')
                afterBlank = i + 1;
            else if (used > width && i > start)
                return afterBlank > start ? afterBlank : i;
        }
        return end;
    }

    private int LineOf(int index)
    {
        BreakLines();
        // The last match wins, so an index where a line wraps belongs to the later line.
        return _lines.FindLastIndex(line => line.Start <= index);
    }

    /// <summary>The very end of a wrapped line is the start of the next, so the caret stops one short of it.</summary>
    private int LastIndexOf(int line) =>
        line + 1 < _lines.Count && _lines[line + 1].Start == _lines[line].End
            ? _buffer.Neighbour(_lines[line].End, -1)
            : _lines[line].End;

    private float Width(int start, int end) => _label.Measure(_buffer.Text[start..end]);

    private float XOf(int line, int index) => Width(_lines[line].Start, index);

    /// <summary>
    /// Picks the gap nearest to x: with characters 10 wide, 14 gives the first gap after the start
    /// and 16 the second.
    /// </summary>
    private int IndexIn(int line, float x)
    {
        var index = _lines[line].Start;
        while (index < LastIndexOf(line))
        {
            var next = _buffer.Neighbour(index, 1);
            var width = Width(index, next);
            if (x < width / 2)
                break;
            (index, x) = (next, x - width);
        }
        return index;
    }

    private void ShowCaret()
    {
        var line = LineOf(_buffer.Caret);
        var caret = new Vector2(XOf(line, _buffer.Caret), line * LineHeight);
        var caretSize = new Vector2(CaretWidth, LineHeight);
        _caret.Sized(CaretWidth, LineHeight).At(caret.X, -caret.Y);

        // How far the view has moved right and down over the sheet.
        var scroll = new Vector2(-_sheet.Position.X, _sheet.Position.Y);
        // Pulls back after text was deleted, so that no empty space stays beyond its end.
        scroll = Vector2.Min(scroll, _label.TextSize + new Vector2(CaretWidth, 0) - Node.Size);
        // In a window 100 wide, a caret at 150 needs a scroll of at least 54. The caret's near
        // edge wins if both don't fit.
        scroll = Vector2.Min(Vector2.Max(scroll, caret + caretSize - Node.Size), caret);
        scroll = IsFocused ? Vector2.Max(scroll, Vector2.Zero) : Vector2.Zero;
        _sheet.At(_wraps ? 0 : -scroll.X, _wraps ? scroll.Y : (LineHeight - Node.Size.Y) / 2);
    }

    private void ShowSelection()
    {
        _highlights.DestroyChildren();
        for (var line = 0; IsFocused && line < _lines.Count; line++)
        {
            // The part of the selection on this line: 2 to 6 over lines (0, 4) and (4, 7) gives 2
            // to 4 and 4 to 6.
            var (start, end) = (Math.Max(_lines[line].Start, _buffer.Start), Math.Min(_lines[line].End, _buffer.End));
            if (start < end)
                new Box(Palette.Sea.WithAlpha(0.28f), 6)
                    .Docked(Anchor.TopLeft, XOf(line, start), -line * LineHeight)
                    .Sized(Width(start, end), LineHeight)
                    .Under(_highlights);
        }
    }
}
