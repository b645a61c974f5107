/*
 * Loads the sticker table once, on construction; a null load gives an empty table.
 */
namespace Halvyn.Casual.KWX.Database;

public sealed class StickerDataController(DatabaseController databaseController)
{
    private readonly DatabaseSticker _sticker =
        databaseController.LoadObject<DatabaseSticker>(DatabaseSticker.ResourcePath) ?? new();

    public StickerModel[] GetAllStickerModel() => _sticker.StickerModels;

    /// <summary>
    /// Finds a sticker, not a map, by exact id; null if none matches.
    /// </summary>
    public StickerModel? GetMapModel(string stickerID) =>
        Array.Find(_sticker.StickerModels, sticker => sticker.StickerID == stickerID);
}
