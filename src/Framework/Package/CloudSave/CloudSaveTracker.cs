/*
 * Turns the manager's bind notifications into analytics events, from Init on. The manager raises
 * them after a target's first successful save and when its account logs out.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.CloudSave;

internal static class CloudSaveTracker
{
    public const string TRACK_EVENT = "qdx.cloud.";

    public static void Init(CloudSaveManager manager)
    {
        manager.OnBindStateChanged += TrackBindAccount;
        QDX.Analytic.Init();
    }

    /// <summary>
    /// A first save to the Facebook target sends "qdx.cloud.bind.facebook", and a logout from it
    /// "qdx.cloud.unbind.facebook".
    /// </summary>
    private static void TrackBindAccount(CloudSaveBind bind, bool isBound) =>
        QDX.Analytic.TrackEvent(TRACK_EVENT + (isBound ? "bind." : "unbind.") + NameOf(bind));

    private static string NameOf(CloudSaveBind bind) =>
        bind switch
        {
            CloudSaveBind.BindToDevice => "device",
            CloudSaveBind.BindToGooglePlay => "google",
            CloudSaveBind.BindToFacebook => "facebook",
            CloudSaveBind.BindToHalvyn => "halvyn",
            _ => "",
        };
}
