namespace Halvyn.Framework.Advertisement.Config;

/// <summary>Reserved for the second network, which has no ids yet.</summary>
public sealed class IronSourceAdConfig : BaseAdVendorConfig
{
    public AdBannerPosition bannerPosition;

    public override void Refresh() { }

    public override string GetVendorAppID() => "";

    public override string GetAdPlacementID(AdType type) => "";
}
