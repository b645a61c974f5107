/*
 * Draws the wall of tiles and supplies the two tweens that SceneTransitionController plays, Build
 * to cover the screen and Clear to uncover it. The constructor adds the click blocker, the grout,
 * the tiles and the emblem in that order, so that each lies over the one before. Every tile is
 * kept with its delay, which makes both sweeps run in the same diagonal order.
 */
namespace Halvyn.Casual.KWX.SceneTransition;

/// <summary>The curtain's looks: tiles that sweep across the screen, with the game's name on top. It takes every click.</summary>
internal sealed class TileWall : Component
{
    private const int Columns = 6;
    private const int Rows = 11;
    /// <summary>
    /// Tiles are square and sized by the width alone, so the rows cover a height of 11/6 of the
    /// screen's width.
    /// </summary>
    private const float TileSize = Screen.Width / Columns;
    private const float Joint = 8;
    private const float SweepTime = 0.24f;
    private const float TileTime = 0.2f;
    private const float FadeTime = 0.12f;

    private static readonly Color Deep = Color.Hex(0x1769AA);

    private readonly List<(Box Tile, float Delay)> _tiles = [];
    private readonly Box _grout = new Box(Deep.Darker(0.12f)).Stretched();
    private readonly Node _emblem = new Node("Emblem").With(new NameTiles());

    public TileWall()
    {
        this.Stretched().With(new Box(Color.Clear).Stretched().Blocking(), _grout);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                AddTile(column, row);
        }
        this.With(_emblem);
    }

    public Tween Build()
    {
        // The grout starts at 0.32 seconds and is solid at 0.44, just as the last tile reaches
        // full size.
        var sweep = this.Sequence()
            .Insert(SweepTime + TileTime - FadeTime, _grout.FadeTo(1, FadeTime).From(0))
            .Insert(SweepTime, _emblem.ScaleTo(1, TileTime).From(0).Eased(Ease.OutBack));
        foreach (var (tile, delay) in _tiles)
            sweep.Insert(delay, tile.ScaleTo(1, TileTime).From(0));
        return sweep;
    }

    public Tween Clear()
    {
        // The grout fades first, because a solid sheet behind the shrinking tiles would still hide
        // the screen.
        var sweep = this.Sequence()
            .Insert(0, _grout.FadeTo(0, FadeTime))
            .Insert(0, _emblem.ScaleTo(0, TileTime).Eased(Ease.InBack));
        foreach (var (tile, delay) in _tiles)
            sweep.Insert(delay, tile.ScaleTo(0, TileTime).Eased(Ease.InQuad));
        return sweep;
    }

    private void AddTile(int column, int row)
    {
        // Runs from 0 at the first tile to 1 at the opposite corner, (5 + 10) / 15. Column 2, row
        // 3 gives 1/3, a delay of 0.08 seconds.
        var along = (column + row) / (Columns + Rows - 2f);
        var color = Color.Lerp(Palette.Sea, Deep, along).Lighter((column + row) % 2 * 0.06f);
        var tile = new Box(color, 28)
            .Sized(TileSize - Joint)
            .At((column - (Columns - 1) / 2f) * TileSize, ((Rows - 1) / 2f - row) * TileSize)
            .Under(this);
        _tiles.Add((tile, along * SweepTime));
    }
}
