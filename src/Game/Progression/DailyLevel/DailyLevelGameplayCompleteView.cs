/*
 * Runs the closing show of a daily level: the card opens, coins fly to the gold counter, and then
 * the home button appears. The controller activates the view before calling Init, which binds the
 * result; binding leads to Invalidate, and that starts the routine that times the show. SetLanded
 * switches between the states before and after the coins arrive. The controller keeps the view for
 * later levels, so each show has to reset what the last one changed.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.DailyLevel;

/// <summary>Closes a solved daily level. The gold is already paid; this flies it to the counter.</summary>
[Template(TemplateName)]
public sealed class DailyLevelGameplayCompleteView : BaseUIView
{
    public const string TemplateName = "Prefab_Gameplay_Daily_CompletePopup";

    private const string Texts = "UI_Daily_Level";
    private const string Captions = "UI_Gameplay_Completed_Caption";
    private const string OpenFlag = "isopen";
    private const float OpenTime = 0.45f;
    private const float CloseTime = 0.2f;
    private const float AdmireTime = 1;
    private const int CoinCount = 5;

    private readonly Label _rewardAmount = Kit.Text("", TextStyles.Number).Named("Reward");
    private readonly Row _reward = new(20);
    private readonly Box _collected = Kit.Tag(Kit.Text("", TextStyles.Button with { Size = 44 }), Palette.Sea);
    private readonly PraiseCaption _caption = new(Captions);
    private readonly LocalizationObject _description;
    private readonly Button _homeButton;
    private readonly Animator _anim;

    public DailyLevelGameplayCompleteView()
    {
        // Names just the text table; Init chooses the entry.
        _description = Kit.Text("", TextStyles.Body).Sized(700, 130).At(0, -170).Localized(Texts);
        _homeButton = Kit.Button("", icon: "home_icon").Named("Home").Sized(560, 152).At(0, -590).PopsIn();
        _homeButton.Localized(Texts, "home");

        // Registers the icon under the id that the coin flight names as its starting point.
        var coins = Kit.Icon("gold", 108).Having(new VFXObjectHandler(StaticVFXObject.UI_RESULT_GOLD));
        var card = Kit.Panel(840, 900)
            .With(
                Kit.Rays(620, Palette.Sun.WithAlpha(0.5f)).At(0, 130),
                Kit.Picture("daily_image", 525, 420).At(0, 130).PopsIn(0.2f).Bobbing(),
                _description,
                _reward.At(0, -320).With(coins, _rewardAmount),
                _collected.At(0, -320).PopsIn().Localized(Texts, "collected"),
                Kit.Ribbon("").Anchored(Anchor.Top, 0, 10).Localized(TextTypes.HudTitle, "daily_level"),
                _caption.Anchored(Anchor.Top, 0, 190)
            );

        this.Stretched()
            .Having(new HoldsBackPopUps())
            .Hidden()
            .With(
                Kit.Dimmer(),
                Kit.Rays(2000, Color.White.WithAlpha(0.3f)).At(0, 130).FadesIn(),
                card,
                _homeButton,
                new ParticleEmitter(ParticleStyle.Confetti) { PlaysOnShow = true }.At(0, 300)
            );
        // Ties the card's scale to the flag: raising it grows the card from half size, slightly
        // past full size and back, and lowering it shrinks the card to nothing.
        _anim = Node.Add(new Animator())
            .OpensWith(
                OpenFlag,
                () => card.Scaled(0),
                () => card.ScaleTo(1, OpenTime).From(0.5f).Eased(Ease.OutBack),
                () => card.ScaleTo(0, CloseTime)
            );
    }

    /// <summary>Starts the show, so the view must be active.</summary>
    public void Init(DailyLevelResultModel model)
    {
        BaseModel = model;
        // The cast lets the two methods be joined into one delegate, which runs them in order:
        // leaving first, then the sound.
        _homeButton.SetListener((Action)GoToHome + UIStaticFunction.PlayConfirmSFX);
        _description.SetStringID("daily_level_finished");
        // Hides the home button and the collected tag left from an earlier show. The routine
        // started by the binding waits a second before it goes further, so this can't undo its
        // ending.
        SetLanded(false);
    }

    public override void Activate()
    {
        base.Activate();
        string[] title = [Global.Localization.GetLocalizedString(TextTypes.HudTitle, "daily_level")];
        Header.Instance.OpenHud(this, Node.Children.Count, title, HudState.LevelComplete, null, null);
        Header.Instance.HideLimitedOffer();
    }

    public override void Deactivate()
    {
        // Lowered here so that the next show raises it anew and the card opens again.
        _anim.SetBool(OpenFlag, false);
        base.Deactivate();
    }

    public override void Invalidate()
    {
        base.Invalidate();
        // Without a result no routine starts, and the home button stays as it was.
        if (BaseModel is not DailyLevelResultModel result)
            return;

        _caption.PickPraise();
        // Written on each show, because the routine blanks it; the default reward reads "+50".
        _rewardAmount.Text = $"+{result.Gold}";
        StartRoutine(StartCompleteAnimation());
    }

    private IEnumerable<Wait> StartCompleteAnimation()
    {
        _anim.SetBool(OpenFlag, true);
        yield return Wait.Seconds(AdmireTime);

        // Shared with the callback below: the flight sets it when finished, and the routine polls
        // it.
        var hasLanded = false;
        // Adds no gold, since MarkDailyComplete credits it. Arriving coins refresh the cached
        // amount, so the counter catches up with what the player already owns.
        Global.VFX.Currency.SetGold(
            StaticVFXObject.UI_RESULT_GOLD,
            StaticVFXObject.HUD_GOLD,
            CoinCount,
            onStart: _ => UIStaticFunction.PlaySfx(Constants.GET_COIN_SFX),
            onReach: _ => Global.Currency.RefreshCachedCurrency(CurrencyType.Gold),
            onFinish: () => hasLanded = true
        );
        // The amount goes as the coins set off, while the icon stays until they have landed.
        _rewardAmount.Text = "";
        // The way home depends on the flight reporting its end, as the button is hidden until
        // then.
        yield return Wait.Until(() => hasLanded);
        SetLanded(true);
    }

    /// <summary>
    /// The reward and the collected tag sit at the same spot, so one must be hidden when the other
    /// shows.
    /// </summary>
    private void SetLanded(bool hasLanded)
    {
        _reward.SetActive(!hasLanded);
        _collected.SetActive(hasLanded);
        _homeButton.SetActive(hasLanded);
    }

    /// <summary>The curtain takes over the hold, so that what waited opens on the menu.</summary>
    private void GoToHome() => CloseThen(() => Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE));
}
