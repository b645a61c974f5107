namespace Halvyn.Framework.Permission;

public enum CommonPermission
{
    WRITE_EXTERNAL_STORAGE = 0,
    READ_EXTERNAL_STORAGE = 1,
    READ_PHONE_STATE = 2,
}
