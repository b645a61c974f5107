namespace Halvyn.Framework.Advertisement;

public enum AdBannerPosition
{
    Bottom,
    Center,
    Top,
}
