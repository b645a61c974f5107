/*
 * Moves a tile and its parts: scaling for spawn and solved words, the flip that reveals a letter,
 * the blink of a tap, and the coin that rises from gold. Scaling acts on the whole tile while the
 * flip and nudge act on _face, so they can overlap without fighting over one scale. StopAnimations
 * ends the tile, background and face tweens before the view goes back to the pool.
 */
namespace Halvyn.Casual.KWX.Gameplay.Views;

public sealed partial class TileView
{
    private const string CoinTrigger = "get";
    private const float SettleDuration = 0.1f;
    private const float BlinkDuration = 0.1f;
    private const float FlipDuration = 0.26f;
    private const float NudgeDuration = 0.22f;
    private const float CoinDuration = 0.7f;
    private const float ShakeDuration = 0.2f;
    private const float ShakeStrength = 5;
    private const int ShakeVibrato = 100;

    private static readonly Color BlinkColor = Palette.Sun.Lighter(0.4f);
    private static readonly ParticleStyle RevealSparkles = ParticleStyle.Sparkles with
    {
        Burst = 9,
        Lifetime = new(0.4f, 0.65f),
        Speed = new(380, 620),
        Size = new(32, 56),
    };

    /// <summary>
    /// The latest scaling, kept so that the next one can replace it.
    /// </summary>
    private Tween? _scaling;

    /// <summary>Scales to a size and back to normal.</summary>
    public void PingPongScale(float size, float duration, float delay) =>
        ScaleTile(size, duration, delay, () => ScaleTile(1, SettleDuration, 0));

    /// <summary>
    /// A ping-pong is two of these calls, the first one's completion starting the return to 1. In
    /// the spawn, column 3 waits 0.3 s, reaches 1.5 at 0.4 s and settles at 0.5 s.
    /// </summary>
    public void ScaleTile(float target, float duration, float delay, Action? onComplete = null)
    {
        _scaling?.Kill();
        _scaling = this.ScaleTo(target, duration).Delayed(delay).OnComplete(onComplete);
    }

    public void ShakeTile(float duration = ShakeDuration) => this.ShakePosition(ShakeStrength, duration, ShakeVibrato);

    /// <summary>A small bounce that draws the eye.</summary>
    public void Nudge(float delay = 0) => _face.PunchScale(0.1f, NudgeDuration, vibrations: 1).Delayed(delay);

    /// <summary>
    /// A small state machine: the trigger shows the coin and plays its rise, then idle hides it
    /// again. Every tween has a starting value, so a pooled tile can replay it from the same place,
    /// size and opacity.
    /// </summary>
    private static Animator BuildCoin()
    {
        var coin = Kit.Icon("bonus_coin", 64).Hidden();
        var animator = new Animator().Named("Coin").With(coin);
        animator.State("idle").OnEnter(() => coin.SetActive(false));
        animator
            .State(
                CoinTrigger,
                () =>
                    Tween.Together(
                        coin.MoveYTo(130, CoinDuration).From(0).Eased(Ease.OutCubic),
                        coin.ScaleTo(1.3f, CoinDuration / 2).From(1).Eased(Ease.OutBack),
                        coin.FadeTo(0, CoinDuration).From(1).Eased(Ease.InExpo)
                    )
            )
            .EnteredBy(CoinTrigger)
            .OnEnter(() =>
            {
                // Idle has switched the coin off, so it must be switched on before its tweens can
                // be seen.
                coin.SetActive(true);
                UIStaticFunction.PlaySfx(Constants.GET_COIN_SFX);
            })
            .Then("idle");
        return animator;
    }

    private void Flip()
    {
        // In front of its neighbours, or they would cover the sparkles and the coin.
        Node.BringToFront();
        // A nudge still running would work on the same scale as the flip.
        _face.KillTweens();
        _face.ScaleXTo(1, FlipDuration).From(0.15f).Eased(Ease.OutBack);
        _effect.SetActive(true);
        _effect.Play();
    }

    private void BlinkTile()
    {
        // Only a tile in its default state blinks; a focused or solved one keeps its plain colour.
        if (CurrentState != TileState.DEFAULT)
            return;

        _background.KillTweens();
        // The colour tints the sprite, and white leaves it as drawn.
        _background.ColorTo(BlinkColor, BlinkDuration).OnComplete(() => _background.Color = Color.White);
    }

    private void StopAnimations()
    {
        this.KillTweens();
        _background.KillTweens();
        _face.KillTweens();
        // A flip or nudge cut short can leave the face squeezed or stretched, which the tile's
        // next use would inherit.
        _face.Scaled(1);
    }
}
