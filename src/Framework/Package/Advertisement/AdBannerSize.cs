namespace Halvyn.Framework.Advertisement;

public sealed class AdBannerSize(int w, int h)
{
    public AdBannerSize()
        : this(0, 0) { }

    public int Width { get; set; } = w;

    public int Height { get; set; } = h;

    public bool IsSetDefault => Width == 0 && Height == 0;
}
