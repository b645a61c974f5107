namespace Halvyn.Casual.KWX.Asset.Test;

/// <summary>Put on a node to try a map's art from the resources, before it is moved into a bundle.</summary>
public sealed class AssetTest : Component
{
    private const string MapId = "JABAR";

    protected override void OnWake() => Global.Asset.LoadBrochureAsset(MapId);
}
