/*
 * Sets the contract to which DeviceManager forwards its calls, and chooses the implementation
 * behind it. A new service needs an abstract method here, an override in each subclass and a
 * forwarding method in the manager.
 */
namespace Halvyn.Framework.Device.Integrator;

/// <summary>One platform's way of providing the device services.</summary>
public abstract class DeviceIntegrator
{
    /// <summary>
    /// Each call makes a new object; DeviceManager calls it once and keeps the result.
    /// </summary>
    public static DeviceIntegrator GetIntegrator() => new AndroidIntegrator();

    public abstract string GetCountryID();

    public abstract string GetLanguageID();

    public abstract string GetDeviceID();

    public abstract bool IsNetworkTimeEnabled();

    public abstract void SendEmail(string emailAdress, string emailSubject, string emailBody);

    public abstract void CopyToClipboard(string stringToCopy);

    public abstract string PasteFromClipboard();

    public abstract void RestartApp();

    public abstract void ShowToast(string text);
}
