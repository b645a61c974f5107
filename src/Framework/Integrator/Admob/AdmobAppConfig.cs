/*
 * Holds one environment's Admob ids and start-up switches; texts start empty, switches off.
 */
namespace Halvyn.Framework.Integrator.Admob;

public sealed class AdmobAppConfig
{
    public string appName = "";
    public string appID = "";
    public string bannerID = "";
    public string interstitialID = "";
    public string videoRewardedID = "";
    public bool delayAppMeasurement;
    /// <summary>
    /// AdmobAppConfigModel has no counterpart for this field or the next.
    /// </summary>
    public bool optimizeInitialization;
    public bool optimizeAdLoading;
}
