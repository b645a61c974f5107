namespace Halvyn.Framework.Storage.Integrator;

public static class StorageVendor
{
    public static StorageIntegrator GetVendorIntegrator(Vendor vendor) =>
        vendor == Vendor.Firebase ? new FirebaseStorageIntegrator() : new FakeStorageIntegrator();
}
