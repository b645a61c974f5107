/*
 * Draws a round button with its gold amount at the bottom, shown only while the model has a video
 * available. Init binds the model and the press action, and Invalidate copies the model's state
 * onto the controls.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.VideoAds;

/// <summary>A round video button that says what it pays.</summary>
[Template(TemplateName)]
public sealed class VideoAdsView : BaseUIView
{
    public const string TemplateName = "Prefab_Video_Ads";

    private readonly Button _showAdsButton;
    private readonly Label _rewardText;

    public VideoAdsView()
    {
        var reward = Kit.PriceTag().Anchored(Anchor.Bottom, 0, -2);
        _rewardText = reward.Caption;
        _showAdsButton = Kit.RoundButton("video_icon", Palette.Leaf, size: 104).Named("WatchVideo").With(reward);
        this.With(_showAdsButton.Hidden().PopsIn());
    }

    public void Init(VideoAdsModel model, Action showAdsAction)
    {
        BaseModel = model;
        // Combined delegates run in order, so the confirm sound comes before the video is asked
        // for.
        _showAdsButton.Clicked += UIStaticFunction.PlayConfirmSFX + showAdsAction;
        Initiated();
    }

    public override void Invalidate()
    {
        if (BaseModel is not VideoAdsModel model)
            return;

        _rewardText.Text = $"+{model.Reward.GetValue(CurrencyType.Gold)}";
        _showAdsButton.SetActive(model.IsAvailable);
        base.Invalidate();
    }
}
