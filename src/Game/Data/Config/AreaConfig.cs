namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>A row of the "AreaConfig" table.</summary>
public sealed class AreaConfig : UnlockPriceConfig
{
    public string AreaID = "";
}
