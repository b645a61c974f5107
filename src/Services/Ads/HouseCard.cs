/*
 * Runs one showing of a full-screen advert, from the countdown that starts on waking to the
 * closing callback. The constructor builds the card and ties the close button, the back key and
 * the collect button to Close. CountDown then ends in Close or, where there is a reward, in
 * Reward, which leaves the card open until the player closes it.
 */
namespace Halvyn.Services.Ads;

/// <summary>
/// A full-screen advert with a countdown, which the player may close at any time. When the countdown ends, one with
/// a reward grants it and waits; one without closes.
/// </summary>
public sealed partial class HouseCard : Component
{
    public const int CountdownSeconds = 5;

    private const float FadeOutTime = 0.15f;

    /// <summary>
    /// Null means an advert without a reward; this decides the hint, the countdown text and what
    /// happens at zero.
    /// </summary>
    private readonly Action? _onReward;
    private readonly Action _onClosed;
    private readonly Label _status = Kit.Text("", TextStyles.Heading);
    private readonly Slider _progress = Kit.ProgressBar(760, 48, Palette.Sun);
    private readonly Column _waiting;
    private readonly Button _collect;
    /// <summary>
    /// Set by the first Close and never cleared, since a card serves one showing.
    /// </summary>
    private bool _isClosing;

    internal HouseCard(HouseAd ad, Action? onReward, Action onClosed)
    {
        (_onReward, _onClosed) = (onReward, onClosed);
        var hint = onReward is null
            ? Launch.Text("Close it whenever you like.", "Boleh ditutup kapan saja.")
            : Launch.Text("Close early and there is no reward.", "Ditutup lebih awal, hadiah batal.");
        _waiting = new Column(24).With(_progress, Kit.Text(hint, TextStyles.Note));
        _collect = Kit.Button(Launch.Text("COLLECT", "AMBIL"), Palette.Leaf, Close, "gift_icon").Named("CollectReward");

        // Ten above the order of a banner's canvas, so the two don't compete for the same place.
        this.Having(new Canvas(CanvasOrder.System + 10))
            .Having(new BackKeyTrap(Close))
            .Stretched()
            .With(
                new Node("Card")
                    .Stretched()
                    .FadesIn()
                    .With(
                        Poster(ad),
                        Kit.Tag(HouseAd.Disclosure, Palette.Navy).Docked(Anchor.TopLeft, 48, -72),
                        Kit.RoundButton("close_icon", Palette.Coral, Close, 108)
                            .Named("CloseAd")
                            .Docked(Anchor.TopRight, -44, -44),
                        Footer(_status, _waiting, _collect.Sized(480, Kit.ButtonHeight).PopsIn().Hidden())
                    )
            );
    }

    protected override void OnWake() => StartRoutine(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        // Zero is never a number to show, because the loop runs only while time is left; the first
        // pass therefore always writes the text.
        var shownSeconds = 0;
        // Real time is counted, so the advert's length doesn't depend on the game's own clock.
        for (var left = (float)CountdownSeconds; left > 0; left -= Clock.RealDelta)
        {
            // Rounding up shows 5 for 4.2 seconds left and 1 for 0.3, and the text is set only
            // when that number changes.
            var seconds = (int)MathF.Ceiling(left);
            if (seconds != shownSeconds)
                _status.Text = CountdownText(shownSeconds = seconds);
            // With 5 seconds left this is 0, with 2 left it is 0.6.
            _progress.Fraction = 1 - left / CountdownSeconds;
            yield return Wait.Frame;
        }

        if (_onReward is null)
            Close();
        else
            Reward(_onReward);
    }

    private string CountdownText(int seconds) =>
        _onReward is null
            ? Launch.Text($"Back to the game in {seconds}", $"Kembali bermain dalam {seconds}")
            : Launch.Text($"Your reward in {seconds}", $"Hadiahmu dalam {seconds}");

    /// <summary>
    /// The card changes to its collect state before the grant runs, so the grant's handlers find it
    /// already updated.
    /// </summary>
    private void Reward(Action grant)
    {
        _status.Text = Launch.Text("Reward earned!", "Hadiah didapat!");
        _waiting.SetActive(false);
        _collect.SetActive(true);
        grant();
    }

    private void Close()
    {
        // A second press during the fade ends here, so _onClosed is called once.
        if (_isClosing)
            return;

        _isClosing = true;
        // Ends the countdown, so that no reward is granted while the card fades out.
        StopAllRoutines();
        this.FadeTo(0, FadeOutTime)
            .InRealTime()
            .OnComplete(() =>
            {
                // The card goes before the callback, so whoever hears of the closing no longer
                // finds it on the screen.
                Node.Destroy();
                _onClosed();
            });
    }
}
