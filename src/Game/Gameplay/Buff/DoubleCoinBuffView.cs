/*
 * Offers double coins as a tappable badge and turns it into a countdown while a period runs. Init
 * binds the model, Activate has CheckData start or stop the countdown from it, and Invalidate
 * picks which of the two tags is shown. SetMode passes the mode to the animator, which switches
 * the rays and plays the swap punch. When the countdown runs out, the callback may bind another
 * model, which is then read afresh; otherwise the badge returns to the offer.
 */
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Buff.View;

/// <summary>The badge beside the wheel that offers double coins, and counts down while they last.</summary>
[Template(TemplateName)]
public sealed class DoubleCoinBuffView : BaseUIView
{
    public const string TemplateName = "Prefab_Double_Coin_Notif";

    private const float Tick = 1;
    private const string _timerBoolKey = "isTimerOn";
    private const string _swapTriggerKey = "swap";
    private const string StoppedText = "GRATIS";
    private const string EndlessText = "∞";
    private const float SwapDuration = 0.45f;

    private readonly Label _timerText;
    private readonly Button _purchaseShortcut;
    private readonly Animator _animator;
    private readonly Box _baseFreeInfo;
    private readonly Box _baseTimerInfo;
    private Routine? _timerCoroutine;
    private Action? _onTimerEnd;
    private float _timer;
    private bool _isFirstInitialized;
    private bool _currentStatus;

    public DoubleCoinBuffView()
    {
        var rays = Kit.Rays(230, Palette.Sun).At(0, 22);
        var offer = Kit.Text("", TextStyles.Tag);
        offer.Localized("UI_Gameplay_Buff", "double_coin_free");
        _timerText = Kit.Text(EndlessText, TextStyles.Tag).SingleLine().Sized(104, 44);

        var face = new Node("Badge")
            .Sized(170, 160)
            .With(
                rays,
                new Box(Palette.Violet, Box.Round) { OutlineWidth = 5 }
                    .Sized(128)
                    .At(0, 20),
                Kit.Picture("double_coin", 160, 128).At(0, 26),
                _baseFreeInfo = Kit.Tag(offer, Palette.Leaf).At(0, -52).Wiggling(degrees: 6, period: 5),
                _baseTimerInfo = Kit.Tag(_timerText, Palette.Navy).At(0, -52)
            );
        this.Sized(170, 160).PopsIn().With(_purchaseShortcut = Kit.Pressable(face).Named("DoubleCoin"));

        _animator = Node.Add(new Animator());
        _animator.State("offer").OnEnter(() => rays.SetActive(false)).When(_timerBoolKey, true, "timer");
        _animator.State("timer").OnEnter(() => rays.SetActive(true)).When(_timerBoolKey, false, "offer");
        // The punch leads back to the offer state in both directions. If the timer flag is set by
        // then, the offer state's own transition moves on to the timer.
        _animator
            .State("swap", () => _purchaseShortcut.PunchScale(0.35f, SwapDuration))
            .EnteredBy(_swapTriggerKey)
            .Then("offer");
    }

    /// <summary>
    /// False without a model too. A permanent buff counts only once SetActive(true) was called on
    /// it as well, since MarkPermanent leaves IsActive alone.
    /// </summary>
    private bool IsDoubling => BaseModel is DoubleCoinBuffModel { IsActive: true };

    /// <summary>
    /// Call this before Activate: without a model, CheckData starts nothing yet still counts as the
    /// first check, so the next change of mode would play the swap.
    /// </summary>
    public void Init(IBaseUIModel model) => BaseModel = model;

    public void SetTimerCallback(Action onTimerEnd) => _onTimerEnd = onTimerEnd;

    public override void Activate()
    {
        base.Activate();
        CheckData();
    }

    public override void Invalidate()
    {
        base.Invalidate();
        _baseTimerInfo.SetActive(IsDoubling);
        _baseFreeInfo.SetActive(!IsDoubling);
        _purchaseShortcut.SetListener(ShowDoubleCoinPopup);
    }

    private void ShowDoubleCoinPopup()
    {
        if (!IsDoubling)
            Header.Instance.ShowDoubleCoinPopup();
    }

    private void CheckData()
    {
        // Leaving before the flag below is set keeps the next check the first one, so its mode
        // appears without a swap.
        if (!Node.IsActiveInTree)
            return;

        // A permanent buff has nothing to count, so neither branch runs and the label keeps the
        // endless sign that it was built with.
        if (BaseModel is DoubleCoinBuffModel { IsPermanent: false } model)
        {
            if (model.IsActive)
                StartTimer((float)model.TimeRemain);
            else
                StopTimer();
        }
        _isFirstInitialized = true;
    }

    private void StartTimer(float seconds)
    {
        // Countdowns share _timer, so two running at once would each take a second off it per
        // tick.
        _timerCoroutine?.Stop();
        _timer = seconds;
        _timerCoroutine = StartRoutine(CountDown());
        SetMode(isTimerMode: true);
    }

    private void StopTimer()
    {
        _timerCoroutine?.Stop();
        _timerText.Text = StoppedText;
        SetMode(isTimerMode: false);
    }

    private void SetMode(bool isTimerMode)
    {
        _animator.SetBool(_timerBoolKey, isTimerMode);
        // The flag is set before the trigger, so the animator already knows the new mode when the
        // punch ends. Repeating the same mode plays nothing.
        if (isTimerMode != _currentStatus && _isFirstInitialized)
            _animator.SetTrigger(_swapTriggerKey);
        _currentStatus = isTimerMode;
    }

    /// <summary>Counts in real time, as the period does not wait for a frozen game.</summary>
    private IEnumerable<Wait> CountDown()
    {
        // A fraction still gets a whole tick: at 0.5 the label shows zero seconds, one second
        // passes, and -0.5 ends the loop.
        for (; _timer > 0; _timer -= Tick)
        {
            // The second under way is not counted, so a new period always opens on 29:59.
            var seconds = (int)MathF.Ceiling(_timer) - 1;
            _timerText.Text = GeneralUtil.ShortClockText(seconds);
            yield return Wait.RealSecondsOnTicks(Tick);
        }

        // The callback binds a fresh model, which is still running if the device's clock was set back.
        var ended = BaseModel;
        _onTimerEnd?.Invoke();
        // The same model may still say that it is active with its old TimeRemain, so checking it
        // again could restart a period that is over.
        if (BaseModel == ended)
            StopTimer();
        else
            CheckData();
    }
}
