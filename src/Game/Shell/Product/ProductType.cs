namespace Halvyn.Casual.KWX.Product.Config;

public enum ProductType
{
    /// <summary>The local edition, in Indonesian.</summary>
    KWX_TOVERA = 0,

    /// <summary>The global edition, in English.</summary>
    MIRELUNE = 1,
}
