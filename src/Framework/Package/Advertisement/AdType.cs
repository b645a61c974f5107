namespace Halvyn.Framework.Advertisement;

public enum AdType
{
    Banner,
    Interstitial,
    VideoRewarded,
}
