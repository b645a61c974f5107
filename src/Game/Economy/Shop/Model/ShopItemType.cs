namespace Halvyn.Casual.KWX.Shop.Model;

/// <summary>The kinds of catalogue entry, followed by those that only a reward bundle can have.</summary>
public enum ShopItemType
{
    NormalPack = 0,

    /// <summary>Sold once. A non-consumable one is a buff pack.</summary>
    SpecialPack = 1,

    /// <summary>Never sold: it comes with the first purchase.</summary>
    FirstRecharge = 2,
    Limited = 3,
    Video = 4,
    DoubleCoin = 5,
    EarlyRocket = 6,
}
