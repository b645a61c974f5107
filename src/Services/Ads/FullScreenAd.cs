namespace Halvyn.Services.Ads;

/// <summary>An advert that covers the game until it is closed. Each showing needs a load of its own.</summary>
public abstract class FullScreenAd(string unitId) : AdSlot(unitId)
{
    public event Action? Opened;

    /// <summary>Does nothing unless loaded. A showing always ends in <see cref="AdSlot.Closed"/>.</summary>
    public void Show()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        CreateCard().Node.Persist();
        Opened?.Invoke();
    }

    private protected abstract HouseCard CreateCard();
}
