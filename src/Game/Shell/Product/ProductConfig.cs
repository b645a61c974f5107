namespace Halvyn.Casual.KWX.Product.Config;

/// <summary>Tells which edition is running.</summary>
public static class ProductConfig
{
    /// <summary>Handed in by the host before the game starts, and not changed afterwards.</summary>
    public static ProductType ProductType { get; set; } = ProductType.KWX_TOVERA;

    public static bool IsMirelune => ProductType == ProductType.MIRELUNE;

    /// <summary>The running edition's part of a bundle name.</summary>
    public static string EditionKey => IsMirelune ? ProductConstant.MIRELUNE_KEY : ProductConstant.KWXTOVERA_KEY;
}
