namespace Halvyn.Framework.Account.Integrator;

public enum Vendor
{
    Halvyn = 0,
    Facebook = 1,
    GooglePlay = 2,
}
