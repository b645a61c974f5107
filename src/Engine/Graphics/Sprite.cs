using SkiaSharp;
using Svg.Skia;

namespace Halvyn.Engine;

/// <summary>A picture: vector art, read when first needed and rasterised per size, or a bitmap.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture?>? _vector;

    private Sprite(string name, Lazy<SKPicture?>? vector, SKImage? bitmap) =>
        (Name, _vector, Bitmap) = (name, vector, bitmap);

    public string Name { get; }

    /// <summary>The authored size, in units.</summary>
    public Vector2 Size =>
        Bitmap != null ? new(Bitmap.Width, Bitmap.Height)
        : Picture is { CullRect: var rect } ? new(rect.Width, rect.Height)
        : Vector2.One;

    internal SKPicture? Picture => _vector?.Value;

    internal SKImage? Bitmap { get; }

    /// <summary>An SVG, PNG or JPEG file; null for a bitmap that can't be decoded.</summary>
    public static Sprite? FromFile(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
            ? new Sprite(name, new Lazy<SKPicture?>(() => ReadSvg(path)), null)
            : Decode(BoundedFile.ReadBytes(path, Resources.MaxMediaBytes), name);
    }

    /// <summary>From PNG or JPEG bytes; null when they are neither.</summary>
    public static Sprite? Decode(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec == null ? null : SKBitmap.Decode(codec);
        return bitmap == null ? null : FromImage(SKImage.FromBitmap(bitmap), name);
    }

    /// <summary>The pixel size that PNG or JPEG bytes declare, read without decoding them; null when they are neither.</summary>
    public static (int Width, int Height)? ReadSize(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec == null ? null : (codec.Info.Width, codec.Info.Height);
    }

    public static Sprite FromImage(SKImage image, string name = "") => new(name, null, image);

    /// <summary>From rows of unpremultiplied red, green, blue and alpha bytes, top row first.</summary>
    public static Sprite FromPixels(ReadOnlySpan<byte> rgba, int width, int height) =>
        FromImage(SKImage.FromPixelCopy(PixelFormat(width, height), rgba));

    /// <summary>The picture at its authored size, in the form that <see cref="FromPixels"/> takes.</summary>
    public (byte[] Rgba, int Width, int Height) ReadPixels()
    {
        var image = ImageFor(Size, exact: true);
        using var bitmap = new SKBitmap(PixelFormat(image.Width, image.Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return (bitmap.Bytes, image.Width, image.Height);
    }

    /// <summary>Reads the vector art among them on another thread.</summary>
    internal static void ReadAhead(List<Sprite?> sprites) =>
        Task.Run(() => sprites.ForEach(sprite => _ = sprite?.Picture));

    /// <summary>A bitmap of the picture, stretched to that many pixels.</summary>
    public Sprite Resampled(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var pixels = bitmap.PeekPixels();
        ImageFor(new(width, height), exact: true).ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return FromImage(SKImage.FromBitmap(bitmap), Name);
    }

    public byte[] EncodePng()
    {
        using var data = ImageFor(Size, exact: true).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <param name="exact">False while the size is changing, when a raster of about that size will do.</param>
    internal SKImage ImageFor(Vector2 pixels, bool exact) => Bitmap ?? RasterCache.Get(this, pixels, exact).Image;

    private static SKImageInfo PixelFormat(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Keeps only the recorded drawing: the parsed document is many times its size.</summary>
    private static SKPicture? ReadSvg(string path)
    {
        try
        {
            using var text = new MemoryStream(BoundedFile.ReadBytes(path, Resources.MaxTextBytes));
            return new SKSvg().Load(text);
        }
        catch (Exception exception)
        {
            Logger.Error($"The picture {path} can't be read: {exception.Message}");
            return null;
        }
    }
}
