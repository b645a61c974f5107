/*
 * Answers queries with empty strings or false and ignores actions. These are the same answers
 * DeviceManager gives before it is initialised, so callers need no extra case and no null check
 * for this platform.
 */
namespace Halvyn.Framework.Device.Integrator;

/// <summary>A platform on which none of the services are offered.</summary>
public sealed class IosIntegrator : DeviceIntegrator
{
    public override string GetCountryID() => "";

    public override string GetLanguageID() => "";

    public override string GetDeviceID() => "";

    public override bool IsNetworkTimeEnabled() => false;

    public override void SendEmail(string emailAdress, string emailSubject, string emailBody) { }

    public override void CopyToClipboard(string stringToCopy) { }

    public override string PasteFromClipboard() => "";

    public override void RestartApp() { }

    public override void ShowToast(string text) { }
}
