/*
 * Feeds Firebase messages into the handler that the base class stored in Init, once the shared
 * Firebase back end has started.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Services.Backend;

namespace Halvyn.Framework.Notification.Integrator;

public sealed class FirebasePushNotificationIntegrator : PushNotificationIntegrator
{
    protected override void InitSDK()
    {
        var backend = FirebaseIntegrator.Instance;
        backend.Init();
        // Init may return before the back end is ready, so the receiver is added only when IsReady
        // turns true.
        GeneralCoroutine.WaitUntilReady(() => backend.IsReady, () => PushMessages.AddReceiver(OnMessageReceived));
    }

    private void OnMessageReceived(PushMessage message) => ProcessNotificationData(message.Data);
}
