using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Shop.View;

public sealed partial class ShopPurchaseResultView
{
    private const string OpenTrigger = "open";
    private const string ClickTrigger = "clicked";
    private const string CloseTrigger = "close";
    private const string RewardInTrigger = "in";
    private const string RewardOutTrigger = "out";

    private const float OpenTime = 0.45f;
    private const float BurstTime = 0.4f;
    private const float CloseTime = 0.5f;

    /// <summary>The length that the cells share.</summary>
    private const float RewardRoom = 900;
    private const int MostCellsPerRow = 4;

    private readonly Button _okButton;
    private readonly Node _panel = new("Panel");
    private readonly Node _sack = new("Sack");
    private readonly Node _stage = new Node("Stage").Stretched();
    private readonly AssetChanger _bag = new Image().Sized(560).FromCatalogue(AssetTypes.UI);
    private readonly ParticleEmitter _burst = new(ParticleStyle.Confetti) { PlaysOnShow = false };
    private readonly Grid _layoutGroup = new(MostCellsPerRow, 16)
    {
        Padding = new(48, 36, 48, 50),
        MinSize = new(520, 0),
        AlignsLastRow = true,
        Alignment = Anchor.Center,
    };
    private readonly Box _shopRewardContainer = Kit.Panel();
    private readonly Shelf<ShopRewardView> _rewardViews;
    private readonly Animator _resultAnimator = new() { UsesRealTime = true };
    private readonly Animator _rewardAnimator = new() { UsesRealTime = true };

    public ShopPurchaseResultView()
    {
        _rewardViews = new(
            _shopRewardContainer,
            () => new(new Column(0), 130, 140, TextStyles.Heading with { Size = 50 })
        );
        _shopRewardContainer.Having(_layoutGroup).Having(_rewardAnimator).Pivoted(Anchor.Top).At(0, -340).Scaled(0);
        _okButton = new Button((Action)UIStaticFunction.PlayConfirmSFX + ShowVFXReward).Named("Bag").Stretched();

        _panel.With(
            _sack.With(Kit.PaleRays(1150), Kit.Icon("glow", 760).Tinted(Palette.Sun.Lighter(0.4f)), _bag.Bobbing()),
            _burst.At(0, 160),
            _shopRewardContainer
        );
        _stage.With(
            Kit.PrizeDimmer(),
            _panel,
            Kit.Text("", TextStyles.LightHeading).At(0, -690).Pulsing().Localized("Shop_Result_Title", "tap")
        );
        this.Stretched()
            .Having(new HoldsBackPopUps())
            .Hidden()
            .Having(_resultAnimator)
            .With(
                _stage,
                FlightStart(StaticVFXObject.UI_RESULT_GOLD),
                FlightStart(StaticVFXObject.UI_RESULT_GEM),
                _okButton
            );
        DeclareAnimations();
    }

    private static Node FlightStart(StaticVFXObject place) =>
        new Node(place.ToString()).Sized(150).At(0, 160).Having(new VFXObjectHandler(place));

    private void DeclareAnimations()
    {
        _resultAnimator.State("hidden");
        _resultAnimator
            .State("open", () => _sack.ScaleTo(1, OpenTime).From(0).Eased(Ease.OutBack))
            .EnteredBy(OpenTrigger)
            .OnEnter(() => _stage.Faded(1));
        _resultAnimator
            .State("burst", () => _sack.ScaleTo(1, BurstTime).From(0.7f).Eased(Ease.OutBack))
            .EnteredBy(ClickTrigger)
            .OnEnter(Burst);
        _resultAnimator.State("close", () => _stage.FadeTo(0, CloseTime).Eased(Ease.InQuad)).EnteredBy(CloseTrigger);

        _rewardAnimator.State("hidden");
        _rewardAnimator
            .State("in", () => _shopRewardContainer.ScaleTo(1, BurstTime).From(0).Eased(Ease.OutBack))
            .EnteredBy(RewardInTrigger);
        _rewardAnimator.State("out", () => _shopRewardContainer.ScaleTo(0, SlideTime)).EnteredBy(RewardOutTrigger);
    }

    private void Burst()
    {
        if (Reward is { } reward)
            _bag.SetValue($"{BagFor(reward)}_open");
        _burst.Play();
    }
}
