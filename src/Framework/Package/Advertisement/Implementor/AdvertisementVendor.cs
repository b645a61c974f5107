/*
 * Chooses the implementor for a vendor: Admob has its own, and other values get the simulated one.
 */
namespace Halvyn.Framework.Advertisement.Implementor;

public static class AdvertisementVendor
{
    public static AdvertisementImplementor GetSimulatedIntegrator() => new FakeAdImplementor();

    public static AdvertisementImplementor GetVendorImplementor(Vendor vendor) =>
        vendor == Vendor.Admob ? new AdmobAdImplementor() : new FakeAdImplementor();
}
