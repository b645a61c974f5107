using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>A row of the sticker table.</summary>
public sealed class StickerModel : BaseModel
{
    public string StickerID = "";
    public string BackDescription = "";
    public string UserMention = "";
    public string HashTag = "";
}
