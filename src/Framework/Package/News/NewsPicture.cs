namespace Halvyn.Framework.News;

/// <summary>Decodes the feed's pictures, though none larger than a news page can show.</summary>
public static class NewsPicture
{
    /// <summary>A page is about a thousand units a side, and no display shows a unit larger than two pixels.</summary>
    public const int MaxSide = 2048;

    /// <summary>Null for bytes that are no picture, or one too large: its size is read before any pixel is.</summary>
    public static Sprite? Decode(byte[] bytes, string path)
    {
        if (Sprite.ReadSize(bytes) is not var (width, height))
            return null;

        if (width <= MaxSide && height <= MaxSide)
            return Sprite.Decode(bytes, path);

        Logger.Warning(
            $"The news picture {path} is {width}×{height} pixels, larger than the {MaxSide}×{MaxSide} that a page can show, and is left out."
        );
        return null;
    }
}
