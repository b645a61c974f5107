using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>The areas' prices.</summary>
public sealed class AreaListConfig : BaseConfig
{
    [JsonProperty]
    private readonly OrderedDictionary<string, AreaConfig> _areaDict = [];

    /// <summary>Replaces all rows. A repeated id keeps its first place and its last row.</summary>
    public void SetData(IEnumerable<AreaConfig> rows)
    {
        _areaDict.Clear();
        foreach (var row in rows)
            _areaDict[row.AreaID] = row;
    }

    public AreaConfig? GetAreaConfig(string areaID) => _areaDict.GetValueOrDefault(areaID);
}
