namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>The animator states that the bar's buttons share. A button pops in whenever its animator starts.</summary>
internal static class PowerUpAnimations
{
    public const string Prefix = "ui_ingame_animation_";

    private const float InDuration = 0.4f;
    private const float OutDuration = 0.3f;
    private const float UseDuration = 0.4f;
    private const float TeaseDuration = 1.2f;

    /// <summary>Declares the states <paramref name="name"/> + "_in", "_idle", "_use", "_teasing" and "_out".</summary>
    public static Animator Create(string name, Button button, Func<Tween> useIcon)
    {
        var animator = new Animator();
        var state = Prefix + name;
        var idle = state + "_idle";
        animator
            .State(state + "_in", () => button.ScaleTo(1, InDuration).From(Vector2.Zero).Eased(Ease.OutBack))
            .OnEnter(() => button.Glyph.Rotated(0))
            .EnteredBy("in")
            .Then(idle);
        animator.State(idle);
        animator
            .State(state + "_use", () => Tween.Together(button.PunchScale(0.18f, UseDuration), useIcon()))
            .OnEnter(FinishEntrance)
            .Then(idle);
        animator.State(state + "_teasing", Tease).OnEnter(FinishEntrance).Then(idle);
        animator.State(state + "_out", () => button.ScaleTo(0, OutDuration).Eased(Ease.InBack)).EnteredBy("out");
        return animator;

        void FinishEntrance() => button.Scaled(1);

        Tween Tease() =>
            Tween.Together(
                button.PunchScale(0.3f, TeaseDuration, vibrations: 3, elasticity: 0),
                button.PunchRotation(16, TeaseDuration, vibrations: 7)
            );
    }

    /// <summary>Plays the use state whenever a bool is set, and clears that bool on entering it.</summary>
    public static void UseOnFlag(Animator animator, string name, string flag)
    {
        var use = Prefix + name + "_use";
        animator.GetState(Prefix + name + "_idle").When(flag, true, use);
        animator.GetState(use).OnEnter(() => animator.SetBool(flag, false)).When(flag, true, use);
    }
}
