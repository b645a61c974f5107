using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Permission;

internal sealed class PermissionDebug(PermissionManager permissions)
{
    private const string Tab = "QDX/Package/Permission";

    private CommonPermission _chosen;

    public void Init()
    {
        var panel = QDX.Debug;
        panel.AddButton("Init", Tab, permissions.Init);
        panel.AddEnumDropdown("Permission Type", Tab, () => _chosen, value => _chosen = value);
        panel.AddInspector("Permission State", Tab, () => permissions.GetPermissionState(_chosen));
        panel.AddButton("Request Permission", Tab, () => permissions.RequestPermission(_chosen));
        panel.AddButton("Open Settings", Tab, permissions.OpenSetting);
    }
}
