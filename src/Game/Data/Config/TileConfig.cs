namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>The limits of a board tile's size, in canvas units.</summary>
public sealed class TileConfig : BaseConfig
{
    private const int LongestShortBoard = 9;
    private const float ShortBoardMinSize = 80;
    private const float LongBoardMinSize = 68;

    public float MaxSize = 100;
    public float MinSize = 75;

    public float GetFixTileSize(float value) => value < MinSize ? MinSize : Math.Min(value, MaxSize);

    /// <summary>Sets the minimum for a board of that many cells, keeps it, and clamps.</summary>
    public float GetFixTileSize(float value, int boardLength)
    {
        MinSize = boardLength > LongestShortBoard ? LongBoardMinSize : ShortBoardMinSize;
        return GetFixTileSize(value);
    }
}
