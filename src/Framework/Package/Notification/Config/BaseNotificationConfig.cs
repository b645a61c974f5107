namespace Halvyn.Framework.Notification.Config;

public abstract class BaseNotificationConfig
{
    /// <summary>Copies the settings of the vendor's SDK, for editing tools to show.</summary>
    public abstract void Refresh();
}
