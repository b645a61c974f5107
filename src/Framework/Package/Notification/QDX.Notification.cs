/*
 * Gives callers the shared notification manager under the name QDX.Notification.
 */
using Halvyn.Framework.Notification;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static NotificationManager Notification => NotificationManager.Instance;
}
