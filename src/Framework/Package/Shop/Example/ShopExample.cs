namespace Halvyn.Framework.Shop.Example;

/// <summary>The shop package has no behaviour to show.</summary>
public sealed class ShopExample : Component;
