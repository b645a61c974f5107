namespace Halvyn.Casual.KWX.Collection;

/// <summary>The tabs of the sticker gallery.</summary>
public enum CollectionTabType
{
    Map = 0,
    SpecialEvent = 1,
}
