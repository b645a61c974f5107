/*
 * Starts the ad network with the configured test devices and lists the active app's ids in the
 * debug inspector.
 */
using Halvyn.Framework.Core;
using Halvyn.Services.Ads;

namespace Halvyn.Framework.Integrator.Admob;

/// <summary>Starts the ad network's SDK. Nothing waits for it.</summary>
public sealed class AdmobIntegrator : BaseIntegrator<AdmobIntegrator>
{
    private const string Tab = "QDX/Thirdparty/Admob";

    /// <summary>
    /// Hands over only the test device ids; the app and ad unit ids are not passed here.
    /// </summary>
    protected override void InitSDK() => AdNetwork.Start(AdmobConfig.GetInstance().testDeviceIds);

    protected override void InitDebug()
    {
        // The environment is chosen once, here; the inspectors then read that object's fields
        // whenever they are evaluated.
        var app = AdmobConfig.GetInstance().Get(AppConfig.ENVIRONMENT);
        QDX.Debug.AddInspector("App Name", Tab, () => app.appName);
        QDX.Debug.AddInspector("App ID", Tab, () => app.appID);
        QDX.Debug.AddInspector("Banner ID", Tab, () => app.bannerID);
        QDX.Debug.AddInspector("Interstitial ID", Tab, () => app.interstitialID);
        QDX.Debug.AddInspector("Video Rewarded ID", Tab, () => app.videoRewardedID);
    }
}
