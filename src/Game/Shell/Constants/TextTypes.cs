namespace Halvyn.Casual.KWX;

/// <summary>The localisation string types that several features draw on.</summary>
public static class TextTypes
{
    public const string HudTitle = "UI_HUD_Title";
    public const string PopUpTitle = "UI_Popup_Title";
    public const string PopUpContent = "UI_Popup_Content";
    public const string PopUpButton = "UI_Popup_Button";
    public const string MapName = "Map_Name";
    public const string AreaName = "Area_Name";
}
