/*
 * Builds the level selection tree from uneven content and checks that it still comes out usable.
 * The content has maps out of order, an area name nobody defines, a map without members and two
 * rows of points for one map. Progress is recorded first, then the model is built from content and
 * world together and reordered.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Game.Tests;

public sealed class MapModelTests
{
    [Fact]
    public void OddContentStillMakesAUsableTree() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var content = new LevelSelectionContent(
                [
                    new()
                    {
                        MapID = "soon",
                        Index = 0,
                        MapType = MapType.ComingSoon,
                    },
                    new()
                    {
                        MapID = "second",
                        Index = 2,
                        MapMember = "one, unknown, two",
                    },
                    new() { MapID = "first", Index = 1 },
                    new()
                    {
                        MapID = "fair",
                        Index = 3,
                        MapType = MapType.Event,
                    },
                ],
                [new() { AreaID = "one", LevelCount = 1 }, new() { AreaID = "two" }],
                [new() { LevelID = "one_1" }],
                [new() { MapID = "second", AreaPoints = "1/1, 2/2" }, new() { MapID = "second", AreaPoints = "7/8" }],
                new(),
                new()
            );
            var world = new WorldProgress();
            // One completed area in the records is what makes the model owe a celebration below.
            world.GetOrAddLevel("second", "one", "one_1").CompleteLevel();
            world.GetOrAddArea("second", "one").CompleteArea();

            var model = new LevelSelectionModel(content, world, new(), new());
            model.ReorderByType();

            // The event map leads and the coming-soon map ends the list although its index is 0;
            // the other two follow their index.
            Assert.Equal(["fair", "first", "second", "soon"], model.LevelSelectionMapModels.Select(map => map.MapID));
            Assert.Empty(world.GetMap("soon")!.GetAllAreas());
            var owed = model.CacheMapCompleteAnimation!;
            // Half fits one completed area out of two, so the undefined member is not counted.
            Assert.Equal(("one", 100, 0.5f), (owed.CacheAreaComplete?.AreaID, owed.Requirement, owed.MapProgress));
            // The later row of points replaces the earlier one: 7/8, not 1/1.
            Assert.Equal(new(7, 8), owed.LevelSelectionAreaModels[0].AreaPoint);
            // The later row has no second point, and the area does not fall back on the earlier
            // row's 2/2; its height lands within 110 to 600.
            Assert.InRange(owed.LevelSelectionAreaModels[1].AreaPoint.Y, 110, 600);
        });
}
