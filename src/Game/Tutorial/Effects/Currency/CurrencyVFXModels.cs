/*
 * Describes flying currencies as data for the effect events. Gold and gems add nothing to
 * MovingVFXModel and differ only by type, while a star also carries its kind of movement and a
 * callback for the stop on the way.
 */
namespace Halvyn.Casual.KWX.VFX;

public sealed class GoldCurrencyVFXModel : MovingVFXModel;

public sealed class GemCurrencyVFXModel : MovingVFXModel;

public enum StarCurrencyVFXSpecialMovement
{
    Direct = 0,
    Showcase = 1,
}

public sealed class StarCurrencyVFXModel : MovingVFXModel
{
    public StarCurrencyVFXSpecialMovement SpecialMovement { get; private init; }

    /// <summary>Runs when the star reaches the middle of the screen.</summary>
    public Action? OnShowcase { get; private init; }

    /// <summary>
    /// Leaves SpecialMovement at its default, Direct, and OnShowcase null.
    /// </summary>
    public static StarCurrencyVFXModel CreateAsDirect(Node? from, Node? to, Action? onFinish) =>
        new()
        {
            From = from,
            To = to,
            OnFinish = onFinish,
        };

    /// <summary>
    /// The private init setters make this the one place that sets Showcase together with its
    /// callback.
    /// </summary>
    public static StarCurrencyVFXModel CreateAsShowcase(Node? from, Node? to, Action? onShowcase, Action? onFinish) =>
        new()
        {
            SpecialMovement = StarCurrencyVFXSpecialMovement.Showcase,
            From = from,
            To = to,
            OnShowcase = onShowcase,
            OnFinish = onFinish,
        };
}
