/*
 * Holds the tables that make up the journey against one another. Check builds a Journey from the
 * edition and passes it to the checks of ids, maps, areas and events; those that read further
 * tables follow, each under its own Guard, so that an unreadable table ends only its own check. A
 * failure to build the Journey ends the whole group, as nothing can be judged without it. The
 * order of rows carries meaning: an index, an unlock requirement and a map's price are all judged
 * by position.
 */
using System.Globalization;
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Database;

namespace Halvyn.Content.Check;

/// <summary>The tables of maps, areas, events, prices and stickers.</summary>
internal sealed class JourneyRules : IContentRules
{
    /// <summary>Level ids, tutorial targets and folders are told apart by these.</summary>
    private static readonly string[] ReservedInIds = ["daily", "info", "req"];

    private static readonly string MapTable = Edition.TablePath("Map");
    private static readonly string AreaTable = Edition.TablePath("Area");
    private static readonly string EventTable = Edition.TablePath("SpecialEventConfig");

    public void Check(Edition edition, Report report)
    {
        var journey = new Journey(edition);
        CheckIds(journey, report);
        CheckMaps(journey, report);
        CheckAreas(journey.Areas, report);
        CheckEvents(journey.Events, report);
        report.Guard(() => CheckMapPoints(edition, journey, report));
        report.Guard(() => CheckPrices(edition, journey, report));
        report.Guard(() => CheckStickers(edition, journey, report));
        // The results of these reads are dropped. The test is only that each file can be read as
        // its type.
        report.Guard(() => edition.Read<PowerupConfig>(Edition.TablePath(nameof(PowerupConfig))));
        report.Guard(() => edition.Read<VideoAdConfig>(Edition.TablePath(nameof(VideoAdConfig))));
        report.Guard(() => edition.Read<RewardConfig>(Edition.TablePath(nameof(RewardConfig))));
        report.Guard(() => edition.Read<DatabaseQuestionnare>($"Resources/{DatabaseQuestionnare.ResourcePath}.json"));
        report.Guard(() => edition.Read<AdConfig>(Edition.TablePath(nameof(AdConfig))));
    }

    private static void CheckIds(Journey journey, Report report)
    {
        // Maps, areas and events share one set, so an id may not recur even in another table. The
        // set starts with the event map's name, which keeps that from being used as an id too.
        HashSet<string> taken = [Journey.EventMap];
        (string Id, string Table)[] ids =
        [
            .. journey.Maps.Select(map => (map.MapID, MapTable)),
            .. journey.Areas.Select(area => (area.AreaID, AreaTable)),
            .. journey.Events.Select(each => (each.EventId, EventTable)),
        ];
        foreach (var (id, table) in ids)
        {
            // All is true for an empty string, so emptiness needs a test of its own.
            var isPlain = id is not "" && id.All(each => char.IsAsciiLetterLower(each) || char.IsAsciiDigit(each));
            // The reserved words are sought anywhere in the id, so "inform" fails because it
            // contains "info".
            report.Require(
                isPlain && !ReservedInIds.Any(id.Contains),
                table,
                "id-form",
                $"\"{id}\" must be lower-case letters and digits, without {string.Join(", ", ReservedInIds)}"
            );
            report.Require(taken.Add(id), table, "id-unique", $"\"{id}\" is taken");
        }

        // With the areas "sea" and "seaside", "sea" is reported: a search for it would also hit
        // the other id.
        foreach (var area in journey.Areas)
            report.Require(
                !journey.Areas.Any(other => other != area && other.AreaID.Contains(area.AreaID)),
                AreaTable,
                "id-unique",
                $"\"{area.AreaID}\" is part of another area's id"
            );
    }

    private static void CheckMaps(Journey journey, Report report)
    {
        // Positions count from 0, so the third row must carry index 2. Inserting or moving a row
        // means renumbering those after it.
        foreach (var (position, map) in journey.Maps.Index())
        {
            report.Require(map.Index == position, MapTable, "index", $"{map.MapID} stands at {position}");
            // A Free map passes only if it unlocks by None or Pin. A ComingSoon map passes
            // whatever its unlock type.
            var opens = map is { MapType: MapType.Free, MapUnlockType: MapUnlockType.None or MapUnlockType.Pin };
            report.Require(
                opens || map.MapType == MapType.ComingSoon,
                MapTable,
                "can-open",
                $"{map.MapID} is of a kind that never opens"
            );
        }

        // Maps still to come are left out, so the areas that they list need no row in the area
        // table.
        var members = journey
            .Maps.Where(map => map.MapType != MapType.ComingSoon)
            .SelectMany(map => map.GetAllAreaID());
        // SequenceEqual compares ids, order and count. Maps that list a, b and then c need the
        // rows a, b, c; the rows a, c, b fail.
        report.Require(
            members.SequenceEqual(journey.Areas.Select(area => area.AreaID)),
            MapTable,
            "members",
            "the maps must list the area table's rows, in its order"
        );
    }

