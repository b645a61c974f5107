/*
 * Works out from the journey's maps, areas and events which sprite each place needs in which
 * bundle, and reports what the edition lacks. Wanted builds the list of bundle and sprite pairs,
 * and Check looks up each pair through SpriteIndex, first the bundle in the manifest and then the
 * sprite in the bundle's folders. A missing bundle hides its sprites, so one unlisted bundle gives
 * the same finding for each sprite wanted from it.
 */
using Halvyn.Casual.KWX;
using static Halvyn.Framework.Asset.AssetTypes;

namespace Halvyn.Content.Check;

/// <summary>The art that the game asks for by the id of a map, an area or an event, each in the bundle that it opens.</summary>
internal sealed class PlaceArtRules : IContentRules
{
    public void Check(Edition edition, Report report)
    {
        var sprites = new SpriteIndex(edition);
        foreach (var (bundle, sprite) in Wanted(new Journey(edition), edition.Name))
        {
            // Neither an unlisted bundle nor one with an empty folder list matches the pattern.
            // The first folder only gives the finding a path, while InBundle searches all of the
            // bundle's folders.
            if (sprites.Bundles.GetValueOrDefault(bundle) is not [var folder, ..])
                report.Require(false, SpriteIndex.Manifest, "bundle", $"\"{bundle}\" is not listed");
            else if (!sprites.InBundle(bundle).Contains(sprite))
                report.Require(false, $"Bundles/{folder}/{sprite}.svg", "place-art", "the file is missing");
        }
    }

    private static IEnumerable<(string Bundle, string Sprite)> Wanted(Journey journey, string edition)
    {
        List<(string, string)> wanted = [];
        foreach (var map in journey.Maps)
        {
            wanted.Add(($"map/{map.MapID}", $"{Map}/level_select_map_{map.MapID}"));
            // A coming-soon map needs its own picture but no stickers of its own; its areas, if it
            // has some, are still checked in full.
            if (map.MapType != MapType.ComingSoon)
                AddSticker(map.MapID, map.MapID);
            foreach (var area in journey.AreasOf(map))
            {
                wanted.Add(($"map/{map.MapID}", $"{Map}/level_select_area_{area.AreaID}"));
                AddPlace(map.MapID, area.AreaID);
            }
        }

        foreach (var id in journey.Events.Select(each => each.EventId))
        {
            wanted.Add(($"event/{id}", $"{Event}/event_banner"));
            wanted.Add(("generic", $"{Event}/{id}"));
            wanted.Add(("generic", $"{Event}/event_icon_{id}"));
            AddPlace(Journey.EventMap, id);
        }
        return wanted;

        void AddPlace(string mapID, string id)
        {
            wanted.Add(($"background/{mapID}/{id}", $"{Background}/background"));
            AddSticker(mapID, id);
        }

        // The bundle goes by map and edition, the sprite by place: area "a1" of map "m1" in
        // edition "x" needs sticker_a1 and sticker_lock_a1 in "sticker/m1/x".
        void AddSticker(string mapID, string id)
        {
            wanted.Add(($"sticker/{mapID}/{edition}", $"{Sticker}/sticker_{id}"));
            wanted.Add(($"sticker/{mapID}/{edition}", $"{Sticker}/sticker_lock_{id}"));
        }
    }
}
