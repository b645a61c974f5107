namespace Halvyn.Framework.Integrator.Admob.Model;

/// <summary>The part of an <see cref="AdmobAppConfig"/> that build tools exchange.</summary>
public sealed class AdmobAppConfigModel
{
    public string appName = "";
    public string appID = "";
    public string bannerID = "";
    public string interstitialID = "";
    public string videoRewardedID = "";
    public bool delayAppMeasurement;
}
