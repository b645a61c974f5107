using Halvyn.Framework.Core;

namespace Halvyn.Framework.RemoteData;

internal sealed class RemoteDataDebug(RemoteDataManager manager)
{
    private const string DataTab = "QDX/Package/RemoteData/Data";
    private const string StatusTab = "QDX/Package/RemoteData/Status";

    private string[]? _keys;
    private int _selected;

    public void Init()
    {
        QDX.Debug.AddInspector("RemoteData State", DataTab, () => manager.State);
        QDX.Debug.AddInspector("Should Update Game", StatusTab, () => manager.ShouldUpdateGame());
        QDX.Debug.AddInspector("New Version Available", StatusTab, () => manager.IsNewVersionAvailable());
        QDX.Debug.AddInspector("Is Maintenance", StatusTab, () => manager.IsUnderMaintenance());
    }

    /// <summary>The first delivery adds the entries; a second one only changes what they show.</summary>
    public void ShowData()
    {
        var isFirst = _keys is null;
        _keys = manager.GetRemoteData()?.GetKeys() ?? [];
        _selected = 0;
        if (!isFirst)
            return;

        QDX.Debug.AddDropdown("Key", DataTab, () => _selected, index => _selected = index, optionsGetter: () => _keys);
        QDX.Debug.AddInspector("Value", DataTab, SelectedValue);
    }

    private string? SelectedValue() =>
        _keys?.ElementAtOrDefault(_selected) is { } key ? manager.GetRemoteData()?.GetValue(key) : "";
}
