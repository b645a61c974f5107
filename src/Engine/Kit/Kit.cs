namespace Halvyn.Engine;

/// <summary>The widgets that every screen is made of. Each factory hands back a piece ready to be placed.</summary>
public static partial class Kit
{
    /// <summary>Takes the size of its text; once given a size, the text wraps and shrinks to fit that instead.</summary>
    public static Label Text(string text = "", TextStyle? style = null) => new(text, style ?? TextStyles.Body);

    /// <summary>Wraps at <paramref name="width"/> and grows in height.</summary>
    public static Label Paragraph(string text = "", float width = PopupFrame.ContentWidth, TextStyle? style = null) =>
        Text(text, style).Fitted(LabelFit.Height).Sized(width, 0);

    /// <summary>A piece of the general art, fitted into a square.</summary>
    public static Image Icon(string name, float size = 96) => Picture(name, size, size);

    public static Image Picture(string name, float width, float height) =>
        new Image(Art.Get(name)).Named(name).Sized(width, height);

    /// <summary>Empty room in a row or column.</summary>
    public static Node Gap(float size = 0) => new Node("Gap").Sized(size);

    public static Box Divider(float width = PopupFrame.ContentWidth) =>
        new Box(Palette.Sand, Box.Round).Sized(width, 4);

    /// <summary>Slowly turning sunbeams, to go behind a reward.</summary>
    public static Rays Rays(float size, Color? color = null) =>
        new Rays { TurnPeriod = 24 }
            .Sized(size)
            .Tinted(color ?? Palette.Sun.WithAlpha(0.7f));

    /// <summary>Rays for a dark ground, on which yellow ones turn muddy.</summary>
    public static Rays PaleRays(float size) => Rays(size, Palette.Cream.WithAlpha(0.55f));

    public static Image Spinner(float size = 110, Color? color = null) =>
        Icon("spinner", size).Tinted(color ?? Color.White).Spinning(period: 0.9f);

    /// <summary>Shows a line over everything for a few seconds, replacing the one before.</summary>
    public static void Toast(string message)
    {
        Stage.Current.Find<ToastView>()?.Node.Destroy();
        new ToastView(message).Node.Persist();
    }
}
