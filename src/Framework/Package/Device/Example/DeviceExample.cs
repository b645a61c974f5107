/*
 * Offers the device package's set-up as a button, next to inspectors of its answers. Until Init
 * has run, here or elsewhere, the inspectors get empty strings and false; their getters ask the
 * manager again on each call.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Device.Example;

public sealed class DeviceExample() : PackageExample("Example/Device")
{
    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, QDX.Device.Init);
        Panel.AddInspector("Device ID", TabName, QDX.Device.GetDeviceID);
        Panel.AddInspector("Country ID", TabName, QDX.Device.GetCountryID);
        Panel.AddInspector("Language ID", TabName, QDX.Device.GetLanguageID);
        Panel.AddInspector("Is Network Time", TabName, () => QDX.Device.IsNetworkTimeEnabled());
    }
}
