using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>The pictures that the splash, the menu and its event dresses share, each in its fixed place.</summary>
internal static class MenuArt
{
    public const string CommonBackground = "default";
    public const string CommonTitle = "title";

    public static Image Background(string value) => Picture(AssetTypes.Background, value).Stretched();

    public static Image Title(string value) =>
        Picture(AssetTypes.Edition, value).Sized(1000, 480).Anchored(Anchor.Top, 0, -420);

    public static Image Picture(string type, string value)
    {
        var image = new Image().Named(value);
        image.FromCatalogue(type, value);
        return image;
    }
}
