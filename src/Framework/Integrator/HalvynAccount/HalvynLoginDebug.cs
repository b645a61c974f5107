/*
 * Lists the login service's app name and id in the debug panel, with the developer key masked.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.HalvynAccount;

internal static class HalvynLoginDebug
{
    private const string Tab = "QDX/Thirdparty/Quenla";
    private const string Mask = "********";

    public static void Init()
    {
        var app = HalvynLoginConfig.GetInstance().Get(AppConfig.ENVIRONMENT);
        QDX.Debug.AddInspector("App Name", Tab, () => app.appName);
        QDX.Debug.AddInspector("App ID", Tab, () => app.appId);
        // An empty key stays empty, so a missing key can be told from a set one, and the mask's
        // fixed length doesn't reveal the key's.
        QDX.Debug.AddInspector("Dev Key", Tab, () => app.devKey == "" ? "" : Mask);
    }
}
