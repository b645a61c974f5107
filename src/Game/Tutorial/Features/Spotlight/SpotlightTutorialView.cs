/*
 * Dims the screen and redraws the lit objects on top. Each Invalidate throws the old copies away
 * and builds new ones from the model, or fades the layer out and then hides it if there is nothing
 * to light.
 */
namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The dim layer, with the lit objects above it.</summary>
public sealed class SpotlightTutorialView : BaseUIView, IFeatureTutorialView
{
    private const float FadeDuration = 0.1f;

    private static readonly Color Dimmed = Color.Black.WithAlpha(220 / 255f);

    private readonly PanelBlocks _background = new PanelBlocks().Stretched().Hidden();
    private readonly Node _container = new Node("Lit").Stretched();
    private Routine? _fade;

    public SpotlightTutorialView() => this.Stretched().With(_background, _container);

    public void Init(IFeatureTutorialModel model) => BaseModel = model as IBaseUIModel;

    public override void Invalidate()
    {
        _container.DestroyChildren();
        if (BaseModel is SpotlightTutorialModel { Show: true } model)
            Dim(model);
        else
            Fade(Color.Clear, () => _background.SetActive(false));
        base.Invalidate();
    }

    private void Dim(SpotlightTutorialModel model)
    {
        // Starts from transparent only if the layer was hidden, so going from one lit page to
        // another doesn't flash.
        if (!_background.Node.IsActive)
            _background.Tinted(Color.White.WithAlpha(0)).SetActive(true);
        Fade(Dimmed);

        List<Graphic> clickable = [];
        foreach (var spotlight in model.Spotlights)
        {
            // An object that is inactive now gets no copy, even if it appears later, until the
            // next redraw.
            foreach (var original in spotlight.Payload.Objects.Where(node => node.IsActiveInTree))
            {
                var copy = new SpotlightCopy(original, spotlight.TransformUpdate).Under(_container);
                if (spotlight.Clickable)
                    clickable.Add(copy);
            }
        }
        _background.Init(clickable);
    }

    private void Fade(Color target, Action? onFinish = null)
    {
        // A fade-out still under way would otherwise finish by hiding the layer that Dim has just
        // shown.
        _fade?.Stop();
        _fade = StartRoutine(GeneralCoroutine.IEChangeColor(_background, target, FadeDuration, onFinish: onFinish));
    }
}
