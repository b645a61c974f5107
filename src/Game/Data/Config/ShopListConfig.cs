using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>The shop's catalogue.</summary>
public sealed class ShopListConfig : BaseConfig
{
    [JsonProperty]
    private readonly OrderedDictionary<string, ShopConfig> _shopDict = [];

    /// <summary>Replaces all rows. A repeated id keeps its first place and its last row.</summary>
    public void SetData(IEnumerable<ShopConfig> rows)
    {
        _shopDict.Clear();
        foreach (var row in rows)
            _shopDict[row.ShopItemID] = row;
    }

    public ShopConfig? GetShopConfig(string shopItemID) => _shopDict.GetValueOrDefault(shopItemID);

    public ShopConfig[] GetAllShopConfigs() => [.. _shopDict.Values];

    public ShopConfig[] GetLimitedShopConfig() => [.. _shopDict.Values.Where(row => row.ItemType == "Limited")];

    /// <summary>Every store product id, once.</summary>
    public string[] GetAllPurchasingIDs() =>
        [
            .. _shopDict
                .Values.SelectMany(row => new[] { row.IapNormal, row.IapDiscount })
                .Where(id => !string.IsNullOrEmpty(id))
                .Distinct(),
        ];
}
