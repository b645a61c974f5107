/*
 * Breaks styled runs into lines and turns them into glyph blobs. The constructor does all the
 * breaking: it cuts runs at blanks, gathers the pieces between blanks into words and places each
 * word on the last line or a new one. Size and the two flags then tell the caller whether to try
 * another size or width, and Shape positions the pieces in a rectangle. Measuring and shaping both
 * take their font from FontFor, so widths match the glyphs drawn.
 */
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Text broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.25f;
    private const float CapHeight = 0.714f;

    private readonly TextStyle _style;
    private readonly float _wrapWidth;
    private readonly List<Line> _lines = [new()];

    public TextLayout(IEnumerable<TextRun> runs, TextStyle style, float fontSize, float wrapWidth)
    {
        (_style, FontSize, _wrapWidth) = (style, fontSize, wrapWidth);
        // Outlives a single run, because a word may change look halfway: "un<b>do</b>" is two
        // pieces but must wrap as one word.
        var word = new List<TextRun>();
        foreach (var piece in runs.SelectMany(SplitAtBlanks))
        {
            if (piece.Text is not (" " or "\n"))
            {
                word.Add(piece);
                continue;
            }

            // A blank ends the word, which must be placed before the pen moves on. The blank
            // itself only moves the pen and is never drawn.
            PlaceWord(word);
            if (piece.Text == "\n")
                _lines.Add(new());
            else
                _lines[^1].Pen += Measure(piece);
        }
        PlaceWord(word);
    }

    public float FontSize { get; }

    /// <summary>A word wider than the line had to be cut.</summary>
    public bool HasBrokenWord { get; private set; }

    /// <summary>
    /// Set only when room runs out, not by a line break in the text, so Label doesn't try to
    /// balance lines that the text itself divides.
    /// </summary>
    public bool HasWrapped { get; private set; }

    public Vector2 Size => new(_lines.Max(line => line.Width), _lines.Count * LineHeight);

    private float LineHeight => FontSize * LineSpacing;

    public static SKFont FontFor(TextStyle style, TextRun run, float size) =>
        Fonts.Get(run.IsBold ? FontWeight.ExtraBold : style.Weight, size, run.IsItalic || style.IsItalic);

    /// <summary>The glyphs aligned in a rectangle, one blob per colour. Capitals are centred in their line.</summary>
    public List<(Color? Color, SKTextBlob Blob)> Shape(Vector2 room, Vector2 alignment)
    {
        var top = (room.Y - Size.Y) * (1 - alignment.Y);
        // The origin is on the baseline. At font size 100 a line is 125 high with its middle at
        // 62.5; adding half the capital height, 35.7, puts the baseline at 98.2.
        var placed = _lines.SelectMany(
            (line, index) =>
                line.Pieces.Select(piece =>
                    (
                        piece.Run,
                        Origin: new SKPoint(
                            (room.X - line.Width) * alignment.X + piece.X,
                            top + (index + 0.5f) * LineHeight + CapHeight * FontSize / 2
                        )
                    )
                )
        );

        var blobs = new List<(Color?, SKTextBlob)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var group in placed.GroupBy(piece => piece.Run.Color))
        {
            foreach (var (run, origin) in group)
            {
                // Fetched again for each run, since runs of one weight share a font object whose
                // size and slant the last call set.
                var font = FontFor(_style, run, FontSize);
                builder.AddRun(font.GetGlyphs(run.Text), font, origin);
            }
            if (builder.Build() is { } blob)
                blobs.Add((group.Key, blob));
        }
        return blobs;
    }

    private static IEnumerable<TextRun> SplitAtBlanks(TextRun run)
    {
        var text = run.Text.ReplaceLineEndings("\n").Replace('\t', ' ');
        for (var start = 0; start < text.Length; )
        {
            var blank = text.IndexOfAny([' ', '\n'], start);
            // A blank found right at the start becomes a piece of its own, one character long, as
            // the constructor's comparison expects: "a b" gives "a", " " and "b".
            var end = blank < 0 ? text.Length : Math.Max(blank, start + 1);
            yield return run with
            {
                Text = text[start..end],
            };
            start = end;
        }
    }

    private float Measure(TextRun run) => FontFor(_style, run, FontSize).MeasureText(run.Text);

    private void PlaceWord(List<TextRun> word)
    {
        var width = word.Sum(Measure);
        // Without the check for an empty word, blanks that run past the wrap width would start a
        // new line by themselves.
        if (word.Count > 0)
            BreakIfNoRoomFor(width);

        foreach (var piece in word)
        {
            // Judged by the whole word, so if that is too wide, even its short pieces are placed
            // letter by letter.
            if (width <= _wrapWidth)
                Append(piece);
            else
                AppendBroken(piece);
        }
        word.Clear();
    }

    private void AppendBroken(TextRun piece)
    {
        HasBrokenWord = true;
        foreach (var rune in piece.Text.EnumerateRunes())
        {
            var letter = piece with { Text = rune.ToString() };
            BreakIfNoRoomFor(Measure(letter));
            Append(letter);
        }
    }

    private void BreakIfNoRoomFor(float width)
    {
        // A line with no pieces takes whatever comes, so a letter wider than the wrap width leaves
        // no empty line before it.
        if (_lines[^1].Pieces.Count == 0 || _lines[^1].Pen + width <= _wrapWidth)
            return;

        _lines.Add(new());
        HasWrapped = true;
    }

    private void Append(TextRun piece)
    {
        var line = _lines[^1];
        line.Pieces.Add((piece, line.Pen));
        // The width catches up with the pen only here. After a word of 30 and a blank of 5 they
        // are 30 and 35; a further word of 20 makes both 55.
        line.Width = line.Pen += Measure(piece);
    }

    private sealed class Line
    {
        public List<(TextRun Run, float X)> Pieces { get; } = [];

        /// <summary>Where the next piece goes; unlike the width, it counts trailing blanks.</summary>
        public float Pen { get; set; }

        public float Width { get; set; }
    }
}
