/*
 * Checks where columns, rows and grids put their children, comparing sizes and positions with
 * figures worked out by hand from block sizes, spacing and padding. Layout is brought up to date
 * by a direct rebuild or by stepping the stage, so positions are read only after one of these.
 */
namespace Halvyn.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AColumnFitsItsActiveChildrenWhateverTheirPivots()
    {
        var (first, last) = (Block(100, 40).Docked(Anchor.TopRight), Block(60, 20));
        var column = new Column(10) { Padding = new(1, 2, 3, 4), Alignment = Anchor.Left }.Docked(Anchor.BottomLeft);
        _stage.Show(
            column.With(new Node().Stretched(), first, Block(500, 500).Hidden(), Block(500, 500).OutOfLayout(), last)
        );

        column.Rebuild();

        // Padding runs left, top, right, bottom: 1 + 100 + 3 = 104 wide and 2 + 40 + 10 + 20 + 4 =
        // 76 high. The stretched, hidden and out-of-layout children add neither size nor spacing.
        Assert.Equal(new Vector2(104, 76), column.Node.Size);
        Assert.Equal(new Rect(1, 34, 100, 40), first.WorldRect);
        Assert.Equal(new Rect(1, 4, 60, 20), last.WorldRect);
    }

    [Fact]
    public void FlexibleTextTakesTheSpareRoomAndWrapsInIt()
    {
        var text = Kit.Text("some words that need far more room than the row has").Flexible();
        var row = _stage.Show(new Row(20).Sized(500, 0).With(Block(100, 10), text));

        _stage.Step();

        // The row's 500 less the block's 100 and the spacing of 20.
        Assert.Equal(380, text.Node.Size.X);
        Assert.False(text.Overflows);
        Assert.True(row.Node.Size.Y > 2 * text.Style.Size);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 55)]
    public void AGridFillsRowsFromTheTop(bool alignsLastRow, float lastX)
    {
        Node[] cells = [Block(100, 50), Block(100, 50), Block(100, 50)];
        _stage.Show(
            new Grid(2, 10) { AlignsLastRow = alignsLastRow }
                .Docked(Anchor.BottomLeft)
                .With(cells)
        );

        _stage.Step();

        // The grid is 210 wide, so a centred last cell starts at (210 - 100) / 2 = 55.
        Assert.Equal([new(0, 60), new(110, 60), new(lastX, 0)], cells.Select(cell => cell.WorldRect.Min));
    }

    [Fact]
    public void ALayoutSwitchedOffLeavesItsChildrenWhereTheyAre()
    {
        var (first, second) = (Block(100, 10), Block(100, 10));
        var row = _stage.Show(new Row().With(first, second));
        _stage.Step();
        var place = second.WorldPosition;

        // Switched off first, or hiding the first block would move the second.
        row.IsEnabled = false;
        first.IsActive = false;
        _stage.Step();
        Assert.Equal(place, second.WorldPosition);

        row.IsEnabled = true;
        _stage.Step();
        Assert.Equal(Screen.Center, second.WorldPosition);
    }

    private static Node Block(float width, float height) => new Node().Sized(width, height);
}
