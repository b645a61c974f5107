/*
 * Sends an analytics event for each login and logout that the manager announces, for example
 * qdx.account.login.google for Google Play. The manager calls Init before it adds its vendors, so
 * the handlers are in place by then.
 */
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Account;

internal static class AccountTracker
{
    public const string TRACK_EVENT = "qdx.account.";

    public static void Init(AccountManager manager)
    {
        manager.OnLogin += TrackLogin;
        manager.OnLogout += TrackLogout;
        QDX.Analytic.Init();
    }

    private static void TrackLogin(Vendor vendor) => QDX.Analytic.TrackEvent($"{TRACK_EVENT}login.{NameOf(vendor)}");

    private static void TrackLogout(Vendor vendor) => QDX.Analytic.TrackEvent($"{TRACK_EVENT}logout.{NameOf(vendor)}");

    /// <summary>
    /// Spelled out rather than taken from the enum, so that renaming a member doesn't change the
    /// event names.
    /// </summary>
    private static string NameOf(Vendor vendor) =>
        vendor switch
        {
            Vendor.Halvyn => "halvyn",
            Vendor.Facebook => "facebook",
            Vendor.GooglePlay => "google",
            _ => "",
        };
}
