using Halvyn.Framework.Core;

namespace Halvyn.Framework.Permission;

internal sealed class PermissionDebug(PermissionManager permissions)
{
    private const string Tab = "QDX/Package/Permission";

    private CommonPermission _chosen;

    public void Init()
    {
        var panel = QDX.Debug;
        panel.AddButton("Init", Tab, permissions.Init);
        panel.AddDropdown(
            "Permission Type",
            Tab,
            () => (int)_chosen,
            index => _chosen = (CommonPermission)index,
            Enum.GetNames<CommonPermission>()
        );
        panel.AddInspector("Permission State", Tab, () => permissions.GetPermissionState(_chosen));
        panel.AddButton("Request Permission", Tab, () => permissions.RequestPermission(_chosen));
        panel.AddButton("Open Settings", Tab, permissions.OpenSetting);
    }
}
