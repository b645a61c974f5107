/*
 * Shows pop-ups whose wording the caller cannot change, some filled on each call and others only
 * activated. The double-coin offer is a chain: its second button asks for a rewarded video, the
 * video's callback starts the buff, and the buff is followed by an information pop-up. The
 * time-sync pop-up needs BindTimeSyncPopup to have run before it is shown.
 */
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.PopUp.View;

namespace Halvyn.Casual.KWX;

// The pop-ups whose content is fixed.
public sealed partial class Header
{
    /// <summary>
    /// Serves as the title id, the image id and the stem of the description ids, as in
    /// "double_coin_content" and "double_coin_info".
    /// </summary>
    private const string DoubleCoin = "double_coin";

    private readonly PopUpInsufficientGoldView _insuffPopUpView;
    private readonly PopUpInsufficientGemView _insuffGemPopUpView;
    private readonly PopUpInsufficientRocketView _insuffRocketPopupView;
    private readonly PopUpGenericView _halvynAnnivNotifView;
    private readonly PopUpGenericView _timeSyncPopup;

    public void ShowInsufficientGoldPopup(bool isAdAvailable, int adRemain, int goldVideoReward, Action? adsAction)
    {
        // The ad action comes first and the shop second. The shop is told that a lack of gold
        // opened it.
        _insuffPopUpView.Init(
            isAdAvailable,
            adRemain,
            goldVideoReward,
            [adsAction, () => OpenShop(Constants.HEADER_SHOP_OPEN_INSUFGOLD)]
        );
        _insuffPopUpView.Activate();
    }

    public void ShowInsufficientGemPopup() => _insuffGemPopUpView.Activate();

    public void ShowInsufficientRocketPopup() => _insuffRocketPopupView.Activate();

    /// <summary>Offers double coins for watching a video.</summary>
    public void ShowDoubleCoinPopup() =>
        ShowChoiceMediumPopup(
            DoubleCoin,
            $"{DoubleCoin}_content",
            [ButtonData.Plain(), ButtonData.Plain(RewardedAdsDoubleCoin)],
            [new(DoubleCoin), default]
        );

    public void ShowDoubleCoinInfo() =>
        ShowConfirmMediumPopup(DoubleCoin, $"{DoubleCoin}_info", [ButtonData.Plain()], [new(DoubleCoin)]);

    public void ShowHalvynAnnivInfo()
    {
        var visit = ButtonData.Plain(() => Stage.Current.OpenLink(Constants.IG_LINK));
        Show(_halvynAnnivNotifView, new("halvyn_aniv", "halvyn_aniv", [visit], isUseClose: true));
        // Marked as soon as the pop-up is shown, whether or not the player follows the link.
        Global.UserProgress.Event.MarkNotifyHalvyn();
    }

    public void ShowTimeSyncPopup() => _timeSyncPopup.Activate();

    /// <summary>
    /// Called once from Init, since ShowTimeSyncPopup only activates the view. The one button
    /// closes the pop-up itself.
    /// </summary>
    private void BindTimeSyncPopup() =>
        _timeSyncPopup.Init(new("no_internet", "no_internet", [_timeSyncPopup.Deactivate]));

    private void RewardedAdsDoubleCoin() => Global.Ad.ShowRewardedVideoAd(StartDoubleCoin, null);

    private void StartDoubleCoin()
    {
        // The buff is set before the pop-up that tells of it.
        Global.Buff.SetNewDoubleCoin(isPermanent: false);
        ShowDoubleCoinInfo();
    }
}
