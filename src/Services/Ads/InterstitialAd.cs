namespace Halvyn.Services.Ads;

/// <summary>A break in play, which closes by itself.</summary>
public sealed class InterstitialAd(string unitId) : FullScreenAd(unitId)
{
    private protected override HouseCard CreateCard() => new(HouseAd.Next(), onReward: null, RaiseClosed);
}
