namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>A row of the "MapConfig" table.</summary>
public sealed class MapConfig : UnlockPriceConfig
{
    public string MapID = "";
}
