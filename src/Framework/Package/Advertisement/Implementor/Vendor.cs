/*
 * Names the networks that AdvertisementVendor can be asked for.
 */
namespace Halvyn.Framework.Advertisement.Implementor;

public enum Vendor
{
    Admob,
    IronSource,
}
