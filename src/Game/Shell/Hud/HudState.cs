namespace Halvyn.Casual.KWX.Hud;

/// <summary>The kind of screen that the top banner is serving.</summary>
public enum HudState
{
    LevelMap = 0,
    LevelSelect = 1,
    Shop = 2,
    StickerCol = 3,
    GamePlay = 4,
    LevelComplete = 5,
    EventScene = 6,
    MainMenu = 7,
}
