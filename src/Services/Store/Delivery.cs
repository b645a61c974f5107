namespace Halvyn.Services.Store;

/// <summary>The game's answer to a purchase that the store hands it.</summary>
public enum Delivery
{
    Complete,

    /// <summary>The store keeps the purchase until <see cref="StoreSession.Confirm"/>.</summary>
    Pending,
}
