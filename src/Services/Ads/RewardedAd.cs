namespace Halvyn.Services.Ads;

/// <summary>An advert that pays the player for seeing it out.</summary>
public sealed class RewardedAd(string unitId) : FullScreenAd(unitId)
{
    /// <summary>At most once a showing, and before it closes.</summary>
    public event Action? RewardEarned;

    private protected override HouseCard CreateCard() => new(HouseAd.Next(), () => RewardEarned?.Invoke(), RaiseClosed);
}
