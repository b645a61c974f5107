namespace Halvyn.Framework.News;

/// <summary>
/// Decodes the feed's pictures, though none larger than a news page can show, and no more in a run than a few pages'
/// worth: the feed keeps every picture it decodes, and a feed may name many. A run also fetches no more than
/// <see cref="MaxPictures"/>, so that the same ones are shown each time.
/// </summary>
public sealed class NewsPicture
{
    /// <summary>A page is about a thousand units a side, and no display shows a unit larger than two pixels.</summary>
    public const int MaxSide = 2048;

    /// <summary>The most pictures that a run fetches, those of the feed's first active items.</summary>
    public const int MaxPictures = 8;

    /// <summary>Four pictures of the largest size, 64 MB once decoded; a feed's pictures are usually far smaller.</summary>
    public const long MaxPixels = 4L * MaxSide * MaxSide;

    private long _pixels;
    private bool _hasSaidFull;

    /// <summary>
    /// Null for bytes that are no picture, one too large, or one that there is no more room for: its size is read
    /// before any pixel is.
    /// </summary>
    /// <param name="isUnfit">Whether the bytes would give no picture at any time, being none or too large.</param>
    public Sprite? Decode(byte[] bytes, string path, out bool isUnfit)
    {
        isUnfit = true;
        if (Sprite.ReadSize(bytes) is not var (width, height))
            return null;

        if (width > MaxSide || height > MaxSide)
        {
            Logger.Warning(
                $"The news picture {path} is {width}×{height} pixels, larger than the {MaxSide}×{MaxSide} that a page can show, and is left out."
            );
            return null;
        }

        isUnfit = false;
        var pixels = (long)width * height;
        if (_pixels + pixels > MaxPixels)
        {
            if (!_hasSaidFull)
                Logger.Warning(
                    $"The news pictures decoded so far fill the {MaxPixels} pixels kept for them, so {path} and those that don't fit after it are left out."
                );
            _hasSaidFull = true;
            return null;
        }

        var picture = Sprite.Decode(bytes, path);
        if (picture is null)
            isUnfit = true;
        else
            _pixels += pixels;
        return picture;
    }
}
