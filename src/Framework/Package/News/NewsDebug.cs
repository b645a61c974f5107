/*
 * Fills two debug tabs, one for the item picked in a dropdown and one for the manager's state,
 * with lambdas that read at the time of asking and so follow a feed that replaces the list after
 * Init.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.News;

internal sealed class NewsDebug(NewsManager manager, Func<List<NewsItemData>> items)
{
    private const string DataTab = "QDX/Package/News/News Data";
    private const string StatusTab = "QDX/Package/News/Status";

    private int _selected;

    /// <summary>
    /// Null while the feed is empty or the index lies past its end, so the inspectors show nothing
    /// instead of throwing before the header arrives.
    /// </summary>
    private NewsItemData? Item => items().ElementAtOrDefault(_selected);

    public void Init()
    {
        QDX.Debug.AddImageViewer("News", DataTab, () => Item?.image);
        // An index at or past the item count falls back to the first item: with 3 items, index 3
        // selects 0.
        QDX.Debug.AddDropdown(
            "Select News",
            DataTab,
            () => _selected,
            index => _selected = index < items().Count ? index : 0,
            optionsGetter: () => [.. items().Select(item => item.imagePath)]
        );
        QDX.Debug.AddInspector("ID", DataTab, () => Item?.id);
        QDX.Debug.AddInspector("Image Path", DataTab, () => Item?.imagePath);
        QDX.Debug.AddInspector("URL", DataTab, () => Item?.url);
        QDX.Debug.AddInspector("Start Date", DataTab, () => DateText(Item?.startDate));
        QDX.Debug.AddInspector("End Date", DataTab, () => DateText(Item?.endDate));
        // Having no item reads as false, just like an inactive item.
        QDX.Debug.AddInspector("News Active", DataTab, () => Item is { } item && NewsFilter.IsNewsActive(item));

        QDX.Debug.AddInspector("State", StatusTab, () => manager.State);
        QDX.Debug.AddInspector("Is Ready", StatusTab, () => manager.IsReady);
        QDX.Debug.AddInspector("Is Active", StatusTab, () => manager.IsActive);
    }

    private static string DateText(string? date) => string.IsNullOrEmpty(date) ? "not assigned" : date;
}
