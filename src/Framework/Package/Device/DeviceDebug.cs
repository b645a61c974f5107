/*
 * Puts the device services on the developer panel, identifiers in one tab and actions in another.
 * DeviceManager.Init creates this object after setting its integrator, so the entries reach a
 * working one. The services are passed as delegates and run when the panel calls them, not at
 * registration.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Device;

internal sealed class DeviceDebug(DeviceManager device)
{
    private const string IdentifierTab = "QDX/Package/Device/Identifier";
    private const string UtilityTab = "QDX/Package/Device/Utility";

    /// <summary>
    /// Shared by three controls: the input edits it, the copy button sends it and the paste button
    /// overwrites it.
    /// </summary>
    private string _sourceText = "StringToCopy";

    public void Init()
    {
        var panel = QDX.Debug;
        panel.AddInspector("Device ID", IdentifierTab, device.GetDeviceID);
        panel.AddInspector("Country ID", IdentifierTab, device.GetCountryID);
        panel.AddInspector("Language ID", IdentifierTab, device.GetLanguageID);

        panel.AddButton(
            "Send Email",
            UtilityTab,
            () => device.SendEmail("test@example.com", "Mail Subject", "Email Body")
        );
        panel.AddButton("Show Toast", UtilityTab, () => device.ShowToast("toast text"));
        panel.AddInput("Source Text", UtilityTab, () => _sourceText, text => _sourceText = text);
        panel.AddButton("Copy To Clipboard", UtilityTab, () => device.CopyToClipboard(_sourceText));
        panel.AddButton("Paste From Clipboard", UtilityTab, () => _sourceText = device.PasteFromClipboard());
    }
}
