/*
 * Builds the catalogue value of a sticker's picture from its id: "7" gives "sticker_7" once
 * obtained and "sticker_lock_7" before that.
 */
using Halvyn.Casual.KWX.Collection.Model;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>The catalogue values of a sticker's pictures.</summary>
public static class StickerArt
{
    public static string Obtained(string stickerID) => $"sticker_{stickerID}";

    public static string Locked(string stickerID) => $"sticker_lock_{stickerID}";

    public static string Of(CollectionItemModel item) => item.Obtained ? Obtained(item.ID) : Locked(item.ID);
}
