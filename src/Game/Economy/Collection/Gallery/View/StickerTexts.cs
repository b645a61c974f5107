using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>Where one kind of sticker finds its name and description.</summary>
/// <param name="Id">The kind's id in the gallery's own tables, whose texts quote the two tables named here.</param>
internal sealed record StickerTexts(
    string Id,
    string NameTable,
    string DescriptionTable,
    string ObtainedId,
    string LockedId
)
{
    public const string Names = "UI_Collection_Name";

    private static readonly StickerTexts Area = new(
        "area",
        TextTypes.AreaName,
        "Area_Description",
        "obtained_area",
        "Locked_area"
    );
    private static readonly StickerTexts Map = new(
        "map",
        TextTypes.MapName,
        "Map_Description",
        "obtained_map",
        "Locked_Map"
    );
    private static readonly StickerTexts Event = new("event", "Event_Name", "Event_Description", "event", "event");

    public static StickerTexts Of(CollectionItemModel item) =>
        item.CollectionType switch
        {
            CollectionItemType.Area => Area,
            CollectionItemType.Map => Map,
            _ => Event,
        };

    /// <summary>Shows the text <paramref name="id"/>, quoting the sticker's entry of <paramref name="tagTable"/>.</summary>
    public static void Show(LocalizationObject text, string id, string tagTable, CollectionItemModel item)
    {
        text.SetAutoTagID(tagTable, item.ID);
        text.SetStringID(id);
    }
}
