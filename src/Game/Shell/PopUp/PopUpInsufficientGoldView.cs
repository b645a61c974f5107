/*
 * Shows what the player can do about missing gold, using values from its own Init and not from a
 * model. Init only stores them and Activate applies them, so Init has to be called first, and
 * again whenever the values change. SetVideoAds then puts the cancel button into one of two
 * states, and AssignButtonData wires the stored actions.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>Says that gold is short. Its cancel button offers a rewarded video, its confirm button the shop.</summary>
[Template("Prefab_PopUp_Insufficient_Gold")]
public sealed class PopUpInsufficientGoldView : PopUpChoiceView
{
    private const int VideosPerDay = 5;

    private readonly Color _availableColor = Palette.Violet;
    private readonly Color _notAvailableColor = Palette.Slate;
    private readonly Box _bonusInfo;
    private readonly Label _bonusInfoText;
    private readonly Label _bonusAvailableText;
    private readonly Image _adIcon;
    private readonly LocalizationObject _noVideoText;

    private bool _isAdsAvailable;
    private int _adsRemain;
    private int _goldReward;
    private IReadOnlyList<Action?> _buttonActions = [];

    public PopUpInsufficientGoldView()
        : base(new() { Picture = "gold_shortage_image", ConfirmIcon = Constants.SHOP_ICON })
    {
        // Invalidate takes this from a model's IsUseClose; the Init of this view sets no model, so
        // the button is switched on here.
        _closeButon.SetActive(true);
        _cancelAc.SetValue("video_icon");
        _adIcon = _cancelButton.Glyph;
        // The cancel button's caption serves only as the notice that no video is available;
        // otherwise the icon and the price tag speak for it.
        _noVideoText = _cancelText.Localized(TextTypes.PopUpContent);
        _bonusInfo = Kit.PriceTag().Anchored(Anchor.Bottom, 0, -4).Under(_cancelButton);
        _bonusInfoText = _bonusInfo.Caption;
        _bonusAvailableText = Kit.Badge(color: Palette.Navy)
            .Anchored(Anchor.TopRight, -44, -4)
            .Under(_cancelButton)
            .Caption;
    }

    /// <param name="buttonAction">The video's action, then the shop's.</param>
    public void Init(bool isAdsAvailable, int adRemain, int goldVideoReward, IReadOnlyList<Action?> buttonAction) =>
        (_isAdsAvailable, _adsRemain, _goldReward, _buttonActions) = (
            isAdsAvailable,
            adRemain,
            goldVideoReward,
            buttonAction
        );

    public override void Activate()
    {
        base.Activate();
        SetVideoAds();
        AssignButtonData(_buttonActions);
        SetTexts("oops", "insuff_gold");
    }

    protected override void AssignButtonData(IReadOnlyList<Action?> actions)
    {
        base.AssignButtonData(actions);
        // With no action, a click on the close button just closes the pop-up, with the failed
        // sound where Dismiss would play the confirm sound.
        Wire(_closeButon, null, Constants.BUTTON_FAILED_SFX);
    }

    private void SetVideoAds()
    {
        _cancelButton.IsInteractable = _isAdsAvailable;
        _cancelButton.Face.Color = _isAdsAvailable ? _availableColor : _notAvailableColor;
        _adIcon.Color = _isAdsAvailable ? Color.White : _notAvailableColor;
        _cancelText.SetActive(!_isAdsAvailable);
        _bonusInfo.SetActive(_isAdsAvailable);
        // With a video available, 3 left and a reward of 50, the badge reads "3/5" and the tag
        // "+50". Without one the badge reads "0/5", whatever count Init was given.
        _bonusAvailableText.Text = $"{(_isAdsAvailable ? _adsRemain : 0)}/{VideosPerDay}";

        if (_isAdsAvailable)
            _bonusInfoText.Text = $"+{_goldReward}";
        else
            _noVideoText.SetStringID("insuff_gold_ads");
    }
}
