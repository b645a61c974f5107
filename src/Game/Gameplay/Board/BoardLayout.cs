using Halvyn.Casual.KWX.Config.Model;

namespace Halvyn.Casual.KWX.Gameplay.Util;

/// <summary>The arithmetic that sizes a grid's tiles and centres them.</summary>
public static class BoardLayout
{
    private const int MostRowsFittedToWidth = 8;

    /// <summary>Fits the height, unless a wide, shallow grid can fill the width without growing too tall.</summary>
    public static float TileSize(int columns, int rows, Vector2 area, TileConfig limits)
    {
        var byWidth = limits.GetFixTileSize(area.X / columns, columns);
        var byHeight = limits.GetFixTileSize(area.Y / rows, rows);
        return byWidth * rows <= area.Y && columns > rows && rows <= MostRowsFittedToWidth ? byWidth : byHeight;
    }

    /// <summary>In tiles, from the cells' coordinates along one axis. Only true to the centre for a calibrated level.</summary>
    public static float CentringOffset(IEnumerable<int> coordinates)
    {
        var distinct = coordinates.ToHashSet();
        if (distinct.Count == 0)
            return 0;
        if (distinct.Max() > 0)
            distinct.Add(0);

        var values = distinct.Order().ToArray();
        var (below, above) = (-Math.Min(values[0], 0), Math.Max(values[^1], 0));
        return 0.5f * Math.Sign(below - above) + MiddleTerm(values);
    }

    private static int MiddleTerm(int[] sorted)
    {
        var index = sorted.Length / 2;
        var signedSquare = sorted[index] * Math.Abs(sorted[index]);
        if (int.IsOddInteger(sorted.Length))
            return signedSquare;
        return sorted[index - 1] == 0 ? 0 : -signedSquare;
    }
}
