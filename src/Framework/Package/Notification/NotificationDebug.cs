/*
 * Builds two debug tabs for trying out notifications without the game. The local tab edits one
 * shared draft and schedules, cancels or clears through the manager. The push tab fills five key
 * and value slots and sends them through the manager as if a push message had arrived.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Notification;

internal sealed class NotificationDebug(NotificationManager manager)
{
    private const string LocalTab = "QDX/Package/Notification/Local";
    private const string PushTab = "QDX/Package/Notification/Push";

    private static readonly string[] SlotNames = ["1", "2", "3", "4", "5"];

    /// <summary>
    /// The inputs write straight into this object, so pressing Schedule again with the same ID
    /// reuses that id.
    /// </summary>
    private readonly NotificationData _draft = new(0, "Tes Title", "Tes Message", 60);
    private readonly (string Key, string Value)[] _slots = [.. SlotNames.Select(_ => ("", ""))];
    /// <summary>
    /// Zero-based position in _slots, while the dropdown shows "1" to "5".
    /// </summary>
    private int _slot;

    public void Init()
    {
        AddLocalTab(QDX.Debug);
        AddPushTab(QDX.Debug);
    }

    private void AddLocalTab(DebugManager debug)
    {
        debug.AddToggle("Is Enabled", LocalTab, manager.IsLocalNotificationEnabled, manager.EnableLocalNotification);
        debug.AddInput(
            "Set ID",
            LocalTab,
            () => $"{_draft.Id}",
            text => _draft.Id = Number(text),
            TextFieldKind.Integer
        );
        debug.AddInput("Title", LocalTab, () => _draft.Title, text => _draft.Title = text);
        debug.AddInput("Message", LocalTab, () => _draft.Message, text => _draft.Message = text);
        debug.AddInput(
            "Delay",
            LocalTab,
            () => $"{_draft.Delay}",
            text => _draft.Delay = Number(text),
            TextFieldKind.Integer
        );
        debug.AddButton("Schedule Local Notif", LocalTab, () => manager.ScheduleLocalNotification(_draft));
        debug.AddButton("Cancel All", LocalTab, manager.CancelAllPendingLocalNotification);
        debug.AddButton("Clear All", LocalTab, manager.ClearAllDisplayedNotification);
    }

    private void AddPushTab(DebugManager debug)
    {
        debug.AddDropdown("Push Data Index", PushTab, () => _slot, index => _slot = index, SlotNames);
        // The callbacks read _slot when they run, so these two inputs follow the dropdown.
        debug.AddInput("Key", PushTab, () => _slots[_slot].Key, text => _slots[_slot].Key = text);
        debug.AddInput("Value", PushTab, () => _slots[_slot].Value, text => _slots[_slot].Value = text);
        debug.AddButton("Test Push Notif", PushTab, SendTestPush);
    }

    private void SendTestPush()
    {
        Dictionary<string, string> data = [];
        // Slots lacking a key or a value are left out, and when two slots share a key the later
        // one wins.
        foreach (var (key, value) in _slots.Where(slot => slot.Key != "" && slot.Value != ""))
            data[key] = value;
        // Enters at the same method as a real message, so an "openURL" entry opens its link here
        // too.
        manager.ProcessPushNotificationData(data);
    }

    /// <summary>
    /// Text that is no int gives 0, also when it is too large: "3000000000" becomes 0, though Delay
    /// is a long.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
}
