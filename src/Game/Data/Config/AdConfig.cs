namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>How much play comes before an interstitial advert may show.</summary>
public sealed class AdConfig : BaseConfig
{
    public int ThresholdWord = 6;
    public float ThresholdTimeInSecond = 180;
}
