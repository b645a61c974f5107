namespace Halvyn.Casual.KWX.Util;

/// <summary>Drives the strength of the <see cref="Blur"/> on its node, which reads it from its colour's alpha.</summary>
public sealed class ImageBlurUtil : Component
{
    private const float MinRadius = 0;
    private const float MaxRadius = Blur.FullStrength;

    private Color _imageColor;
    private Routine? _change;

    /// <summary>Known once the node has woken.</summary>
    public Graphic? BlurImage { get; private set; }

    public void SetRadius(float radius) => BlurImage?.Color = _imageColor.WithAlpha(radius);

    public void SetRadiusIn(float time) => Change(MinRadius, MaxRadius, time);

    public void SetRadiusOut(float time) => Change(MaxRadius, MinRadius, time);

    protected override void OnWake()
    {
        BlurImage = Node.Get<Graphic>();
        _imageColor = BlurImage?.Color ?? Color.White;
        SetRadius(MinRadius);
    }

    protected override void OnEnable() => SetRadius(MinRadius);

    private void Change(float start, float end, float time)
    {
        _change?.Stop();
        _change = StartRoutine(Blend(start, end, time));
    }

    private IEnumerable<Wait> Blend(float start, float end, float time)
    {
        var elapsed = 0f;
        while (elapsed < time)
        {
            SetRadius(float.Lerp(start, end, elapsed / time));
            elapsed += Clock.Delta;
            yield return Wait.Frame;
        }

        // Or a slow last frame would leave the picture half blurred.
        SetRadius(end);
    }
}
