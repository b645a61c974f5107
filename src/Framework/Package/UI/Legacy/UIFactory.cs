using System.Globalization;

namespace Halvyn.Framework.UI.Legacy;

/// <summary>Makes the legacy manager's nodes.</summary>
public static class UIFactory
{
    /// <summary>A canvas that covers the screen and whose units are those of the design size.</summary>
    public static Canvas CreateCanvas(UIConfig config)
    {
        var scale =
            MathF.Pow(Screen.Width / config.width, 1 - config.matchFactor)
            * MathF.Pow(Screen.Height / config.height, config.matchFactor);
        return new Canvas()
            .Named("UI Canvas")
            .Sized(Screen.Width / scale, Screen.Height / scale)
            .Scaled(scale)
            .Under(Stage.Current.Root);
    }

    public static Node CreateRect(string name, IElement parent) => new Node(name).Stretched().Under(parent);

    public static UILegacyStack CreateUIStack(IElement parent) => new UILegacyStack().Named("UI Stack").Under(parent);

    /// <summary>A sheet that stops the pointer, coloured by RGB, RGBA, RRGGBB or RRGGBBAA digits.</summary>
    public static Node CreateCover(string name, IElement parent, string hexacode) =>
        CreateRect(name, parent).Having(new Box(ParseColor(hexacode)) { BlocksInput = true });

    private static Color ParseColor(string hexacode)
    {
        var digits = hexacode.Length <= 4 ? string.Concat(hexacode.Select(digit => $"{digit}{digit}")) : hexacode;
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);

        Logger.Error($"\"{hexacode}\" is not a colour.");
        return Color.Clear;
    }
}
