/*
 * Holds the state of the gallery while it is open. The constructor copies the balances and builds
 * both tabs; SelectTab then swaps the current tab, and SetSelected records the page, its group and
 * its chosen stickers. Both raise IsDirty, and the page numbers are read through the current tab.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>The gallery for one visit: its two tabs, and the page that is shown.</summary>
public sealed class CollectionModel : ChangeableBaseUIModel
{
    public CollectionModel(
        MapModel[] maps,
        AreaModel[] areas,
        IEnumerable<string> eventIDs,
        CollectionProgress collection,
        CurrencyProgress currency
    )
    {
        (Gold, Gem) = (currency.Gold, currency.Gem);
        CurrentTabModel = MapTab = new CollectionMapTabModel(maps, areas, collection);
        EventTab = new CollectionEventTabModel(eventIDs, collection);
    }

    public int Gold { get; }
    public int Gem { get; }
    public CollectionTabModel MapTab { get; }
    public CollectionTabModel EventTab { get; }
    public CollectionTabModel CurrentTabModel { get; private set; }
    public CollectionGroupModel? SelectedGroup { get; private set; }
    public IReadOnlyList<CollectionItemModel> SelectedItem { get; private set; } = [];

    public int MaxPage => CurrentTabModel.MaxPage;
    public int CurrentPage => CurrentTabModel.CurrentPage;
    public bool Shareable => IsContainAnySticker();

    public bool IsContainAnySticker() => SelectedItem.Any(item => item.Obtained);

    public void SelectTab(CollectionTabType type)
    {
        // Another type leaves the current tab as it is and does not raise IsDirty.
        if (type == CollectionTabType.Map)
            SelectTab(MapTab);
        else if (type == CollectionTabType.SpecialEvent)
            SelectTab(EventTab);
    }

    public void SelectTab(CollectionTabModel tab)
    {
        CurrentTabModel = tab;
        IsDirty = true;
    }

    public void SetSelected(int pageIndex, CollectionGroupModel group, IReadOnlyList<CollectionItemModel> items)
    {
        // The index goes to whichever tab is current, so call SelectTab first when both change;
        // the other tab keeps its own page.
        CurrentTabModel.SetCurrentPage(pageIndex);
        (SelectedGroup, SelectedItem) = (group, items);
        IsDirty = true;
    }
}
