using System.Globalization;
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>A row of the "MapPoint" table: where one map's area markers and trail pieces stand.</summary>
public sealed class MapPointModel : BaseModel, ICheckedContent
{
    public string MapID = "";

    /// <summary>"x/y" per area, separated by commas.</summary>
    public string AreaPoints = "";

    /// <summary>"x/y/degrees/y scale/is curved" per trail piece, separated by commas.</summary>
    public string TrailTransforms = "";

    private Vector2[] _points = [];
    private TrailTransformModel[] _trails = [];

    private Vector2[] Points => _points.Length > 0 ? _points : _points = [.. Items(AreaPoints, 2).Select(ToVector)];

    private TrailTransformModel[] Trails =>
        _trails.Length > 0 ? _trails : _trails = [.. Items(TrailTransforms, 5).Select(ToTrail)];

    public Vector2[] GetAllAreaPoint() => [.. Points];

    public int GetAreaPointCount() => Points.Length;

    /// <summary>The marker's position, or the origin when there is no such marker.</summary>
    public Vector2 GetAreaPoint(int index) => Points.ElementAtOrDefault(index);

    public int GetTrailTransformCount() => Trails.Length;

    public TrailTransformModel? GetTransformModel(int index) => Trails.ElementAtOrDefault(index);

    public string? FindFault()
    {
        try
        {
            _ = (Points, Trails);
            return null;
        }
        catch (FormatException fault)
        {
            return $"the layout of \"{MapID}\" can't be read: {fault.Message}";
        }
    }

    private static IEnumerable<string[]> Items(string text, int fieldCount) =>
        text.Replace(" ", "").Split(',').Select(item => item.Split('/')).Where(fields => fields.Length == fieldCount);

    private static Vector2 ToVector(string[] fields) => new(ToNumber(fields[0]), ToNumber(fields[1]));

    private static TrailTransformModel ToTrail(string[] fields) =>
        new(ToVector(fields), ToNumber(fields[2]), ToNumber(fields[3]), bool.Parse(fields[4]));

    private static float ToNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
