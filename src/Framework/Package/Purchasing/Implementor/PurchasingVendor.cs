namespace Halvyn.Framework.Purchasing.Implementor;

public static class PurchasingVendor
{
    public static PurchasingImplementor GetSimulatedIntegrator() => new FakePurchasingImplementor();

    public static PurchasingImplementor GetVendorIntegrator(Vendor vendor) =>
        vendor == Vendor.VostraPurchasing ? new VostraPurchasingImplementor() : new FakePurchasingImplementor();
}
