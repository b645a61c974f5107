/*
 * Pins down how the content models turn stored text and numbers into points, milestones and
 * transforms. Each test builds its model in memory and needs no running game.
 */
using Halvyn.Casual.KWX;
using Halvyn.Framework.Parser;

namespace Halvyn.Game.Tests;

public sealed class ContentModelTests
{
    [Fact]
    public void EachDialectNamesPointsItsOwnWayAndReadsBoth()
    {
        // A block grows right and down from its position, and down means a smaller y, so 2 by 2 at
        // (3,-1) reaches (4,-2).
        var block = new BlockModel(0, new Point(3, -1), 2, 2);
        string[] texts = [FieldJSON.ToJSON(block), JSONParser.ToJSON(block)];

        Assert.Contains("""{"x":3,"y":-1}""", texts[0]);
        Assert.Contains("""{"X":3,"Y":-1}""", texts[1]);
        Assert.All(
            texts,
            text =>
                Assert.Equal(
                    "[3,-1] [3,-2] [4,-1] [4,-2]",
                    string.Join<Point>(' ', JSONParser.FromJSON<BlockModel>(text)!.GetTilePoints())
                )
        );
        Assert.Equal(new Point(0, 0), Point.ZERO);
    }

    /// <summary>
    /// Milestones are level indexes from 0. Ten levels in 4 parts end at 2.5, 5, 7.5 and 10, which
    /// round to 2, 5, 8 and 10 and, less one, give 1, 4, 7 and 9.
    /// </summary>
    [Theory]
    [InlineData(20, 4, new[] { 0, 4, 9, 14, 19 })]
    [InlineData(10, 4, new[] { 0, 1, 4, 7, 9 })]
    [InlineData(10, 0, new[] { 0 })]
    [InlineData(10, -1, new int[0])]
    public void MilestonesRoundHalvesToEven(int levels, int partition, int[] milestones) =>
        Assert.Equal(
            milestones,
            new AreaModel { LevelCount = levels, MilestonePartition = partition }.GetLevelMilestones()
        );

    /// <summary>
    /// a_7 has index 6, between milestones 4 and 9, hence 2, 3 and 5. a_10 stands on milestone 9
    /// and is measured from 4 and to 14.
    /// </summary>
    [Theory]
    [InlineData("a_1", 0, 4, 1)]
    [InlineData("a_7", 2, 3, 5)]
    [InlineData("a_10", 5, 5, 5)]
    [InlineData("a_20", 5, 0, 5)]
    public void ALevelKnowsItsPlaceBetweenMilestones(string id, int fromPrevious, int toNext, int range)
    {
        var area = new AreaModel
        {
            AreaID = "a",
            LevelCount = 20,
            MilestonePartition = 4,
        };
        Assert.Equal(
            (fromPrevious, toNext, range),
            (
                area.GetLevelCountToPreviousMilestone(id),
                area.GetLevelCountToNextMilestone(id),
                area.GetRangePreviousToNextMilestone(id)
            )
        );
    }

    [Fact]
    public void MapPointItemsOfTheWrongShapeAreSkipped()
    {
        // Skipped items take up no index: the five-part transform comes second in the text but is
        // number 0.
        var row = new MapPointModel { AreaPoints = "1/2, 3/4/5, 6.5/-1", TrailTransforms = "1/2, 1/2/90/-1/TRUE" };

        Assert.Equal([new Vector2(1, 2), new Vector2(6.5f, -1)], row.GetAllAreaPoint());
        Assert.True(row.GetTransformModel(0) is { ZRotation: 90, YScale: -1, isCurve: true });
        Assert.Null(row.GetTransformModel(1));
    }
}
