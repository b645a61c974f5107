/*
 * Covers local notifications that outlive the run that scheduled them, and push messages on their
 * way to the game. Local ones are checked over two isolated runs on one folder, with the clock
 * moved forward in between. Push messages are files placed in `PushMessages.Folder`, which reach
 * the handler once it is registered and the stage has run.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Framework.Notification;
using Halvyn.Services.Backend;
using Halvyn.Services.Device;

namespace Halvyn.Framework.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void WhatOneRunSchedulesTheNextCanCancelAndClear()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Isolated.Run(() =>
        {
            using var t = new TestStage(folder);
            QDX.Notification.Init(null);
            QDX.Notification.ScheduleLocalNotification([InHours(1, 1), InHours(2, 1), InHours(3, 5)]);
            // Scheduling id 2 again replaces its entry, moving it from one hour to five, so it
            // later stands behind 3 in the list.
            QDX.Notification.ScheduleLocalNotification([InHours(2, 5), InHours(4, 5)]);
            Assert.False(Prefs.Has("_Notification_Setting_"));
            QDX.Notification.EnableLocalNotification(false);
        });
        Isolated.Run(() =>
        {
            using var t = new TestStage(folder);
            // Two hours on, only id 1 is due. Cancelling therefore removes 3, 2 and 4, and leaves
            // 1 to be cleared as a displayed notification.
            t.Now += TimeSpan.FromHours(2);
            QDX.Notification.Init(null);
            // Notifications were switched off in the run before and the setting was saved, so id 5
            // is not added.
            QDX.Notification.ScheduleLocalNotification(InHours(5, 1));
            Assert.Equal([1, 3, 2, 4], LocalNotifications.All.Select(entry => entry.Id));

            QDX.Notification.CancelAllPendingLocalNotification();
            Assert.Equal(1, Assert.Single(LocalNotifications.All).Id);
            QDX.Notification.ClearAllDisplayedNotification();

            Assert.Equal("[]", File.ReadAllText(LocalNotifications.FilePath));
            // Cancelling and clearing leave the recorded ids in place; 5 is absent because it was
            // never scheduled.
            Assert.Equal("""{"scheduledID":[1,2,3,4]}""", Prefs.GetString("_NOTIF_"));
            Assert.Equal("""{"enableLocalNotification":false}""", Prefs.GetString("_Notification_Setting_"));
        });
    }

    [Fact]
    public void APushMessageWaitsForTheGameAndArrivesOnceOnTheFrameThread() =>
        Fresh.Run(t =>
        {
            // Unreadable text never reaches the handler and its file stays in the folder, whereas
            // the delivered message's file is removed.
            Push("broken.json", "{");
            Push("gift.json", """{ "giftCoin": 50 }""");
            FirebaseIntegrator.Instance.Init();
            // No handler exists yet, so the gift must survive this stretch and be delivered in the
            // next.
            t.Run(3);
            var handler = new Handler();
            QDX.Notification.Init(handler);
            t.Run(3);

            var (data, thread) = Assert.Single(handler.Received);
            Assert.Equal("50", data["giftCoin"]);
            Assert.Equal(System.Environment.CurrentManagedThreadId, thread);
            Assert.Equal(["broken.json"], Directory.GetFiles(PushMessages.Folder).Select(Path.GetFileName));
        });

    /// <summary>
    /// Just the web address is opened, but the handler receives both keys in all three cases.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/news", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("calc.exe", 0)]
    public void OnlyWebLinksOpenAndTheGameGetsTheDataEitherWay(string link, int opened) =>
        Fresh.Run(t =>
        {
            var handler = new Handler();
            QDX.Notification.Init(handler);
            t.Run(1);
            Push("link.json", $$"""{ "openURL": "{{link}}", "giftGem": "1" }""");
            t.Run(2);

            Assert.Equal(opened, t.OpenedLinks.Count);
            Assert.Equal(["openURL", "giftGem"], Assert.Single(handler.Received).Data.Keys);
        });

    /// <summary>
    /// The last argument is a delay in seconds, so 5 hours become 18000.
    /// </summary>
    private static NotificationData InHours(int id, int hours) => new(id, "Title", "Message", hours * 3600);

    private static void Push(string file, string text) =>
        AtomicFile.WriteText(Path.Combine(PushMessages.Folder, file), text);

    private sealed class Handler : INotificationHandler
    {
        public List<(IDictionary<string, string> Data, int Thread)> Received { get; } = [];

        public void ProcessPushNotificationData(IDictionary<string, string> pushNotificationData) =>
            Received.Add((pushNotificationData, System.Environment.CurrentManagedThreadId));
    }
}
