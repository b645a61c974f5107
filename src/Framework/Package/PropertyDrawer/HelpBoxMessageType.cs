namespace Halvyn.Framework.PropertyDrawer;

public enum HelpBoxMessageType
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
