using Halvyn.Framework.Account.Config;

namespace Halvyn.Framework.Account.Integrator;

public static class AccountVendor
{
    public static BaseAccountConfig? GetVendorConfig(Vendor vendor, AccountConfig config) =>
        vendor switch
        {
            Vendor.Halvyn => config.halvynAccount,
            Vendor.Facebook => config.facebookAccount,
            Vendor.GooglePlay => config.googleAccount,
            _ => null,
        };

    /// <summary><see cref="Vendor.GooglePlay"/> has no real login yet, and gets the simulated one.</summary>
    public static AccountIntegrator GetVendorIntegrator(Vendor vendor) =>
        vendor switch
        {
            Vendor.Facebook => new FacebookAccountIntegrator(),
            Vendor.Halvyn => new HalvynLoginAccountIntegrator(),
            _ => new FakeAccountIntegrator(),
        };
}
