using Halvyn.Framework.Permission;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static PermissionManager Permission => PermissionManager.Instance;
}
