/*
 * Runs the news package from its start to the pop-up. Init prepares the cache, the storage, the
 * debug tabs and the panel status, then waits for a connection before it calls FetchHeader, whose
 * later steps fill _data and lead to Ready or Empty. Show opens a panel only in Ready, and
 * AutoShowPopup calls it once the pictures are processed, unless the config or the player's toggle
 * forbids it.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.News.Config;

namespace Halvyn.Framework.News;

/// <summary>Fetches the news and their pictures once per run, and hands them to the game or shows them itself.</summary>
public sealed partial class NewsManager : BaseManager<NewsManager>
{
    private readonly NewsCache _cache = new();
    private readonly NewsStorage _storage = new();
    private readonly NewsPanelStatus _panelStatus = new();
    private INewsHandler? _handler;
    /// <summary>
    /// Starts as an empty feed rather than null, because the debug tabs read it before a header has
    /// arrived.
    /// </summary>
    private NewsData _data = new();
    private NewsPanel? _panel;

    public event OnNewsStateChanged? OnStateChanged;

    public NewsState State { get; private set; }

    public bool IsInitialized => State != NewsState.NotInitialized;

    public bool IsReady => State == NewsState.Ready;

    /// <summary>Whether the framework's own panel is open.</summary>
    public bool IsActive => _panel is not null;

    /// <param name="handler">Not called when there are no news.</param>
    public void Init(INewsHandler? handler)
    {
        // A later call is ignored along with its handler, even when the first one ended in Empty,
        // so the news are fetched once per run.
        if (IsInitialized)
            return;

        ChangeState(NewsState.Initializing);
        _handler = handler;
        _cache.Init();
        _storage.Init();
        new NewsDebug(this, () => _data.items).Init();
        _panelStatus.Init();
        ChangeState(NewsState.Initialized);

        QDX.Connectivity.Init();
        GeneralCoroutine.WaitUntilReady(() => QDX.Connectivity.IsConnected, FetchHeader);
    }

    public void Show()
    {
        // The check for an active item matters beyond looks: a panel without pages stays hidden,
        // yet _panel would be set and IsActive would report it as open.
        if (!IsReady || IsActive || !_data.items.Exists(NewsFilter.IsNewsActive))
            return;

        Log("Showing News Popup");
        _panel = NewsPanel.Create(NewsConfig.Instance.GetPrefab(), _panelStatus);
        _panel.GenerateNewsData(_data);
        _panel.ShowPanel();
        // The hide toggle counts only on the day of the last showing, so that time is saved with
        // each one.
        _panelStatus.SetLastShown();
    }

    public void Hide()
    {
        if (_panel is null)
            return;

        Log("Hiding News Popup");
        // The panel may already be destroyed by other means; then only the reference is dropped,
        // so that Show works again.
        if (_panel.IsAlive())
        {
            _panel.DestroyNewsData();
            _panel.ClosePanel();
        }
        _panel = null;
    }

    public bool IsHideToday() => _panelStatus.IsHideToday();

    private void AutoShowPopup()
    {
        if (!NewsConfig.Instance.isAutoShownOnStart)
        {
            Log("AutoShowPopup is disabled, it should be managed by inteface handler");
            return;
        }

        // Clears a toggle left from an earlier day before the panel opens. Otherwise SetLastShown
        // would make the old choice count for today.
        _panelStatus.RefreshStatus();
        Log(IsHideToday() ? "Hide Today toggle is on" : "Hide Today toggle is off");
        if (!IsHideToday())
            Show();
    }

    private void ChangeState(NewsState state)
    {
        Log($"State changed to {state}");
        // Set before the event is raised, so that a listener reading State or IsReady sees the new
        // value.
        State = state;
        OnStateChanged?.Invoke(state);
    }

    private void Log(string message) => Log(PackageType.News, message);
}
