namespace Halvyn.Framework.Notification;

/// <summary>A local notification to schedule.</summary>
public sealed class NotificationData(int id, string title, string message, long delayInSecond)
{
    public int Id = id;
    public string Title = title;
    public string Message = message;

    /// <summary>Seconds from the moment of scheduling.</summary>
    public long Delay = delayInSecond;

    public NotificationData()
        : this(0, "", "", 0) { }

    public string LogString() => $"Id:{Id} Delay:{Delay} Title:{Title} Message:{Message}";
}
