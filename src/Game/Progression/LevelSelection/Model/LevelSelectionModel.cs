/*
 * Takes a snapshot of currencies, unseen stickers and the last played place, and builds a map
 * model for each map in the content. Those models build their areas and levels in turn, so one
 * constructor call yields the whole tree. The maps start sorted by Index; the Reorder methods
 * regroup them, and lookups search the current order. Values copied here do not follow later
 * changes in the progress.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>The journey as it stood when the map screen loaded. Building it adds any missing progress record.</summary>
public sealed class LevelSelectionModel : BaseUIModel
{
    public LevelSelectionModel(
        LevelSelectionContent content,
        WorldProgress world,
        CurrencyProgress currency,
        CollectionProgress collection
    )
    {
        Gold = currency.GetCachedCurrency(CurrencyType.Gold);
        Gem = currency.GetCachedCurrency(CurrencyType.Gem);
        Progression = currency.GetCachedCurrency(CurrencyType.Progression);
        UnseenSticker = collection.CountUnseenSticker();
        LastPlayedMap = world.LastPlayedMap;
        LastPlayedArea = world.LastPlayedArea;
        LastPlayeLevel = world.LastPlayedLevel;

        var maps = Array.ConvertAll(
            content.Maps,
            map => new LevelSelectionMapModel(map, world.GetOrAddMap(map.MapID), content)
        );
        // Searches in the order of the content table, before the sort by Index, so with several
        // celebrations owed the earliest row wins, not the earliest page.
        CacheMapCompleteAnimation = Array.Find(maps, map => map.CacheAreaComplete != null);
        LevelSelectionMapModels = [.. maps.OrderBy(map => map.Index)];
    }

    public int Gold { get; }
    public int Gem { get; }
    public int Progression { get; }
    public int Ticket => Progression;
    public int UnseenSticker { get; }
    public string? LastPlayedMap { get; }
    public string? LastPlayedArea { get; }
    public string? LastPlayeLevel { get; }

    /// <summary>In the carousel's order.</summary>
    public LevelSelectionMapModel[] LevelSelectionMapModels { get; private set; }

    /// <summary>The first map with an area whose celebration is owed.</summary>
    public LevelSelectionMapModel? CacheMapCompleteAnimation { get; }

    public LevelSelectionMapModel? GetLevelSelectionMapModel(string mapID) =>
        GetLevelSelectionMapModel(map => map.MapID == mapID);

    public LevelSelectionMapModel? GetLevelSelectionMapModel(Predicate<LevelSelectionMapModel> predicate) =>
        Array.Find(LevelSelectionMapModels, predicate);

    public LevelSelectionMapModel[] GetLevelSelectionMapModels(Predicate<LevelSelectionMapModel> predicate) =>
        Array.FindAll(LevelSelectionMapModels, predicate);

    /// <summary>Groups the maps by the first predicate they match, unmatched ones last, keeping their order otherwise.</summary>
    public void Reorder(params Predicate<LevelSelectionMapModel>[] predicates) =>
        LevelSelectionMapModels = [
            .. LevelSelectionMapModels.OrderBy(map => predicates.TakeWhile(matches => !matches(map)).Count()),
        ];

    /// <summary>
    /// Reorder replaces the array instead of sorting it in place, so an array or a page position
    /// taken before the call still reflects the old order.
    /// </summary>
    public void ReorderByType() =>
        Reorder(
            map => map.MapType == MapType.Event,
            map => map.MapType == MapType.Free,
            map => map.MapType == MapType.ComingSoon
        );

    public void ReorderByCompletion() => Reorder(map => map.IsMapCompleted);

    /// <summary>
    /// A map's sort key is the number of predicates that fail before the first match: an unfinished
    /// event map gets 0, an unfinished free map 1, a finished event map 2, and a map matching none
    /// would get 5. OrderBy is stable, so maps with equal keys keep their order.
    /// </summary>
    public void ReorderByTypeAndCompletion() =>
        Reorder(
            map => map is { MapType: MapType.Event, IsMapCompleted: false },
            map => map is { MapType: MapType.Free, IsMapCompleted: false },
            map => map.MapType == MapType.Event,
            map => map.MapType == MapType.Free,
            map => map.MapType == MapType.ComingSoon
        );

    /// <summary>
    /// Makes the same test as the page's NeedAnimated, but over the whole carousel.
    /// </summary>
    public bool MapUnlockNeedAnimated() =>
        LevelSelectionMapModels.Any(map => map is { IsUnlocked: true, UnlockAnimated: false });
}
