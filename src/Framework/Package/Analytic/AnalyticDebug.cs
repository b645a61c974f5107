/*
 * Fills two debug tabs, one with the switches of a chosen vendor and one with the stored play
 * statistics. Values are handed over as lambdas, so a read gives the current state and not the
 * state at Init.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Analytic.Integrator;
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Analytic;

internal sealed class AnalyticDebug(AnalyticProgress progress)
{
    private const string ConfigTab = "QDX/Package/Analytic/Config";
    private const string ProgressTab = "QDX/Package/Analytic/Progress";

    private Vendor _vendor = Vendor.Appsflyer;

    /// <summary>
    /// Looked up again on each read, so a new choice in the dropdown changes both inspectors. A
    /// vendor without a config gives null, which the inspectors pass on.
    /// </summary>
    private BaseAnalyticConfig? Selected => AnalyticVendor.GetVendorConfig(_vendor);

    public void Init()
    {
        var debug = QDX.Debug;
        debug.AddEnumDropdown("Vendor Name", ConfigTab, () => _vendor, value => _vendor = value);
        debug.AddInspector("Enable Initialize", ConfigTab, () => Selected?.enableInitialize);
        debug.AddInspector("Enable Send Event", ConfigTab, () => Selected?.enableSendEvent);

        debug.AddInspector("Install Version", ProgressTab, () => progress.InstallVersion);
        debug.AddInspector("Day Since Install", ProgressTab, () => progress.DaySinceInstall);
        debug.AddInspector("Session Count", ProgressTab, () => progress.SessionCount);
        debug.AddInspector("Current Session", ProgressTab, () => progress.CurrentSessionDuration);
        debug.AddInspector("Total Session", ProgressTab, () => progress.TotalSessionDuration);
    }
}
