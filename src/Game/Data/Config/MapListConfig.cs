using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>The maps' prices.</summary>
public sealed class MapListConfig : BaseConfig
{
    [JsonProperty]
    private readonly OrderedDictionary<string, MapConfig> _mapDict = [];

    /// <summary>Replaces all rows. A repeated id keeps its first place and its last row.</summary>
    public void SetData(IEnumerable<MapConfig> rows)
    {
        _mapDict.Clear();
        foreach (var row in rows)
            _mapDict[row.MapID] = row;
    }

    public MapConfig? GetMapConfig(string mapID) => _mapDict.GetValueOrDefault(mapID);
}
