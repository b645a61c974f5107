namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>A level, an area or a map that a tool works on. An empty id stands for all.</summary>
public sealed record ScopeTarget(string MapID = "", string AreaID = "", string LevelID = "")
{
    public static readonly ScopeTarget Everything = new();

    public override string ToString() => $"{MapID}/{AreaID}/{LevelID}".TrimEnd('/');
}
