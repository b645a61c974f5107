/*
 * Holds the scene names that code passes to the state controller and to scene lookups: the header
 * opens the gallery by STICKER_SCENE and recognises a gameplay controller by finding GAME_SCENE.
 */
namespace Halvyn.Casual.KWX;

public static partial class Constants
{
    public const string SPLASH_SCENE = "UI_Splash";
    public const string MAIN_MENU_SCENE = "UI_MainMenu";
    public const string EVENT_SCENE = "UI_Event";
    public const string LEVEL_SELECTION_SCENE = "UI_LevelSelection";
    public const string HEADER_SCENE = "HeaderScene";
    public const string SHOP_SCENE = "UI_Shop";
    public const string GAME_SCENE = "UI_Gameplay";
    public const string STICKER_SCENE = "UI_Collection_Sticker";
}
