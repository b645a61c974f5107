namespace Halvyn.Framework.Permission;

public enum PermissionState
{
    DENIED = 0,
    GRANTED = 1,
    SHOULDASK = 2,
    ERROR = 3,
}
