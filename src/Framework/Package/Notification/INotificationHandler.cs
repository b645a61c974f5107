namespace Halvyn.Framework.Notification;

public interface INotificationHandler
{
    /// <summary>Takes a push message's data, on the frame thread.</summary>
    void ProcessPushNotificationData(IDictionary<string, string> pushNotificationData);
}
