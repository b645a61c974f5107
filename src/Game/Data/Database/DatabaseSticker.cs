/*
 * Json.NET fills the array from the "_stickerModels" property; without that property it stays
 * empty.
 */
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Database;

/// <summary>The shipped sticker table.</summary>
public sealed class DatabaseSticker
{
    public const string ResourcePath = "DataScriptObject/Sticker Database";

    [JsonProperty("_stickerModels")]
    public StickerModel[] StickerModels { get; private set; } = [];
}