    private static void CheckAreas(AreaModel[] areas, Report report)
    {
        foreach (var (position, area) in areas.Index())
        {
            // An area asks for the levels of the one just before it, not for a running total.
            // Areas of 10, 12 and 15 levels must ask for 0, 10 and 12. Changing a level count
            // therefore means changing the next row as well.
            var levelsBefore = position == 0 ? 0 : areas[position - 1].LevelCount;
            report.Require(area.AreaIndex == position, AreaTable, "index", $"{area.AreaID} stands at {position}");
            report.Require(
                area.UnlockReq == levelsBefore,
                AreaTable,
                "unlock",
                $"{area.AreaID} must ask for {levelsBefore} levels"
            );
            report.Require(
                area.AreaType == AreaType.Free,
                AreaTable,
                "can-open",
                $"{area.AreaID} is of a kind that never opens"
            );
            // The division rounds down: 9 levels allow a partition of 1 to 4. An area with a
            // single level allows none, as half of it is 0.
            report.Require(
                area.MilestonePartition >= 1 && area.MilestonePartition <= area.LevelCount / 2,
                AreaTable,
                "milestones",
                $"{area.AreaID} needs a partition from 1 to half its levels"
            );
        }
    }

    private static void CheckEvents(SpecialEventConfig[] events, Report report)
    {
        foreach (var each in events)
        {
            report.Require(each.Count > 0, EventTable, "event-levels", $"{each.EventId} has no levels");
            // A comparison with null is false, so a date that can't be read fails this rule just
            // as a wrong order does. An event of a single day passes, since the two dates may be
            // equal.
            report.Require(
                ToDate(each.ActiveDate) <= ToDate(each.EndDate),
                EventTable,
                "event-dates",
                $"{each.EventId} needs a first and a last day as dd/MM/yyyy"
            );
        }

        // The form is exact, so a day or month without its leading zero gives null.
        static DateOnly? ToDate(string text) =>
            DateOnly.TryParseExact(text, "dd/MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date
                : null;
    }

    private static void CheckMapPoints(Edition edition, Journey journey, Report report)
    {
        var path = Edition.TablePath("MapPoint");
        var rows = edition.Read<MapPointModel[]>(path);
        foreach (var map in journey.Maps)
        {
            var areas = journey.AreasOf(map).Length;
            var row = Array.Find(rows, each => each.MapID == map.MapID);
            report.Require(
                row is not null && Covers(row, areas),
                path,
                "map-points",
                $"{map.MapID} needs a row with a point per area and a trail between neighbours"
            );
        }

        // Three areas need at least 3 points and the 2 trails between them; more of either is
        // accepted.
        static bool Covers(MapPointModel row, int areas)
        {
            // Counting parses the row's contents and may throw a FormatException. Caught here, it
            // becomes a finding for this map, and the loop goes on to the next.
            try
            {
                return row.GetAreaPointCount() >= areas && row.GetTrailTransformCount() >= areas - 1;
            }
            catch (FormatException)
            {
                return false;
            }
        }
    }

    private static void CheckPrices(Edition edition, Journey journey, Report report)
    {
        var path = Edition.TablePath(nameof(MapConfig));
        var prices = edition.Read<MapConfig[]>(path);
        foreach (var (position, map) in journey.Maps.Index())
        {
            // If a map has several rows, the last one counts. Without a row the price is null,
            // which neither equals 0 nor exceeds it, so the rule below fails for the first map as
            // for the others.
            var price = Array.FindLast(prices, row => row.MapID == map.MapID)?.UnlockPrice;
            report.Require(
                position == 0 ? price == 0 : price > 0,
                path,
                "map-price",
                $"{map.MapID}: only the first map is free, and each needs a row"
            );
        }

        // For areas only the presence of a row is tested, not the price in it.
        path = Edition.TablePath(nameof(AreaConfig));
        var priced = edition.Read<AreaConfig[]>(path).Select(row => row.AreaID).ToHashSet();
        foreach (var area in journey.Areas)
            report.Require(priced.Contains(area.AreaID), path, "area-price", $"{area.AreaID} has no row");
    }

    private static void CheckStickers(Edition edition, Journey journey, Report report)
    {
        const string path = $"Resources/{DatabaseSticker.ResourcePath}.json";
        var stickers = edition
            .Read<DatabaseSticker>(path)
            .StickerModels.Select(sticker => sticker.StickerID)
            .ToHashSet();
        // Maps, areas and events look up their stickers in one table by id alone, which works
        // because CheckIds keeps ids distinct across all three. Maps still to come need no
        // sticker.
        string[] owners =
        [
            .. journey.Maps.Where(map => map.MapType != MapType.ComingSoon).Select(map => map.MapID),
            .. journey.Areas.Select(area => area.AreaID),
            .. journey.Events.Select(each => each.EventId),
        ];
        foreach (var id in owners)
            report.Require(stickers.Contains(id), path, "sticker", $"{id} has no row");
    }
}
