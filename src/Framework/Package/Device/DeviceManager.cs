using Halvyn.Framework.Core;
using Halvyn.Framework.Device.Integrator;

namespace Halvyn.Framework.Device;

/// <summary>Services of the operating system. Before <see cref="Init"/> the answers are empty and nothing happens.</summary>
public sealed class DeviceManager : BaseManager<DeviceManager>
{
    private DeviceIntegrator? _integrator;

    public bool IsInitialized => _integrator is not null;

    public void Init()
    {
        if (IsInitialized)
            return;

        _integrator = DeviceIntegrator.GetIntegrator();
        new DeviceDebug(this).Init();
    }

    public string GetDeviceID() => _integrator?.GetDeviceID() ?? "";

    public string GetCountryID() => _integrator?.GetCountryID() ?? "";

    public string GetLanguageID() => _integrator?.GetLanguageID() ?? "";

    /// <summary>True while automatic time is switched on in the system settings.</summary>
    public bool IsNetworkTimeEnabled() => _integrator?.IsNetworkTimeEnabled() ?? false;

    /// <summary>Composes a mail, which the player then sends.</summary>
    public void SendEmail(string emailAdress, string emailSubject, string emailBody) =>
        _integrator?.SendEmail(emailAdress, emailSubject, emailBody);

    public void CopyToClipboard(string stringToCopy)
    {
        _integrator?.CopyToClipboard(stringToCopy);
        Log(PackageType.Device, $"Copy to Clipboard : {stringToCopy}");
    }

    public string PasteFromClipboard() => _integrator?.PasteFromClipboard() ?? "";

    public void RestartApp() => _integrator?.RestartApp();

    public void ShowToast(string label)
    {
        _integrator?.ShowToast(label);
        Log(PackageType.Device, $"Showing Toast : {label}");
    }
}
