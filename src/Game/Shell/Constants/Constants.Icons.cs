/*
 * Holds the icon names shared between features; as constants they are copied into calling
 * assemblies when those are compiled.
 */
namespace Halvyn.Casual.KWX;

public static partial class Constants
{
    public const string BACK_ICON = "back_icon";
    public const string CANCEL_ICON = "cancel_icon";
    public const string CLOSE_ICON = "close_icon";
    public const string CONFIRM_ICON = "confirm_icon";
    public const string SETTING_ICON = "setting_icon";
    public const string SHOP_ICON = "shop_icon";
}
