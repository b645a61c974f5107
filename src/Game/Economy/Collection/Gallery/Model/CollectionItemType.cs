namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>What a sticker was earned for; its id is that area's, map's or event's.</summary>
public enum CollectionItemType
{
    Area = 0,
    Map = 1,
    SpecialEvent = 2,
}
