/*
 * Gives the target that needs no login: it is available at all times and filed under the device's
 * id.
 */
using Halvyn.Services.Device;

namespace Halvyn.Framework.CloudSave.Integrator;

public sealed class DeviceBinder : CloudSaveBinder
{
    public override CloudSaveBind BindMode => CloudSaveBind.BindToDevice;

    public override bool IsBindAvailable() => true;

    public override string GetBindTargetName() => "Device";

    public override string GetBindAccountID() => DeviceInfo.Id;
}
