/*
 * Answers each device request by passing it to the matching service: device information, network,
 * mail, toast or the stage's host. It keeps no state, so the answers are those of the services at
 * the time of the call. A restart request has no effect here.
 */
using Halvyn.Services.Device;

namespace Halvyn.Framework.Device.Integrator;

/// <summary>The phone's services, which on the desktop are played by their stand-ins.</summary>
public sealed class AndroidIntegrator : DeviceIntegrator
{
    public override string GetCountryID() => DeviceInfo.Country;

    public override string GetLanguageID() => DeviceInfo.Language;

    public override string GetDeviceID() => DeviceInfo.Id;

    public override bool IsNetworkTimeEnabled() => Network.SetsClock;

    public override void SendEmail(string emailAdress, string emailSubject, string emailBody) =>
        Mail.Compose(emailAdress, emailSubject, emailBody);

    /// <summary>
    /// The host is looked up through the current stage on each call, so a stage must exist by then.
    /// </summary>
    public override void CopyToClipboard(string stringToCopy) => Stage.Current.Host.WriteClipboard(stringToCopy);

    public override string PasteFromClipboard() => Stage.Current.Host.ReadClipboard();

    public override void RestartApp() { }

    public override void ShowToast(string text) => Toast.Show(text);
}
