/*
 * Holds the android and ios Firebase settings beside the notification config; Refresh overwrites
 * both fields with those of FirebaseConfig, so values assigned here last only until the next call.
 */
using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Firebase;

namespace Halvyn.Framework.Notification.Config;

public sealed class FirebaseNotificationConfig : BaseNotificationConfig
{
    public EnvironmentConfig<FirebaseAppConfig> android = new();
    public EnvironmentConfig<FirebaseAppConfig> ios = new();

    public override void Refresh()
    {
        var backend = FirebaseConfig.GetInstance();
        (android, ios) = (backend.android, backend.ios);
    }
}
