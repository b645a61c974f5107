/*
 * Shows a rewarded advert, an interstitial and a banner over a plain sheet. The game isn't
 * launched, so the advert service is started here by hand. Each advert is closed and seen to be
 * gone before the next is asked for.
 */
using Halvyn.Framework.Advertisement;
using Halvyn.Framework.Core;
using Halvyn.Services.Ads;

namespace Halvyn.Playtest;

public sealed class AdShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayUnlaunched(game =>
        {
            game.Show(new KitSheet());
            Global.Ad.Init();
            game.Wait(1);

            Global.Ad.ShowRewardedVideoAd(null, null);
            game.Shot("ad-rewarded", after: 2);
            // The button is waited for, so the next shot shows the reward ready to be claimed.
            game.WaitFor("CollectReward");
            game.Shot("ad-reward-earned");
            game.Tap("CollectReward");
            game.WaitUntilGone<HouseCard>();

            Global.Ad.ShowInterstitialAd(null, null);
            game.Shot("ad-interstitial");
            game.Tap("CloseAd");
            game.WaitUntilGone<HouseCard>();

            QDX.Advertisement.ShowBannerAds(AdBannerPosition.Bottom);
            game.Shot("ad-banner");
            game.Tap("CloseBanner");
            game.WaitUntilGone<HouseBanner>();
        });
}
