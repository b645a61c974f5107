using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing.Config;

/// <summary>The products on each platform.</summary>
public sealed class PurchasingConfigData
{
    public AndroidConfig android = new();
    public IosConfig ios = new();

    public PurchasingConfigItem[]? GetData() => android.items;
}

public sealed class AndroidConfig
{
    public PurchasingConfigItem[]? items;
}

public sealed class IosConfig
{
    public PurchasingConfigItem[]? items;
}

public sealed class PurchasingConfigItem
{
    public string iapID = "";
    public PurchasingItemType type;
}
