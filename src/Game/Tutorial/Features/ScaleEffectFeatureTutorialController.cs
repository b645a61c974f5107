/*
 * Starts and stops a looping pulse for an object by its id, remembering the scale it had before.
 */
namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Makes an object pulse.</summary>
public sealed class ScaleEffectFeatureTutorialController : ObjectFeatureTutorialController<Node>
{
    private const float PulseScale = 1.075f;
    private const float PulseDuration = 1;

    private readonly Dictionary<string, TweenHandler> _pulses = [];

    public void SetScaleEffect(string id, bool value)
    {
        // Undone even when the pulse is being switched on again; otherwise the new one would take
        // a half-grown scale as its original and the object would creep larger.
        if (_pulses.Remove(id, out var pulse) && pulse.Tween.IsPlaying)
        {
            pulse.Tween.Kill();
            pulse.Target.Scale = pulse.OriginalScale;
        }

        if (!value || GetObject(id) is not { IsDestroyed: false } target)
            return;

        var tween = target.ScaleTo(target.Scale * PulseScale, PulseDuration).Eased(Ease.InOutCirc).Looped().Stepped();
        _pulses[id] = new TweenHandler(target, target.Scale, tween);
    }

    private sealed record TweenHandler(Node Target, Vector2 OriginalScale, Tween Tween);
}
