using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Share.View;

/// <summary>An arrangement of a fixed number of stickers, tilted left and right in turn.</summary>
public sealed class ShareStickerLayoutView : BaseUIView
{
    private const float Tilt = 6;

    private readonly AssetChanger[] _stickerAssets;

    public ShareStickerLayoutView(float stickerSize, Vector2[] places)
    {
        _stickerAssets = [.. places.Select(Slot)];
        this.Hidden().With(_stickerAssets);

        AssetChanger Slot(Vector2 place, int index) =>
            new Image()
                .Sized(stickerSize)
                .At(place.X, place.Y)
                .Rotated(index % 2 == 0 ? Tilt : -Tilt)
                .FromCatalogue(AssetTypes.Sticker);
    }

    /// <summary>Too few sprites change nothing; those beyond the slots are not shown.</summary>
    public void SetStickers(string[] spriteIDs)
    {
        if (spriteIDs.Length < _stickerAssets.Length)
            return;
        foreach (var (slot, id) in _stickerAssets.Zip(spriteIDs))
            slot.SetValue(id);
    }
}
