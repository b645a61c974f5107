/*
 * Ties each model to the view made for it by the given factory, and owns those views: removing a
 * model or clearing the set destroys their nodes and lets go of a focus on them.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>The views of one kind of item, in the order they were added, and which of them has the focus.</summary>
internal sealed class GridItems<TModel, TView>(Func<TView> createView)
    where TModel : class
    where TView : GridItemPrefab<TModel>
{
    /// <summary>
    /// Keys are compared by reference, so two models with equal contents stay separate items, and
    /// one that is edited is still found.
    /// </summary>
    private readonly OrderedDictionary<TModel, TView> _views = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<TModel> Models => _views.Keys;

    public IEnumerable<TView> Views => _views.Values;

    public TView? Focused { get; private set; }

    public TView? this[TModel model] => _views.GetValueOrDefault(model);

    public void Add(TModel model)
    {
        if (_views.ContainsKey(model))
            return;
        _views[model] = createView();
        _views[model].Init(model);
    }

    public void Remove(TModel model)
    {
        if (!_views.Remove(model, out var view))
            return;
        if (view == Focused)
            Focused = null;
        view.Node.Destroy();
    }

    /// <summary>
    /// Null, or a model without a view, leaves nothing in focus.
    /// </summary>
    public void Focus(TModel? model)
    {
        Focused?.Focus(false);
        Focused = model == null ? null : this[model];
        Focused?.Focus(true);
    }

    public void Clear()
    {
        foreach (var view in Views)
            view.Node.Destroy();
        _views.Clear();
        Focused = null;
    }
}
