namespace Halvyn.Engine;

public static partial class Kit
{
    private const float RibbonHeight = 144;

    /// <summary>The cream sheet that content sits on. It stops the pointer.</summary>
    public static Box Panel(float width = 0, float height = 0) =>
        new Box(Palette.Cream, 56) { Lip = 14, LipColor = Palette.Tan }
            .Blocking()
            .Sized(width, height);

    /// <summary>A white row or tile on a panel.</summary>
    public static Box Card(float width = 0, float height = 0) =>
        new Box(Color.White, 36)
        {
            Lip = 8,
            LipColor = Palette.Tan.Lighter(0.2f),
            OutlineWidth = 3,
            OutlineColor = Palette.Sand,
        }.Sized(width, height);

    /// <summary>A sunken area of a panel, behind a list or a reward.</summary>
    public static Box Well(float width = 0, float height = 0) =>
        new Box(Palette.Sand.Lighter(0.4f), 36).Sized(width, height);

    /// <summary>A dark see-through pane that lifts its content off a background picture.</summary>
    public static Box Glass(float width = 0, float height = 0) =>
        new Box(Palette.Navy.WithAlpha(0.4f), 48)
        {
            OutlineWidth = 3,
            OutlineColor = Color.White.WithAlpha(0.16f),
        }.Sized(width, height);

    /// <summary>The navy strip along the top of its parent.</summary>
    public static Box TopBar(float height = 160) =>
        new Box(Palette.Navy.WithAlpha(0.92f)).Blocking().Docked(Anchor.Top).Sized(0, height).StretchedAcross();

    /// <summary>A title band with folded tails, which reach about 70 units beyond each end.</summary>
    public static Node Ribbon(string title, float width = 720) => Ribbon(Text(title, TextStyles.Title), width);

    public static Node Ribbon(Label title, float width = 720) =>
        new Node("Ribbon")
            .Sized(width, RibbonHeight)
            .With(
                RibbonTail(Anchor.BottomLeft, 1),
                RibbonTail(Anchor.BottomRight, -1),
                Slab(Palette.Coral, 26, ButtonLip).Stretched(),
                title.SingleLine().Stretched(36, 0, 36, ButtonLip)
            );

    /// <summary>A title on a pill, coral unless told otherwise.</summary>
    public static Box Banner(string title, float width = 580, Color? color = null) =>
        Banner(Text(title, TextStyles.Button), width, color);

    public static Box Banner(Label title, float width = 580, Color? color = null) =>
        Slab(color ?? Palette.Coral, Box.Round, ButtonLip)
            .Sized(width, 120)
            .With(title.SingleLine().Stretched(44, 0, 44, ButtonLip));

    /// <summary>Darkens its parent, fading in, and takes every click on it.</summary>
    public static Button Dimmer(Action? onClick = null) => Cover(new Box(Palette.Navy.WithAlpha(0.62f)), onClick);

    /// <summary>A dimmer that all but hides the screen, for a prize and words that stand on no panel.</summary>
    public static Button PrizeDimmer() => Cover(PrizeBackdrop(), null);

    public static Box PrizeBackdrop() =>
        new(Color.Hex(0x1F6FB8).WithAlpha(0.95f)) { BottomColor = Palette.Navy.WithAlpha(0.97f) };

    /// <summary>A dimmer and a titled panel that grows to hold a column of <paramref name="content"/>.</summary>
    public static PopupFrame Popup(string title, params IEnumerable<IElement?> content) =>
        Popup(Text(title, TextStyles.Title), content);

    public static PopupFrame Popup(Label title, params IEnumerable<IElement?> content)
    {
        var frame = new PopupFrame(title);
        frame.Body.With(content);
        return frame;
    }

    private static Button Cover(Box shade, Action? onClick) =>
        new Button(onClick).Named("Dimmer").Stretched().With(shade.Stretched().FadesIn());

    private static Image RibbonTail(Vector2 corner, int inwards)
    {
        var tail = Picture("ribbon_tail", 136, 118).Anchored(corner, -6 * inwards, 26);
        tail.Node.Scale = new(inwards, 1);
        return tail;
    }
}
