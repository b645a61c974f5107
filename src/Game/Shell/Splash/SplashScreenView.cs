/*
 * Shows the splash art, the loading bar and an animated loading text. Animate activates the view
 * and starts two routines side by side: one runs the start-up sequence and then the finish action,
 * the other keeps the dots moving. As start-up changes the model, Invalidate turns its counts into
 * a ratio, sets the bar and passes the ratio on through ProgressingEvent.
 */
using Halvyn.Casual.KWX.MainMenu;

namespace Halvyn.Casual.KWX.Splash;

/// <summary>The title over the loading bar and its line of dots.</summary>
[Template("Prefab_UI_Splashscreen")]
public sealed class SplashScreenView : BaseUIView
{
    internal const string TextType = "UI_Splashscreen";

    private const float DotInterval = 0.15f;
    private const int MaxDots = 3;

    /// <summary>The pictures come from bundles that start-up opens after a moment.</summary>
    private const float ArtDelay = 0.3f;

    private readonly Label _loadingText = Kit.Text(
        "",
        TextStyles.Display with
        {
            Size = 48,
            OutlineWidth = 5,
            ShadowOffset = 4,
        }
    );
    private readonly Slider _loadingSlider = Kit.ProgressBar(760, 56, Palette.Sun);

    public SplashScreenView() =>
        this.Stretched()
            .With(
                InitScreen.Sky(),
                MenuArt.Background(MenuArt.CommonBackground).FadesIn(ArtDelay),
                MenuArt.Title(MenuArt.CommonTitle).ZoomsIn(ArtDelay),
                new Box(Palette.Navy, Box.Round)
                    .Sized(780, 76)
                    .Anchored(Anchor.Bottom, 0, 250)
                    .With(_loadingSlider)
                    .FadesIn(),
                _loadingText.Named("Loading").Anchored(Anchor.Bottom, 0, 160).FadesIn()
            );

    /// <summary>The share of the bar that is filled, at each redraw.</summary>
    public event Action<float>? ProgressingEvent;

    public void Animate(IEnumerable<Wait> loadSetupCoroutine, Action? finishAction)
    {
        Activate();
        StartRoutine(WaitSplashAnimation(loadSetupCoroutine, finishAction));
        StartRoutine(IELoadingTextAnimation());
    }

    public override void Invalidate()
    {
        if (BaseModel is SplashScreenModel model)
        {
            // With 6 of 24 steps done the ratio is 0.25. The division relies on a maximum above
            // zero.
            var ratio = model.CurrentProgress / model.MaxProgress;
            _loadingSlider.Value = ratio;
            ProgressingEvent?.Invoke(ratio);
        }
        base.Invalidate();
    }

    private static IEnumerable<Wait> WaitSplashAnimation(IEnumerable<Wait> loadSetupCoroutine, Action? finishAction)
    {
        // The finish action has to wait for the whole sequence, since it may rely on what start-up
        // initialises.
        yield return Wait.For(loadSetupCoroutine);
        finishAction?.Invoke();
    }

    private IEnumerable<Wait> IELoadingTextAnimation()
    {
        var line = Global.Localization.GetLocalizedString(TextType, "loading");
        // Has no end of its own: step runs from 0 to 5 and starts over, one cycle taking 0.9
        // seconds.
        for (var step = 0; ; step = (step + 1) % (2 * MaxDots))
        {
            // The distance from the middle step makes the dots grow and shrink: steps 0 to 5 show
            // 0, 1, 2, 3, 2 and 1 dots.
            _loadingText.Text = line + new string('.', MaxDots - Math.Abs(MaxDots - step));
            yield return Wait.Seconds(DotInterval);
        }
    }
}
