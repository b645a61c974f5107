namespace Halvyn.Casual.KWX.VFX;

/// <summary>The fixed places that effects start from or fly to.</summary>
public enum StaticVFXObject
{
    NONE = 0,
    HUD_GOLD = 1,
    HUD_GEM = 2,
    HUD_STAR = 3,
    BUTTON_SELECTION_STICKER = 4,
    UI_RESULT_GOLD = 5,
    UI_RESULT_GEM = 6,
    SHOP_HUD_GOLD = 7,
    SHOP_HUD_GEM = 8,
    TILE_BONUS_GOLD = 9,
}
