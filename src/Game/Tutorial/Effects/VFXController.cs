/*
 * Joins the currency, sticker and general controllers to one persistent view. They raise models
 * through events, which are passed on to the view; it is given the table from model type to view
 * type. Anchors register their nodes by key in a dictionary handed to the controllers. Init must
 * run before effects are asked for: until then requests are dropped and their callbacks do not
 * run.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.VFX;

/// <summary>Plays short effects between anchors, on a canvas of its own that outlives the screens.</summary>
public sealed class VFXController : GlobalController<VFXController>
{
    private readonly Dictionary<string, Node> _objects = [];
    private readonly Dictionary<Type, Type> _viewTypes = [];
    private VFXView? _view;

    public CurrencyVFXController Currency { get; } = new();
    public StickerVFXController Sticker { get; } = new();
    public GeneralVFXController General { get; } = new();

    public void Init()
    {
        // A second pass would subscribe to the controllers again and play each effect twice.
        if (_view != null)
            return;

        RegisterController(Currency);
        RegisterModel(typeof(GoldCurrencyVFXModel), typeof(GoldCurrencyVFXView));
        RegisterModel(typeof(GemCurrencyVFXModel), typeof(GemCurrencyVFXView));
        RegisterModel(typeof(StarCurrencyVFXModel), typeof(StarCurrencyVFXView));

        RegisterController(Sticker);
        RegisterModel(typeof(StickerVFXModel), typeof(StickerVFXView));

        RegisterController(General);
        RegisterModel(typeof(WhiteFlashGeneralVFXModel), typeof(WhiteFlashGeneralVFXView));
        RegisterModel(typeof(AreaCircleGeneralVFXModel), typeof(AreaCircleGeneralVFXView));

        _view = PrefabFactory.GetRequiredClone<VFXView>(PrefabFolders.VFX, VFXView.TemplateName);
        _view.Init(_viewTypes);
        _view.Node.Persist();
    }

    public void RegisterController(IVFXController controller)
    {
        controller.Objects = _objects;
        controller.SetVFXView += SetView;
        controller.SetVFXViewAsSequence += SetViewAsSequence;
    }

    /// <summary>
    /// Registering a model type again replaces its view type.
    /// </summary>
    public void RegisterModel(Type modelType, Type viewType) => _viewTypes[modelType] = viewType;

    /// <summary>
    /// Moves a handler from its old key to a new one. If A held area1 and B has since taken it, A's
    /// move to area2 leaves B's entry alone.
    /// </summary>
    public void RegisterVFXObjectHandler(VFXObjectHandler objectHandler, string key, string oldValue)
    {
        // Reused views trade keys, so the old one may already belong to another handler.
        if (_objects.GetValueOrDefault(oldValue) == objectHandler.Node)
            _objects.Remove(oldValue);
        if (key != "")
            _objects[key] = objectHandler.Node;
    }

    /// <summary>
    /// The handler enabled last for a place takes it over, since the entry is overwritten.
    /// </summary>
    public void RegisterVFXObjectHandler(VFXObjectHandler objectHandler, StaticVFXObject staticObject) =>
        RegisterVFXObjectHandler(objectHandler, VFXUtility.GetString(staticObject), "");

    public void SetView(IVFXModel model) => _view?.Set(model);

    public IVFXSequence? SetViewAsSequence(IVFXModel model) => _view?.SetAsSequence(model);

    /// <summary>Runs a routine on the effect canvas, where it outlives the screen that asked for it.</summary>
    internal void StartRoutine(IEnumerable<Wait> steps) => _view?.StartRoutine(steps);
}
