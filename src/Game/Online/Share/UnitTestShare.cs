namespace Halvyn.Casual.KWX.Share;

/// <summary>A developer's aid: put on the stage, it opens the sticker card and leaves it up.</summary>
public sealed class UnitTestShare : Component
{
    public required string MapID { get; init; }
    public required List<string> StickerID { get; init; }

    protected override void OnStart() => Header.Instance.OpenShareSticker(MapID, StickerID);
}
