namespace Halvyn.Framework.Asset;

/// <summary>The catalogue's sprite types. In a bundle each is the name of a folder.</summary>
public static class AssetTypes
{
    public const string UI = "UI";
    public const string Background = "Background";
    public const string Map = "Map";
    public const string Sticker = "Sticker";
    public const string Event = "Event";
    public const string Edition = "Edition";
}

public static class AssetContexts
{
    public const string CurrentBackground = "Current Background";
}
