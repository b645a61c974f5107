namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>Where the shop's templates and texts are found.</summary>
internal static class ShopPanels
{
    public const string Texts = "Shop_Text";
    public const string PackNames = "Shop_Pack_Name";

    /// <summary>The width of a panel that takes a whole line of the list.</summary>
    public const float Width = 1000;

    public static T Clone<T>(string template, IElement? parent = null)
        where T : Component => PrefabFactory.GetRequiredClone<T>(PrefabFolders.Shop, template, parent);
}
