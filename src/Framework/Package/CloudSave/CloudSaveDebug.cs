/*
 * Shows the cloud-save state on the debug panel, with buttons that load and save through the
 * manager. The chosen target is kept here and read afresh by the overwrite and binding inspectors,
 * so both follow the drop-down.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.CloudSave;

internal sealed class CloudSaveDebug(CloudSaveManager manager, CloudSaveProgress progress)
{
    private const string Tab = "QDX/Package/CloudSave";

    private CloudSaveBind _target;

    public void Init()
    {
        var panel = QDX.Debug;
        panel.AddInspector("State", Tab, () => manager.State);
        panel.AddButton("Auto Load", Tab, manager.AutoLoad);
        panel.AddButton("Auto Save", Tab, manager.AutoSave);
        panel.AddInspector("Last Saved", Tab, LastSaved);
        panel.AddEnumDropdown("Bind Target", Tab, () => _target, value => _target = value);
        panel.AddInspector("Allow Overwrite", Tab, () => progress.IsAllowOverwrite(_target));
        panel.AddInspector("Data Bound", Tab, () => progress.IsDataBound(_target));
    }

    private string LastSaved()
    {
        // Zero or less means no save time is known, and is caught before an age is worked out from
        // it.
        if (progress.LastSaveTime <= 0)
            return "Not Saved";

        var age = GeneralUtility.GetCurrentDeviceTime() - progress.LastSaveTime;
        // The largest unit that fits wins, and the division drops the rest: 5,400,000 ms gives "1
        // hour ago". Less than a second, or a negative age after the clock was set back, gives
        // "just now".
        return age switch
        {
            >= TimeSpan.MillisecondsPerDay => $"{age / TimeSpan.MillisecondsPerDay} day ago",
            >= TimeSpan.MillisecondsPerHour => $"{age / TimeSpan.MillisecondsPerHour} hour ago",
            >= TimeSpan.MillisecondsPerMinute => $"{age / TimeSpan.MillisecondsPerMinute} minute ago",
            >= TimeSpan.MillisecondsPerSecond => $"{age / TimeSpan.MillisecondsPerSecond} second ago",
            _ => "just now",
        };
    }
}
