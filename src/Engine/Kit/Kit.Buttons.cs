namespace Halvyn.Engine;

public static partial class Kit
{
    public const float ButtonWidth = 380;
    public const float ButtonHeight = 136;
    public const float RoundButtonSize = 124;

    private const float ButtonLip = 10;
    private const float ButtonGloss = 0.17f;
    private const float GlyphShare = 0.56f;

    /// <summary>A pill, green unless told otherwise. Its content shrinks when it doesn't fit.</summary>
    public static Button Button(string caption, Color? color = null, Action? onClick = null, string? icon = null) =>
        Button(color ?? Palette.Leaf, onClick, icon == null ? null : Icon(icon, 64), Text(caption, TextStyles.Button));

    /// <summary>A pill around a row of the caller's own icons and labels.</summary>
    public static Button Button(Color color, Action? onClick, params IEnumerable<IElement?> content) =>
        Dress(new Button(onClick), color, new Row(18).With(content).Having(new ShrinkToFit(new(40, 6))))
            .Sized(ButtonWidth, ButtonHeight);

    /// <summary>A disc with a glyph, blue unless told otherwise.</summary>
    public static Button RoundButton(
        string icon,
        Color? color = null,
        Action? onClick = null,
        float size = RoundButtonSize
    ) => RoundButton(Icon(icon, size * GlyphShare), color, onClick, size).Named(icon);

    public static Button RoundButton(
        IElement content,
        Color? color = null,
        Action? onClick = null,
        float size = RoundButtonSize
    ) => Dress(new Button(onClick), color ?? Palette.Sea, content, lip: size / 16).Sized(size, size + size / 16);

    /// <summary>A bare picture that acts as a button.</summary>
    public static Button IconButton(string icon, float size = RoundButtonSize, Action? onClick = null) =>
        Pressable(Icon(icon, size), onClick);

    /// <summary>Makes a button of anything, such as a card. The button takes the face's size, and the face then follows it.</summary>
    public static Button Pressable(IElement face, Action? onClick = null) =>
        GiveFeedback(new Button(onClick).Sized(face.Node.SizeDelta.X, face.Node.SizeDelta.Y), face.Stretched());

    private static Button Dress(Button button, Color color, IElement content, float lip = ButtonLip)
    {
        var veil = Slab(Palette.Mist, Box.Round, lip).Stretched(-0.5f).Faded(0);
        var face = Slab(color, Box.Round, lip).Stretched().With(veil, content.At(0, lip / 2));
        return button.With(face).Having(new ButtonFeedback(button, face.Node, veil.Node));
    }

    private static Button GiveFeedback(Button button, params IEnumerable<IElement> looks)
    {
        // A wrapper, so that the caller stays free to scale and fade what it passed in.
        var face = new Node("Face").Stretched().With(looks);
        return button.With(face).Having(new ButtonFeedback(button, face, veil: null));
    }

    private static Box Slab(Color color, float radius, float lip) =>
        new(color, radius) { Lip = lip, Gloss = ButtonGloss };
}
