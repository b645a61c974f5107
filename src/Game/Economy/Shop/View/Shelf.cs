namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>Views of one kind under one parent. They are made as needed, reused by index and never destroyed.</summary>
internal sealed class Shelf<TView>(IElement parent, Func<TView> create)
    where TView : BaseUIView
{
    private readonly List<TView> _created = [];

    public IReadOnlyList<TView> Created => _created;

    /// <summary>Shows a view for each item and hides the rest.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TView, TItem> bind)
    {
        while (_created.Count < items.Count)
            _created.Add(create().Hidden().Under(parent));

        foreach (var (index, view) in _created.Index())
        {
            if (index < items.Count)
                bind(view, items[index]);
            view.SetActive(index < items.Count);
        }
    }
}
