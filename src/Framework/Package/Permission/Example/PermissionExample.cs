using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Permission.Example;

public sealed class PermissionExample() : PackageExample("Example/Permission")
{
    private const CommonPermission Wanted = CommonPermission.READ_EXTERNAL_STORAGE;

    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, QDX.Permission.Init);
        Panel.AddInspector("Permission State", TabName, () => QDX.Permission.GetPermissionState(Wanted));
        Panel.AddButton("Request Permission", TabName, Request);
        Panel.AddButton("Open Settings", TabName, QDX.Permission.OpenSetting);
    }

    private static void Request() =>
        QDX.Permission.RequestPermission(
            Wanted,
            onGranted: () => QDX.Log("Permission granted"),
            onPrompted: () => QDX.Log("Permission should be asked again"),
            onDenied: () => QDX.Log("Permission denied")
        );
}
