namespace Halvyn.Framework.RemoteData.Implementor;

public enum Vendor
{
    Firebase = 0,
}
