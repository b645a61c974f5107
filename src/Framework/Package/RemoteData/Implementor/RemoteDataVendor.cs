namespace Halvyn.Framework.RemoteData.Implementor;

public static class RemoteDataVendor
{
    public static RemoteDataImplementor GetVendorIntegrator(Vendor vendor) =>
        vendor == Vendor.Firebase ? new FirebaseRemoteDataImplementor() : new FakeRemoteDataImplementor();
}
