/*
 * Names where a banner sits; HouseBanner docks it there.
 */
namespace Halvyn.Services.Ads;

public enum BannerPlacement
{
    Bottom,
    Center,
    Top,
}
