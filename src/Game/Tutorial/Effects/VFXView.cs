/*
 * Turns a model into a running effect. The model's runtime type is looked up in the map from Init,
 * which names a view type, and the pool of that type supplies a view under this canvas. Until Init
 * has run the map is empty, so nothing plays.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>The effect canvas, with a pool of views for each kind of effect.</summary>
[Template(TemplateName)]
public sealed class VFXView : Component
{
    public const string TemplateName = "Prefab_UI_VFX";

    private IReadOnlyDictionary<Type, Type> _viewTypes = new Dictionary<Type, Type>();

    public VFXView() => this.Stretched().Having(new Canvas(CanvasOrder.Effects));

    public IReadOnlyList<VFXTemplate> VFXTemplates { get; } =
    [
        VFXTemplate.Of<GoldCurrencyVFXView>(),
        VFXTemplate.Of<GemCurrencyVFXView>(),
        VFXTemplate.Of<StarCurrencyVFXView>(),
        VFXTemplate.Of<StickerVFXView>(),
        VFXTemplate.Of<WhiteFlashGeneralVFXView>(),
        VFXTemplate.Of<AreaCircleGeneralVFXView>(),
    ];

    public void Init(IReadOnlyDictionary<Type, Type> modelViewDictionary) => _viewTypes = modelViewDictionary;

    public void Set(IVFXModel model) => Create(model)?.Set(model);

    public IVFXSequence? SetAsSequence(IVFXModel model) => Create(model)?.SetAsSequence(model);

    /// <summary>
    /// Null if the type is unmapped or its view type has no pool. The match is exact: a subclass of
    /// a mapped model isn't found.
    /// </summary>
    private IVFXView? Create(IVFXModel model) =>
        _viewTypes.TryGetValue(model.GetType(), out var viewType)
            ? VFXTemplates.FirstOrDefault(template => template.ViewType == viewType)?.Take(this)
            : null;
}
