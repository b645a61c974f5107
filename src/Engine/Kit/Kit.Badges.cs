namespace Halvyn.Engine;

public static partial class Kit
{
    /// <summary>A small pill that grows with its text, coral unless told otherwise.</summary>
    public static Box Tag(string text, Color? color = null) => Tag(Text(text, TextStyles.Tag), color);

    public static Box Tag(Label text, Color? color = null) => Chip(color ?? Palette.Coral, new(26, 6), 52, text);

    /// <summary>A white-edged count on its parent's upper right corner.</summary>
    public static Box Badge(string text = "", Color? color = null)
    {
        var badge = Chip(color ?? Palette.Coral, new(17, 0), 58, Text(text, TextStyles.Tag));
        badge.OutlineWidth = 5;
        return badge.Anchored(Anchor.TopRight, -14, -14).PopsIn();
    }

    /// <summary>The "something new" mark on its parent's upper right corner.</summary>
    public static Box Dot() =>
        new Box(Palette.Coral, Box.Round) { OutlineWidth = 5 }
            .Sized(42)
            .Anchored(Anchor.TopRight, -16, -16)
            .PopsIn()
            .Pulsing(0.1f);

    /// <summary>A currency and an amount on a navy pill.</summary>
    public static Box PriceTag(string amount = "", string icon = "gold") =>
        Chip(Palette.Navy, new(6, 0, 20, 0), 54, Icon(icon, 44), Text(amount, TextStyles.Tag));

    /// <summary>A balance for the top bar: a large icon over the end of a dark pill.</summary>
    public static Box Counter(string amount = "", string icon = "gold", float width = 240) =>
        new Box(Palette.Navy.Darker(0.42f), Box.Round)
            .Sized(width, 76)
            .With(
                Icon(icon, 92).Anchored(Anchor.Left, 30),
                Text(amount, TextStyles.Tag with { Size = 42 }).SingleLine().Stretched(82, 0, 20, 0)
            );

    /// <summary>An icon beside a large number, as in "+15".</summary>
    public static Row Amount(string amount = "", string icon = "gold") =>
        new Row(20).With(Icon(icon, 108), Text(amount, TextStyles.Number));

    private static Box Chip(Color color, Padding padding, float height, params IEnumerable<IElement> content) =>
        new Box(color, Box.Round).Having(new Row(10) { Padding = padding, MinSize = new(height) }).With(content);
}
