using Halvyn.Framework.Core;
using Halvyn.Services.Analytics;
using Halvyn.Services.Social;

namespace Halvyn.Framework.Integrator.Facebook;

/// <summary>Starts the social network's SDK.</summary>
public sealed class FacebookIntegrator : BaseIntegrator<FacebookIntegrator>
{
    private const string Tab = "QDX/Thirdparty/Facebook";

    public bool IsReady => SocialNetwork.IsStarted;

    protected override void InitSDK()
    {
        if (!IsReady)
            SocialNetwork.Start(OnStarted);
    }

    protected override void InitDebug()
    {
        var app = FacebookConfig.GetInstance().Get(AppConfig.ENVIRONMENT);
        QDX.Debug.AddInspector("App Name", Tab, () => app.appName);
        QDX.Debug.AddInspector("App ID", Tab, () => app.appId);
        QDX.Debug.AddInspector("Is Initialized", Tab, () => IsInitialized);
        QDX.Debug.AddInspector("Is Ready", Tab, () => IsReady);
    }

    private static void OnStarted()
    {
        SocialAnalytics.RecordActivation();
        // Asking is what credits the install to its link; the game has no use for the answer.
        SocialNetwork.RequestLaunchLink(_ => { });
    }
}
