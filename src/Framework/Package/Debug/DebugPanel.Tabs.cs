namespace Halvyn.Framework.Debug;

public sealed partial class DebugPanel
{
    private readonly Dictionary<string, Tab> _tabs = new() { [HOME] = new Tab(HOME, null, null) };
    private Tab? _currentTab;

    /// <summary>The path of the tab on show.</summary>
    public string CurrentTab => _currentTab?.Path ?? "";

    /// <summary>Adds a control to a tab, making that tab and those above it when they are new.</summary>
    public void AddDebugUI(DebugUI ui, string tabName) => Place(ui, GetOrCreateTab(tabName));

    /// <summary>Removes a tab with everything in it. When it is on show, its parent takes over.</summary>
    public void DeleteTab(string tabName)
    {
        if (_tabs.GetValueOrDefault(tabName) is not { Parent: { } parent, Opener: { } opener } tab)
            return;

        // Tabs further down would be left without any way in.
        foreach (var child in _tabs.Values.Where(other => other.Parent == tab).ToList())
            DeleteTab(child.Path);
        if (tab == _currentTab)
            GoToTab(parent);

        _tabs.Remove(tabName);
        parent.Controls.Remove(opener);
        foreach (var control in tab.Controls.Append(opener))
            control.Node.Destroy();
    }

    public void Open(string tabName)
    {
        GoToTab(GetOrCreateTab(tabName));
        Show(true);
    }

    public void GoToHome() => GoToTab(_tabs[HOME]);

    public void GoToParentTab()
    {
        if (_currentTab?.Parent is { } parent)
            GoToTab(parent);
    }

    private Tab GetOrCreateTab(string path)
    {
        if (_tabs.TryGetValue(path, out var known))
            return known;

        var lastSlash = path.LastIndexOf('/');
        var parent = GetOrCreateTab(lastSlash < 0 ? HOME : path[..lastSlash]);
        var opener = DebugFactory.CreateDebugPrefab<DebugButton>();
        var tab = _tabs[path] = new Tab(path, parent, opener);
        opener.SetCaption(path[(lastSlash + 1)..]);
        opener.InitAsTabOpener(() => GoToTab(tab));
        Place(opener, parent);
        return tab;
    }

    private void Place(DebugUI control, Tab tab)
    {
        control.Show(tab == _currentTab);
        control.Under(_tabContainer.Content);
        tab.Controls.Add(control);
    }

    private void GoToTab(Tab tab)
    {
        if (tab == _currentTab)
            return;

        _currentTab?.Show(false);
        _currentTab = tab;
        tab.Show(true);
        _tabContainer.Stop();
        _tabContainer.Offset = 0;
        _currentTabText.Text = tab.Parent is null ? "Home" : tab.Path;
        _backButton.SetActive(tab.Parent is not null);
    }

    private sealed class Tab(string path, Tab? parent, DebugButton? opener)
    {
        public string Path => path;

        public Tab? Parent => parent;

        /// <summary>The button in the parent tab that leads here.</summary>
        public DebugButton? Opener => opener;

        public List<DebugUI> Controls { get; } = [];

        public void Show(bool visible)
        {
            // A copy: hiding a field ends its edit, and its setter may add entries.
            foreach (var control in Controls.ToArray())
                control.Show(visible);
        }
    }
}
