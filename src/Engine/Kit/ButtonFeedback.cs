namespace Halvyn.Engine;

/// <summary>
/// The hover, press and disabled looks of every button. It moves the face only, which leaves the button's own node free
/// for animation and keeps its hit area still.
/// </summary>
/// <param name="veil">Greys out a disabled face; without one the face fades instead.</param>
internal sealed class ButtonFeedback(Button button, Node face, Node? veil) : Component
{
    private const float HoverGrowth = 0.05f;
    private const float PressShrink = 0.07f;
    private const float DisabledAlpha = 0.5f;
    private const float Rate = 24;

    /// <summary>A larger button moves by as many units as one of this size, not by as large a fraction.</summary>
    private const float FullEffectSize = 320;

    private float _growth;
    private float _disabled;
    private bool _isFresh;

    protected override void OnEnable() => (_growth, _isFresh) = (0, true);

    protected override void OnLayout()
    {
        var growth =
            !button.IsInteractable || !button.IsEnabled ? 0
            : button.IsPressed ? -PressShrink
            : button.IsHovered ? HoverGrowth
            : 0;
        var disabled = button.IsInteractable || !button.GreysOut ? 0 : 1;
        _growth = Smoothing.Approach(_growth, growth, Rate);
        _disabled = _isFresh ? disabled : Smoothing.Approach(_disabled, disabled, Rate);
        _isFresh = false;

        face.Scale = new(1 + _growth * FullEffectSize / Math.Max(FullEffectSize, Math.Max(face.Size.X, face.Size.Y)));
        if (veil != null)
            veil.Alpha = _disabled;
        else
            face.Alpha = float.Lerp(1, DisabledAlpha, _disabled);
    }
}
