/*
 * Copies the sprite ids at construction and returns a new array on request, so callers can't
 * change the list.
 */
namespace Halvyn.Casual.KWX.Share.View;

public sealed class ShareStickerModel(string desc, string gameLink, IEnumerable<string> spriteIDs)
    : ShareModel(desc, gameLink)
{
    private readonly List<string> _spriteID = [.. spriteIDs];

    public int GetStickerCount() => _spriteID.Count;

    public string[] GetSpriteList() => [.. _spriteID];
}
