/*
 * Clears the notifications already shown or pending and books a new set of local reminders, and
 * separately turns push data into currency gifts. Init comes first, because it registers this
 * object as the handler; it clears at once and schedules a frame later. Push data takes its own
 * path: ProcessPushNotificationData picks out the valid gift amounts and passes them to
 * GivePushNotifReward, which credits them through Gift.
 */
using System.Globalization;
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LocalNotification.Model;
using Halvyn.Framework.Core;
using Halvyn.Framework.Notification;

namespace Halvyn.Casual.KWX.LocalNotification.Controller;

/// <summary>Renews the week's reminders on each launch, and credits gifts that arrive by push message.</summary>
public sealed class NotificationController : GlobalController<NotificationController>, INotificationHandler
{
    private static readonly OrderedDictionary<CurrencyType, string> PUSH_NOTIF_GIFT_KEYWORD = new()
    {
        [CurrencyType.Gold] = "giftCoin",
        [CurrencyType.Gem] = "giftGem",
        [CurrencyType.Hint] = "giftHint",
        [CurrencyType.Rocket] = "giftRocket",
    };

    private readonly LocalNotificationModelCollection _localNotifGenerator = new();

    public void Init()
    {
        QDX.Notification.Init(this);
        ClearNotification();
        QDX.Scheduler.CallNextFrame(ScheduleNotification);
    }

    public void ClearNotification()
    {
        QDX.Notification.ClearAllDisplayedNotification();
        QDX.Notification.CancelAllPendingLocalNotification();
    }

    public void ScheduleNotification()
    {
        // The generator is initialised before its data is read, so the list below is the current
        // one.
        _localNotifGenerator.Init();
        QDX.Notification.ScheduleLocalNotification([.. _localNotifGenerator.LocalNotifData]);
    }

    public void ProcessPushNotificationData(IDictionary<string, string>? pushNotificationData)
    {
        if (pushNotificationData == null)
            return;

        OrderedDictionary<CurrencyType, int> gifts = [];
        foreach (var (currency, key) in PUSH_NOTIF_GIFT_KEYWORD)
        {
            // A missing key, text that isn't a whole number, zero and negatives are skipped
            // without affecting the other currencies: giftCoin "50" with giftGem "x" credits 50
            // gold only.
            if (
                pushNotificationData.TryGetValue(key, out var text)
                && int.TryParse(text, CultureInfo.InvariantCulture, out var amount)
                && amount > 0
            )
                gifts[currency] = amount;
        }

        if (gifts.Count > 0)
            GivePushNotifReward(gifts);
    }

    public void GivePushNotifReward(IReadOnlyDictionary<CurrencyType, int> gifts) =>
        Gift.Give(gifts, CurrencySource.PushNotifReward, "Push Notif Rewards ");
}
