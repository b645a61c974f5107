namespace Halvyn.Casual.KWX.Product.Config;

/// <summary>The editions' keys in bundle names.</summary>
public static class ProductConstant
{
    public const string KWXTOVERA_KEY = "local";
    public const string MIRELUNE_KEY = "global";
}
