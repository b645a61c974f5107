namespace Halvyn.Framework.Notification.Integrator;

/// <summary>One vendor's source of push messages.</summary>
public abstract class PushNotificationIntegrator
{
    private INotificationHandler? _handler;

    public void Init(INotificationHandler handler)
    {
        _handler = handler;
        InitSDK();
    }

    protected abstract void InitSDK();

    /// <summary>Call on the frame thread only: the game's handler pays gifts into the save.</summary>
    protected void ProcessNotificationData(IDictionary<string, string>? data)
    {
        if (data is not null)
            _handler?.ProcessPushNotificationData(data);
    }
}
