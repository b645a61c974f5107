/*
 * Gives each way into the shop a fixed string. Renaming a value splits its analytics figures
 * between the old and new string, while renaming only the constant leaves the reports unchanged.
 */
namespace Halvyn.Casual.KWX;

// Where the shop was opened from, as its analytics report it.
public static partial class Constants
{
    public const string HEADER_SHOP_OPEN_EVENT = "event";
    public const string HEADER_SHOP_OPEN_GAMEPLAY = "gameplay";
    public const string HEADER_SHOP_OPEN_INSUFGEM = "insuffGem";
    public const string HEADER_SHOP_OPEN_INSUFGOLD = "insuffGold";
    public const string HEADER_SHOP_OPEN_LEVELSELECT = "levelSelect";
    public const string HEADER_SHOP_OPEN_LIMITEDOFFER = "limitedOffer";
    public const string HEADER_SHOP_OPEN_MAINMENU = "mainmenu";
    public const string HEADER_SHOP_OPEN_STICKERCOL = "stickerCollection";
}
