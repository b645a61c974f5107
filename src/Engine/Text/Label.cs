using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Which sides of a label's node follow its text.</summary>
public enum LabelFit
{
    /// <summary>The node keeps its size and the text shrinks to fit it.</summary>
    None,

    /// <summary>The text wraps at the node's width and the height follows.</summary>
    Height,

    /// <summary>Both follow the unwrapped text. A label that was never sized does this too.</summary>
    Both,
}

/// <summary>Text that wraps, shrinks to fit, and understands the tags b, i and color.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;

    /// <summary>How far a slanted or accented glyph may reach out of its line, in font sizes.</summary>
    private const float Overhang = 0.25f;

    private List<(Color? Color, SKTextBlob Blob)> _blobs = [];
    private Inputs _shaped;
    private Vector2 _textSize;
    private float _fontSize;

    /// <summary>In pixels: larger glyphs are filled as paths, which a clip's bounds cut.</summary>
    private const float LargestPictured = 200;
    private SKRect _ink;
    private int _shapings;

    public Label(string text, TextStyle style) => (Text, Style, Color) = (text, style, style.Color);

    public string Text { get; set; }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public LabelFit Fit { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Off for text that the player typed.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>The smallest fraction of the style's size that shrinking goes down to.</summary>
    public float MinScale { get; set; } = 0.55f;

    /// <summary>The size of the text as laid out.</summary>
    public Vector2 TextSize => Shaped()._textSize;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize => Shaped()._fontSize;

    /// <summary>The text doesn't fit even at its smallest.</summary>
    public bool Overflows => !FitsIn(TextSize, Node.Size);

    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    public Label SingleLine()
    {
        Wraps = false;
        return this;
    }

    public Label Fitted(LabelFit fit)
    {
        Fit = fit;
        return this;
    }

    /// <summary>The width that plain text takes on one line of this label.</summary>
    public float Measure(string text) => TextLayout.FontFor(Style, default, FontSize).MeasureText(text);

    protected override void OnLayout() => Shaped();

    /// <summary>Glyphs are drawn as pictures of them, whatever cuts them, up to the size where Skia fills their outlines.</summary>
    protected internal override bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels) =>
        FontSize * Math.Abs(toPixels.M22) <= LargestPictured;

    protected internal override Appearance Describe(Painter painter) => new(Shaped()._ink, _shapings);

    protected internal override void Draw(Painter painter)
    {
        Shaped();
        if (Style.ShadowOffset > 0)
            DrawBacking(painter, Style.ShadowColor, Style.ShadowOffset);
        if (Style.OutlineWidth > 0)
            DrawBacking(painter, Style.OutlineColor, 0);
        foreach (var (color, blob) in _blobs)
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(color?.WithAlpha(Color.A) ?? Color));
    }

    private static bool FitsIn(Vector2 size, Vector2 room) => size.X <= room.X + Slack && size.Y <= room.Y + Slack;

    private void DrawBacking(Painter painter, Color color, float drop)
    {
        var paint = painter.Stroke(color.WithAlpha(color.A * Color.A), 2 * Style.OutlineWidth);
        paint.Style = Style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        foreach (var (_, blob) in _blobs)
            painter.Canvas.DrawText(blob, 0, drop, paint);
    }

    private Inputs Current() => new(Text, Style, Node.Size, Alignment, Fit, Wraps, IsRich, MinScale);

    private Label Shaped()
    {
        if (Current() == _shaped)
            return this;

        if (Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
            Fit = LabelFit.Both;

        var layout = Arrange();
        (_textSize, _fontSize) = (layout.Size, layout.FontSize);
        if (Fit != LabelFit.None)
            Node.Size = Fit == LabelFit.Both ? _textSize : Node.Size with { Y = _textSize.Y };

        foreach (var (_, blob) in _blobs)
            blob.Dispose();
        _blobs = layout.Shape(Node.Size, Alignment);
        _ink = InkBounds();
        _shaped = Current();
        _shapings++;
        return this;
    }

    private SKRect InkBounds()
    {
        var spare = Node.Size - _textSize;
        var lines = SKRect.Create(spare.X * Alignment.X, spare.Y * (1 - Alignment.Y), _textSize.X, _textSize.Y);
        var margin = _fontSize * Overhang + Style.OutlineWidth + Style.ShadowOffset;
        return SKRect.Inflate(lines, margin, margin);
    }

    private TextLayout Arrange()
    {
        TextRun[] runs = IsRich && Text.Contains('<') ? [.. Markup.Parse(Text)] : [new(Text)];
        var room = new Vector2(
            Fit == LabelFit.Both ? float.PositiveInfinity : Node.Size.X,
            Fit == LabelFit.None ? Node.Size.Y : float.PositiveInfinity
        );
        for (var scale = 1f; ; scale = Math.Max(scale * ShrinkStep, MinScale))
        {
            var layout = new TextLayout(runs, Style, Style.Size * scale, Wraps ? room.X : float.PositiveInfinity);
            if (scale <= MinScale || (FitsIn(layout.Size, room) && !layout.HasBrokenWord))
                return Alignment.X == Anchor.Center.X ? Balance(runs, layout) : layout;
        }
    }

    /// <summary>Wraps as narrowly as the number of lines allows, so that no word is left alone on the last one.</summary>
    private TextLayout Balance(TextRun[] runs, TextLayout layout)
    {
        while (layout.HasWrapped && !layout.HasBrokenWord)
        {
            var narrower = new TextLayout(runs, Style, layout.FontSize, layout.Size.X - 1);
            if (narrower.Size.Y > layout.Size.Y || narrower.HasBrokenWord)
                break;
            layout = narrower;
        }
        return layout;
    }

    private readonly record struct Inputs(
        string Text,
        TextStyle Style,
        Vector2 Room,
        Vector2 Alignment,
        LabelFit Fit,
        bool Wraps,
        bool IsRich,
        float MinScale
    );
}
