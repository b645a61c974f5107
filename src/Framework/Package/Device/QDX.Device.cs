/*
 * Gives callers a short way to the shared device manager.
 */
using Halvyn.Framework.Device;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static DeviceManager Device => DeviceManager.Instance;
}
