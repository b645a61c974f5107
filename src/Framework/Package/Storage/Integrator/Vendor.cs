namespace Halvyn.Framework.Storage.Integrator;

public enum Vendor
{
    Firebase = 0,
}
