namespace Halvyn.Framework.Purchasing.Implementor;

public enum Vendor
{
    VostraPurchasing,
}
