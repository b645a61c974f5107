using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>A row of the "Map" table.</summary>
public sealed class MapModel : BaseModel
{
    /// <summary>The position in the table; the unlock rules find the previous map by it.</summary>
    public int Index;
    public string MapID = "";
    public MapType MapType;
    public MapUnlockType MapUnlockType;

    /// <summary>The area ids, separated by commas.</summary>
    public string MapMember = "";

    public string[] GetAllAreaID() => MapMember.Replace(" ", "").Split(',');

    public override Dictionary<string, object?> Serialize() => new() { ["map_id"] = MapID };
}
