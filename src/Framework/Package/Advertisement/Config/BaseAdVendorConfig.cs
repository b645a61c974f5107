namespace Halvyn.Framework.Advertisement.Config;

/// <summary>Where a vendor finds its ids.</summary>
public abstract class BaseAdVendorConfig
{
    public bool isEnabled;

    /// <summary>Takes a fresh copy of the vendor's start-up configuration.</summary>
    public abstract void Refresh();

    public abstract string GetVendorAppID();

    public abstract string GetAdPlacementID(AdType type);
}
