/*
 * Builds a level's tile views from its models, keeps them by cell, and passes focus, reveal and
 * tap calls on to them. Init attaches the nodes and ties the spawn animation to the level's
 * arrival. TileSize and TileOffset must be set before Populate, because each tile takes its
 * position from them as it is created. Reset returns the tiles to the pool and has to run before
 * the next Populate, which only adds to the map. _focusedTile remembers the focused cells in
 * reading order for the ripple and the getters.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Tile.Model;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Gameplay.Views;

/// <summary>The tiles of a level on a pane of glass, zoomed to fill it.</summary>
public sealed partial class BoardView
{
    public const float DEFAULT_TILE_SIZE = 100;
    public const float DEFAULT_TILE_DISTANCE = 2;
    public const float YOFFSET_FOR_DAILY = 20;

    private const float PaneMargin = 20;
    private const float LargestShownTile = 164;

    private static readonly Dictionary<Direction, Point> DirectionPoint = new()
    {
        [Direction.LEFT] = Point.LEFT,
        [Direction.RIGHT] = Point.RIGHT,
        [Direction.UP] = Point.UP,
        [Direction.BOTTOM] = Point.DOWN,
    };

    private readonly Box _pane = Kit.Glass().Named("BoardPane").Stretched().Faded(0);
    private readonly Node _tileParent = new("Tiles");
    private readonly Dictionary<Point, TileView> _tileViewMap = [];

    private Point[] _focusedTile = [];
    private TileTapHandler? _onClickCallback;
    private Action? _onSpawnComplete;

    public delegate void TileTapHandler(Point p, Action? successAction, Action? failAction);

    public float TileSize { get; set; } = DEFAULT_TILE_SIZE;

    /// <summary>The shift that centres the grid.</summary>
    public Vector2 TileOffset { get; set; }

    public void Init(TileTapHandler onClickCallback, IElement tileParent, Action onSpawnComplete)
    {
        (_onClickCallback, _onSpawnComplete) = (onClickCallback, onSpawnComplete);
        tileParent.With(_pane, _tileParent);
        GameplayController.OnAnimateLevelIn += AnimateSpawnRunner;
    }

    public void Reset()
    {
        // Goes first, or a spawn step still waiting could run on the emptied board and report the
        // spawn as complete.
        StopAnimations();
        foreach (var tile in _tileViewMap.Values)
        {
            tile.Reset();
            ObjectPool.Despawn(tile);
        }
        _tileViewMap.Clear();
        _focusedTile = [];
    }

    /// <summary>Lays the tiles out, invisible until they spawn. A daily level's rows stand apart.</summary>
    public void Populate(TileModel[] tiles, bool isDailyLevel)
    {
        foreach (var tile in tiles)
            _tileViewMap[tile.Position] = CreateTile(tile, isDailyLevel);

        // Needs a second pass, since a tile's neighbours are known only when the whole map is
        // filled. On a daily level a tile above or below doesn't count as a neighbour.
        foreach (var (cell, tile) in _tileViewMap)
        {
            foreach (var (direction, step) in DirectionPoint)
                tile.SetTileDirection(
                    direction,
                    _tileViewMap.ContainsKey(cell + step) && !(isDailyLevel && step.Y != 0)
                );
        }
        // Measures the tiles' positions, so it comes after they are all placed.
        ZoomToFit();
    }

    public void SetNumber(Point p, int number) => _tileViewMap.GetValueOrDefault(p)?.SetNumber(number);

    /// <summary>
    /// Sets the state whatever it was before, so a solved cell passed in here loses its green look.
    /// </summary>
    public void SetDefaultTile(Point[] cells)
    {
        foreach (var tile in ViewsAt(cells))
            tile.ChangeTileState(TileState.DEFAULT);
    }

    public void CompleteWord(Point[] cells)
    {
        foreach (var cell in cells)
            RevealTile(cell, isWordComplete: true);
    }

    public void FocusTile(Point[] cells)
    {
        // Compared before the field is overwritten. Focusing the same cells in the same order
        // again restores their look but doesn't repeat the ripple.
        var hasMoved = !cells.SequenceEqual(_focusedTile);
        _focusedTile = [.. cells];
        foreach (var tile in ViewsAt(cells))
            tile.ChangeTileState(TileState.ONFOCUS);
        if (hasMoved)
            RippleFocus();
    }

    public void RevealTile(Point p, bool isWordComplete)
    {
        if (!_tileViewMap.TryGetValue(p, out var tile))
            return;

        // Does nothing on a tile whose letter already shows, while the state below still changes.
        // A crossing letter revealed earlier therefore turns green without a second flip.
        tile.Reveal();
        if (isWordComplete)
            tile.ChangeTileState(TileState.ONCOMPLETE);
    }

    public List<TileView> GetFocusedViews() => [.. ViewsAt(_focusedTile)];

    public Point[] GetFocusedPoints() => [.. _focusedTile];

    public Dictionary<Point, TileView> GetAllTileViews() => new(_tileViewMap);

    public void SetTileClickEnable(bool isEnable)
    {
        foreach (var tile in _tileViewMap.Values)
            tile.SetEnable(isEnable);
    }

    /// <summary>
    /// Handed to each tile as its tap callback. A successful tap plays the confirm sound; a failed
    /// one has no action.
    /// </summary>
    public void Click(Point p) => _onClickCallback?.Invoke(p, UIStaticFunction.PlayConfirmSFX, null);

    /// <summary>
    /// Cells without a tile are skipped, so callers may pass points that are not on the board.
    /// </summary>
    private IEnumerable<TileView> ViewsAt(IEnumerable<Point> cells) =>
        cells.Select(_tileViewMap.GetValueOrDefault).OfType<TileView>();

    private TileView CreateTile(TileModel model, bool isDailyLevel)
    {
        // The tile may come from the pool with its last level's settings. The daily flag, size and
        // offset must be set before Init, which reads them to place the tile and decide whether it
        // takes taps.
        var tile = ObjectPool.SpawnByAssetsBundle<TileView>(PrefabFolders.Gameplay, TileView.TemplateName, _tileParent);
        tile.IsOnDailyLevel = isDailyLevel;
        tile.ResetTransform(_tileParent);
        tile.SetTileTransform(TileSize, DEFAULT_TILE_DISTANCE);
        // Each daily row is pushed 20 further than the one before it, so row 3 gets an extra 60.
        tile.SetOffset(TileOffset.X, TileOffset.Y, isDailyLevel ? model.Position.Y * YOFFSET_FOR_DAILY : 0);
        tile.Init(model, Click);
        return tile.Scaled(0);
    }

    /// <summary>Enlarges a small grid, and shrinks one that its smallest tile size would push off the pane.</summary>
    private void ZoomToFit()
    {
        // The largest distance of a tile's centre from the origin, taken separately for x and y.
        // It stays zero on an empty board.
        var farthest = _tileViewMap.Values.Aggregate(
            Vector2.Zero,
            (reach, tile) => Vector2.Max(reach, Vector2.Abs(tile.Node.Position))
        );
        // Twice the farthest centre plus one tile is the grid's full extent. With tiles of 100 and
        // a farthest centre of 200, that is 500; a pane of 1040 less its margins leaves 1000, a
        // zoom of 2. The cap below then lowers it to 1.64, so that no tile shows larger than 164.
        var zoom = (_pane.Node.Size - new Vector2(2 * PaneMargin)) / (2 * farthest + new Vector2(TileSize));
        _tileParent.Scaled(Math.Min(Math.Min(zoom.X, zoom.Y), LargestShownTile / TileSize));
    }
}
