using Halvyn.Framework.Core;

namespace Halvyn.Framework.Shop;

/// <summary>The framework has no shop of its own; a game brings its catalogue and buys through the purchasing package.</summary>
public sealed class ShopManager : BaseManager<ShopManager>
{
    public void Init(object? handler) { }
}
