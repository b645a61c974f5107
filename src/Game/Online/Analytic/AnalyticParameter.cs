namespace Halvyn.Casual.KWX.Analytic;

/// <summary>A parameter of an analytics event, and the key of the activity's value that fills it.</summary>
public sealed record AnalyticParameter(string Name, string ActivityKey)
{
    public static readonly AnalyticParameter Map = new("mapID", Constants.Events.MAP_ID);
    public static readonly AnalyticParameter Area = new("areaID", Constants.Events.AREA_ID);
    public static readonly AnalyticParameter[] Level = [new("levelID", Constants.Events.LEVEL_ID), Area, Map];
}
