/*
 * Keeps the carousel's page, the focused map and the selected area in step. Init binds one view to
 * each map in the same order, so a single index serves the models, the active views and the
 * carousel. Page changes reported by the carousel and those asked for through SelectMap both reach
 * ChangeFocusedMap, which then picks a default area. That default and the player's taps go through
 * SelectArea, and the events pass the outcome on.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.LevelSelection.View;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Controller;

/// <summary>The carousel: which map is focused and which of its areas is selected.</summary>
public sealed partial class LevelSelectionMapSelectController : BaseController
{
    private readonly LevelSelectionSwipeView _swipeView;
    private readonly Node _brochureContainer;
    private readonly List<LevelSelectionMapView> _activeMapViews = [];
    /// <summary>
    /// Views made so far, kept for reuse when Init runs again; _activeMapViews holds just those
    /// bound to a current map.
    /// </summary>
    private readonly List<LevelSelectionMapView> _createdMapViews = [];
    private LevelSelectionMapModel[] _mapModels = [];
    private LevelSelectionMapModel? _selectedMap;
    private LevelSelectionAreaModel? _selectedArea;

    public LevelSelectionMapSelectController(LevelSelectionSwipeView swipeView, Node brochureContainer)
    {
        (_swipeView, _brochureContainer) = (swipeView, brochureContainer);
        swipeView.OnPageChanged += PageStartChanged;
        swipeView.Init();
        swipeView.SetupNavigation(() => SwipeBy(-1), () => SwipeBy(1));
    }

    public event Action<LevelSelectionMapModel>? OnMapFocused;

    /// <summary>An area was selected, by the player or by the screen itself.</summary>
    public event Action<LevelSelectionMapModel, LevelSelectionAreaModel>? OnAreaSelected;

    /// <summary>The player tapped the area that was selected already, which is the only selection that may start it.</summary>
    public event Action<LevelSelectionMapModel, LevelSelectionAreaModel>? OnSelectedAreaTapped;

    /// <summary>
    /// Null while the index points at no page, as with the -1 that Init sets.
    /// </summary>
    private LevelSelectionMapView? FocusedView => _activeMapViews.ElementAtOrDefault(_swipeView.CurrentIndex);

    /// <summary>Binds a page to each map and opens on the given one. The level plays no part.</summary>
    public void Init(
        LevelSelectionMapModel[] mapModels,
        string? selectedMapId,
        string? selectedAreaId,
        string? selectedLevelId
    )
    {
        _mapModels = mapModels;
        _swipeView.SetIsInit(true);
        BindPages();
        _swipeView.SetMap(_activeMapViews);
        _swipeView.Restart();
        // With -1 as the current page, even page 0 counts as a change; otherwise ChangeFocusedMap
        // would return early and focus nothing.
        _swipeView.CurrentIndex = -1;
        (_selectedMap, _selectedArea) = (null, null);

        // An unknown map id gives -1, which Math.Max turns into the first page.
        if (mapModels.Length > 0)
            TurnTo(Math.Max(0, IndexOf(selectedMapId)));
        // Turning the page has already selected a default area. This replaces it with the
        // requested one if both the map and the area are found.
        if (
            GetMapView(selectedMapId) is { } view
            && view.GetModel() is { } map
            && view.GetAreaView(selectedAreaId)?.GetModel() is { } area
        )
            SelectArea(map, area, view);
        _swipeView.SetIsInit(false);
    }

    /// <summary>
    /// A negative index or the current page is ignored; any other must be below the number of maps.
    /// The old area is deselected first, because FocusedView follows CurrentIndex. The default area
    /// comes last, because SelectArea turns away a map that is not yet _selectedMap.
    /// </summary>
    public void ChangeFocusedMap(int index)
    {
        if (index < 0 || index == _swipeView.CurrentIndex)
            return;
        DeselectArea();
        _swipeView.CurrentIndex = index;
        _selectedMap = _mapModels[index];
        _activeMapViews[index].FocusOnThisMap();
        OnMapFocused?.Invoke(_selectedMap);
        SelectDefaultArea();
    }

    public void SelectMap(string mapId)
    {
        if (IndexOf(mapId) is >= 0 and var index)
            TurnTo(index);
    }

    /// <summary>Moves on from a completed map to the first one with something left to play.</summary>
    public void SelectDefaultMap()
    {
        if (_selectedMap == null || !RecordOf(_selectedMap).IsCompleted)
            return;
        // The search starts from the first map, so it may go back to an earlier one. If nothing is
        // left to play, the current map stays.
        var unfinished = Array.Find(_mapModels, map => RecordOf(map) is { IsUnlocked: true, IsCompleted: false });
        SelectMap((unfinished ?? _selectedMap).MapID);
    }

    /// <summary>
    /// Ignores an area on a map that is not focused. The old area is cleared before the new one is
    /// marked, so choosing the same area twice still leaves it selected.
    /// </summary>
    public void SelectArea(LevelSelectionMapModel map, LevelSelectionAreaModel area, LevelSelectionMapView view)
    {
        if (map != _selectedMap)
            return;
        view.SelectArea(area);
        _selectedArea?.Selected(false);
        area.Selected(true);
        _selectedArea = area;
        OnAreaSelected?.Invoke(map, area);
    }

    public void SelectDefaultArea() => FocusedView?.SelectDefaultArea(SelectArea);

    /// <summary>Clears the selection on screen; <see cref="GetSelectedArea"/> still gives the area.</summary>
    public void DeselectArea()
    {
        FocusedView?.SelectArea(null);
        _selectedArea?.Selected(false);
    }

    /// <summary>
    /// An unknown id gives index -1, for which ElementAtOrDefault returns null.
    /// </summary>
    public LevelSelectionMapView? GetMapView(string? mapId) => _activeMapViews.ElementAtOrDefault(IndexOf(mapId));

    public static LevelSelectionAreaView? GetAreaView(LevelSelectionMapView? mapView, string areaId) =>
        mapView?.GetAreaView(areaId);

    public LevelSelectionAreaView? GetAreaView(string mapId, string areaId) => GetAreaView(GetMapView(mapId), areaId);

    public int GetAreaViewIndex(string areaId) => FocusedView?.GetAreaViewIndex(areaId) ?? 0;

    public LevelSelectionAreaModel? GetSelectedArea() => _selectedArea;

    public void PageStartChanged(int index) => ChangeFocusedMap(index);

    public void PageEndChanged(int index) => ChangeFocusedMap(index);

    private static void TrailAnimationFinished(LevelSelectionMapModel map, int index) =>
        map.LevelSelectionTrailModels[index].SetIsAnimated(true);

    private static MapProgress RecordOf(LevelSelectionMapModel map) => Global.UserProgress.World.GetOrAddMap(map.MapID);

    private int IndexOf(string? mapId) => _activeMapViews.FindIndex(view => view.GetMapId() == mapId);

    /// <summary>
    /// If the carousel has already reported the new page by itself, the second line finds the index
    /// unchanged and does nothing.
    /// </summary>
    private void TurnTo(int index)
    {
        _swipeView.ChangeTo(index);
        ChangeFocusedMap(index);
    }

    /// <summary>
    /// Input stays off until the swipe calls back, so a second tap cannot start another swipe in
    /// the middle of this one.
    /// </summary>
    private void SwipeBy(int pages)
    {
        Global.UI_Input.DeactivateInput();
        _swipeView.SwipeTo(_swipeView.CurrentIndex + pages, Global.UI_Input.ActivateInput);
    }

    /// <summary>
    /// Makes only as many new views as are lacking. Zip stops at the shorter list: with five views
    /// and three maps, the last two stay deactivated.
    /// </summary>
    private void BindPages()
    {
        _activeMapViews.ForEach(view => view.Deactivate());
        _activeMapViews.Clear();
        while (_createdMapViews.Count < _mapModels.Length)
            _createdMapViews.Add(
                PrefabFactory.GetRequiredClone<LevelSelectionMapView>(
                    PrefabFolders.LevelSelection,
                    LevelSelectionMapView.TemplateName,
                    _brochureContainer
                )
            );
        foreach (var (map, view) in _mapModels.Zip(_createdMapViews))
            InitializeMap(map, view);
    }

    private void InitializeMap(LevelSelectionMapModel map, LevelSelectionMapView view)
    {
        // One tap action per area, in the order of the map's area models.
        view.Init([.. map.LevelSelectionAreaModels.Select(area => (Action)(() => TapArea(map, area, view)))], map);
        view.SetOnAnimationFinishedCallback(TrailAnimationFinished);
        view.Activate();
        _activeMapViews.Add(view);
    }

    private void TapArea(LevelSelectionMapModel map, LevelSelectionAreaModel area, LevelSelectionMapView view)
    {
        // Has to be read before SelectArea, which sets the flag. The first tap therefore only
        // selects, and a second tap on the same area raises the event.
        var wasSelected = area.IsSelected;
        SelectArea(map, area, view);
        if (wasSelected)
            OnSelectedAreaTapped?.Invoke(map, area);
    }
}
