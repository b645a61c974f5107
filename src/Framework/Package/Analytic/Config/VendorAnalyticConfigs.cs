/*
 * Gives each vendor its own switch type. Four vendors have just the two inherited switches; the
 * other four pass their SDK's settings getter to the generic base at the bottom, whose Refresh
 * calls it and takes over the Android and iOS parts.
 */
using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Facebook;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Framework.Integrator.GameAnalytics;
using Halvyn.Framework.Integrator.VostraService;

namespace Halvyn.Framework.Analytic.Config;

public sealed class AppsFlyerAnalyticConfig : BaseAnalyticConfig;

public sealed class HalvynAnalyticConfig : BaseAnalyticConfig;

public sealed class PellatroAnalyticConfig : BaseAnalyticConfig;

public sealed class SingularAnalyticConfig : BaseAnalyticConfig;

public sealed class FacebookAnalyticConfig() : SdkAnalyticConfig<FacebookAppConfig>(FacebookConfig.GetInstance);

public sealed class FirebaseAnalyticConfig() : SdkAnalyticConfig<FirebaseAppConfig>(FirebaseConfig.GetInstance);

public sealed class GameAnalyticConfig() : SdkAnalyticConfig<GameAnalyticsAppConfig>(GameAnalyticsConfig.GetInstance);

public sealed class VostraAnalyticConfig() : SdkAnalyticConfig<VostraCloudConfig>(VostraServiceConfig.GetInstance);

/// <summary>The switches of a vendor that has an SDK.</summary>
public abstract class SdkAnalyticConfig<TApp>(Func<SdkConfig<TApp>> loadSdkConfig) : BaseAnalyticConfig
    where TApp : new()
{
    public EnvironmentConfig<TApp> android = new();
    public EnvironmentConfig<TApp> ios = new();

    public override void Refresh()
    {
        // The getter runs here on each call, not in the constructor, so creating a config doesn't
        // yet load the SDK's settings.
        var sdk = loadSdkConfig();
        (android, ios) = (sdk.android, sdk.ios);
    }
}
