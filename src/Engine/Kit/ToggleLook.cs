namespace Halvyn.Engine;

/// <summary>Eases a toggle's looks between off (0) and on (1), starting from its value whenever it is shown.</summary>
internal sealed class ToggleLook(Toggle toggle, Action<float> pose) : Component
{
    private const float Rate = 20;

    private float? _shown;

    protected override void OnEnable() => _shown = null;

    protected override void OnLayout()
    {
        var target = toggle.IsOn ? 1 : 0;
        if (_shown == target)
            return;
        _shown = Smoothing.Approach(_shown ?? target, target, Rate);
        pose(_shown.Value);
    }
}
