/*
 * Registers two debug panel tabs, one showing the clock's state and one shifting its time. Init
 * hands the panel getters over the live synchronizer instead of values, while the buttons go
 * through TimeManager, which refuses a needless fetch and initializes itself before a shift.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;
using Halvyn.Framework.Time.Config;

namespace Halvyn.Framework.Time;

internal sealed class TimeDebug(TimeManager time, TimeSynchronizer sync)
{
    private const string StateTab = "QDX/Package/Time/State";
    private const string CheatTab = "QDX/Package/Time/Cheat";

    private TimeUnit _unit = TimeUnit.Second;
    private float _value = 10;

    public void Init()
    {
        var panel = QDX.Debug;
        // Flipping this starts no fetch; the manager reads the setting the next time it syncs.
        panel.AddToggle(
            "Allow Cheat",
            StateTab,
            () => TimeConfig.Instance.AllowCheat,
            on => TimeConfig.Instance.AllowCheat = on
        );
        panel.AddInspector("Sync State", StateTab, () => time.SyncState);
        panel.AddButton("Sync Time", StateTab, time.SyncTime);
        AddDate("Now", () => sync.Now);
        panel.AddInspector("Offset Time", StateTab, () => sync.OffsetTime);
        panel.AddInspector("Buffer Time", StateTab, () => sync.BufferTime);
        AddDate("Current Server", () => sync.CurrentServerTime);
        AddDate("Current Device", () => sync.CurrentDeviceTime);
        AddDate("Benchmark Server", () => sync.BenchmarkServerTime);
        AddDate("Benchmark Device", () => sync.BenchmarkDeviceTime);

        panel.AddEnumDropdown("Time Unit", CheatTab, () => _unit, unit => _unit = unit);
        panel.AddDecimalInput("Time Value", CheatTab, () => _value, value => _value = value);
        // The starting 10 and Second add 10 * 1 * 1000 = 10000 ms on top of earlier shifts; a
        // negative value moves the clock back.
        panel.AddButton("Add Cheat Time", CheatTab, () => time.AddCheatTime(_unit, _value));
        panel.AddButton("Reset Cheat Time", CheatTab, time.ResetCheatTime);
    }

    private static void AddDate(string caption, Func<long> date) =>
        QDX.Debug.AddInspector(caption, StateTab, () => TimeUtil.GetTimeString(date(), isDetail: true));
}
