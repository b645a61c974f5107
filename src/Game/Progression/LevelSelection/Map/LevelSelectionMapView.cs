/*
 * Shows one map as a page and redraws it from its model. Init stores the model and the marker
 * actions. Invalidate hides the old markers and, while the node is active in the tree, has Draw
 * choose between coming soon, locked and open and fill the page from pooled views. OnEnable and
 * UnlockMap both end in OpenArea, which activates the markers that were drawn. A marker's Init
 * receives a callback to AnimateTrail, which lights the trail leading to that marker and reports
 * it to the finished callback.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.Util.ScrollOptimizer;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>One page of the carousel: an island with its markers, the trails between them and the selected area's card.</summary>
[Template(TemplateName)]
public sealed partial class LevelSelectionMapView : BaseUIView, IOptimizedScrollItem
{
    public const string TemplateName = "Prefab_Level_Selection_Map_View";

    private const float UnlockTime = 1.5f;

    /// <summary>
    /// The markers of the latest draw, in the order of the model's areas. It is empty while the
    /// page is locked or coming soon, so searches in it find nothing then.
    /// </summary>
    private readonly List<LevelSelectionAreaView> _activeAreaViews = [];
    /// <summary>
    /// A pool in which view i serves area i. Views hidden by a redraw stay here for reuse, and
    /// GetAreaView can still find them.
    /// </summary>
    private readonly List<LevelSelectionAreaView> _createdAreaViews = [];
    private readonly List<LevelSelectionTrailView> _trailViews = [];
    private List<Action> _buttonAction = [];
    private Action<LevelSelectionMapModel, int>? _trailAnimationFinished;

    public void Init(List<Action> areaActions, LevelSelectionMapModel model)
    {
        _buttonAction = areaActions;
        BaseModel = model;
        SelectArea(null);
        Initiated();
    }

    public LevelSelectionMapModel? GetModel() => BaseModel as LevelSelectionMapModel;

    public string? GetMapId() => GetModel()?.MapID;

    public LevelSelectionAreaView? GetAreaView(string? areaId) =>
        _createdAreaViews.Find(view => view.GetAreaId() == areaId);

    /// <summary>
    /// An unknown id, or a page without markers, gives 0, the same as the first area, because Max
    /// lifts the -1 of FindIndex.
    /// </summary>
    public int GetAreaViewIndex(string areaId) =>
        Math.Max(0, _activeAreaViews.FindIndex(view => view.GetAreaId() == areaId));

    public void SetOnAnimationFinishedCallback(Action<LevelSelectionMapModel, int> callback) =>
        _trailAnimationFinished = callback;

    public bool NeedAnimated() => GetModel() is { IsUnlocked: true, UnlockAnimated: false };

    public void FocusOnThisMap() => _mapAnimator.SetTrigger("select");

    /// <summary>Brings in the markers, which a redraw leaves hidden.</summary>
    public void OpenArea()
    {
        // The lambda reads _activeAreaViews after the wait, so if a redraw comes in between, its
        // markers are the ones activated.
        if (_createdAreaViews.Count > 0)
            StartRoutine(After(0, () => _activeAreaViews.ForEach(view => view.Activate())));
    }

    public void SelectArea(LevelSelectionAreaModel? area) => _areaDescriptionView.Init(area);

    /// <summary>Hands the first unfinished area, if there is one, to <paramref name="select"/>.</summary>
    public void SelectDefaultArea(
        Action<LevelSelectionMapModel, LevelSelectionAreaModel, LevelSelectionMapView>? select
    )
    {
        if (GetModel() is { } map && _activeAreaViews.Find(view => !view.HasCompleted())?.GetModel() is { } area)
            select?.Invoke(map, area, this);
    }

    public void UnlockMap(Action? onFinish)
    {
        // Has to be set before the areas can appear: while UnlockAnimated is false, Draw treats
        // the map as locked and leaves OpenArea no markers to activate.
        GetModel()?.Animate();
        UIStaticFunction.PlaySfx(Constants.LEVELSELECT_UNLOCKMAP_SFX);
        _mapAnimator.ResetTrigger("in");
        _mapAnimator.SetTrigger("unlock");
        // The joined delegate runs OpenArea and then onFinish after 1.5 seconds; a null onFinish
        // adds nothing to it.
        StartRoutine(After(UnlockTime, OpenArea + onFinish));
    }

    public void SetCapComplete(bool isCompleted) => _mapAnimator.SetBool(CompletedFlag, isCompleted);

    /// <summary>Stamps the page as completed.</summary>
    public void MarkCapComplete()
    {
        if (_mapAnimator.GetBool(CompletedFlag))
            return;
        SetCapComplete(true);
        _mapAnimator.SetTrigger("cap");
    }

    /// <summary>Lights a piece of trail. A map may have too few pieces, and then there is nothing to light.</summary>
    public void AnimateTrail(int index)
    {
        // Checks the model's count, since the pool may hold more pieces from an earlier draw. With
        // 4 areas and 2 trails, the last marker passes 2 and is ignored.
        if (GetModel() is not { } map || index >= map.LevelSelectionTrailModels.Length)
            return;
        _trailViews[index].SetTrailOn();
        _trailAnimationFinished?.Invoke(map, index);
    }

    public override void Invalidate()
    {
        _createdAreaViews.ForEach(view => view.Deactivate());
        _activeAreaViews.Clear();
        if (Node.IsActiveInTree && GetModel() is { } map)
            Draw(map);
        base.Invalidate();
    }

    protected override void OnEnable()
    {
        // Drawing comes first because OpenArea does nothing while the pool is empty, as it is
        // before the first draw.
        Invalidate();
        _mapAnimator.SetTrigger("in");
        OpenArea();
    }

    private static IEnumerable<Wait> After(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    private void Draw(LevelSelectionMapModel map)
    {
        _areaTitle.SetStringID(map.MapID);
        _areaSubtitle.SetStringID(map.MapID);
        _requirementTicket.SetTagValue("[ticket]", $"{map.Requirement}");
        _mapImageChanger.SetValue($"level_select_map_{map.MapID}");

        var isComingSoon = map.MapType == MapType.ComingSoon;
        // An unlocked map whose celebration is still owed is drawn as locked: UnlockAnimated false
        // makes isOpen false and LockFlag true. A coming soon map is neither open nor locked.
        var isOpen = !isComingSoon && map is { IsUnlocked: true, UnlockAnimated: true };
        _mapAnimator.SetBool(ComingSoonFlag, isComingSoon);
        _mapAnimator.SetBool(LockFlag, !isOpen && !isComingSoon);
        SetCapComplete(map is { IsMapCompleted: true, CompleteAnimated: true });
        DrawTrails(isOpen ? map.LevelSelectionTrailModels : []);
        DrawAreas(isOpen ? map.LevelSelectionAreaModels : []);
    }

    private void DrawAreas(LevelSelectionAreaModel[] areas)
    {
        foreach (var (index, area) in areas.Index())
        {
            if (index == _createdAreaViews.Count)
                _createdAreaViews.Add(
                    PrefabFactory.GetRequiredClone<LevelSelectionAreaView>(
                        PrefabFolders.MapPoints,
                        LevelSelectionAreaView.TemplateName,
                        _container
                    )
                );
            var view = _createdAreaViews[index];
            // With fewer actions than areas, the missing ones become null instead of throwing.
            // Marker 0 has no trail before it; marker 3 lights trail 2.
            view.Init(_buttonAction.ElementAtOrDefault(index), index > 0 ? () => AnimateTrail(index - 1) : null, area);
            _activeAreaViews.Add(view);
        }
    }

    private void DrawTrails(LevelSelectionTrailModel[] trails)
    {
        _trailViews.ForEach(view => view.Deactivate());
        foreach (var (index, trail) in trails.Index())
        {
            var template = trail.IsCurve
                ? LevelSelectionTrailView.CurveTemplate
                : LevelSelectionTrailView.StraightTemplate;
            if (index == _trailViews.Count)
                _trailViews.Add(
                    PrefabFactory.GetRequiredClone<LevelSelectionTrailView>(
                        PrefabFolders.MapPoints,
                        template,
                        _trailContainer
                    )
                );
            _trailViews[index].Init(trail);
            _trailViews[index].Activate();
        }
    }
}
