using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Tutorial.Gameplay.Controller;
using Halvyn.Casual.KWX.Tutorial.LevelSelect.Controller;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Owns the two courses, the overlay that their lessons play on, and the features that they drive it with.</summary>
public sealed class TutorialController : GlobalController<TutorialController>
{
    private readonly Dictionary<TutorialObjectType, IObjectFeatureTutorialController> _objectFeatures = [];
    private readonly OrderedDictionary<TutorialViewType, IViewFeatureTutorialController> _viewFeatures = [];
    private readonly Dictionary<TutorialViewType, Type> _viewModels = [];
    private readonly GameplayTutorialController _gameplay = new();
    private readonly LevelSelectTutorial _levelSelect = new();
    private string[] _trackedLevels = [];
    private TutorialView? _view;

    public ShowFeatureTutorialController Show { get; } = new();
    public SpotlightFeatureTutorialController Spotlight { get; } = new();
    public NotificationFeatureTutorialController Notification { get; } = new();
    public ButtonFeatureTutorialController Button { get; } = new();
    public PointFeatureTutorialController Point { get; } = new();
    public ScaleEffectFeatureTutorialController ScaleEffect { get; } = new();

    public ActiveTutorial ActiveTutorialType { get; set; }

    /// <summary>Taps don't turn a lesson's page meanwhile.</summary>
    public bool IsTutorialPaused { get; private set; }

    /// <summary>True until the player has completed an area.</summary>
    public bool IsTutorial => _gameplay.IsTutorial;

    /// <inheritdoc cref="IsTutorial"/>
    public bool IsGameplayTutorial => _gameplay.IsTutorial;

    /// <summary>The gameplay course has no lesson left.</summary>
    public bool IsGameplayTutorialComplete => !_gameplay.IsGameplayTutorialActive;

    /// <summary>A lesson of either course is under way: nothing else may hold the queue's tutorial lock.</summary>
    public bool IsLessonUnderWay => _gameplay.IsTurnRunning || _levelSelect.IsLessonRunning;

    /// <summary>The first area of the first map, where the tutorial takes place.</summary>
    internal static AreaModel? FirstArea =>
        Global.Database.LevelData.GetMapModel(map => map.Index == 0) is { } first
            ? Global.Database.LevelData.GetAllAreaModel(first).FirstOrDefault()
            : null;

    public void Init()
    {
        RegisterIObjectFeatureTutorialController(TutorialObjectType.ShowHide, Show);
        RegisterIObjectFeatureTutorialController(TutorialObjectType.Spotlight, Spotlight);
        RegisterIObjectFeatureTutorialController(TutorialObjectType.Button, Button);
        RegisterIObjectFeatureTutorialController(TutorialObjectType.Point, Point);
        RegisterIObjectFeatureTutorialController(TutorialObjectType.ScaleEffect, ScaleEffect);
        RegisterIViewFeatureTutorialController<SpotlightTutorialModel>(TutorialViewType.Spotlight, Spotlight);
        RegisterIViewFeatureTutorialController<NotificationTutorialModel>(TutorialViewType.Notification, Notification);
        RegisterIViewFeatureTutorialController<PointTutorialModel>(TutorialViewType.Point, Point);

        _gameplay.Init();
        _levelSelect.Init();
        _trackedLevels = FirstArea?.GetAllLevelID() ?? [];
    }

    public void RegisterIObjectFeatureTutorialController(
        TutorialObjectType type,
        IObjectFeatureTutorialController registry
    ) => _objectFeatures.Add(type, registry);

    public void RegisterIViewFeatureTutorialController<TModel>(
        TutorialViewType type,
        IViewFeatureTutorialController feature
    )
        where TModel : IFeatureTutorialModel
    {
        RegisterViewModel(type, typeof(TModel));
        feature.SetTutorialView += UpdateTutorialView;
        _viewFeatures.Add(type, feature);
    }

    public void RegisterViewModel(TutorialViewType type, Type modelType) => _viewModels[type] = modelType;

    public void RegisterTutorialObjectHandler(TutorialObjectHandler handler, string oldValue)
    {
        foreach (var type in handler.TutorialTypes)
        {
            if (_objectFeatures.TryGetValue(type, out var registry))
                registry.RegisterTutorialObjectHandler(handler.TutorialValue, handler.GetObject(type), oldValue);
        }
    }

    /// <summary>Redraws the overlay, if there is one yet, from what the features hold now.</summary>
    public void UpdateTutorialView() =>
        _view?.Init(_viewModels, new TutorialModel([.. _viewFeatures.Values.Select(feature => feature.Model)]));

    public void ClearModelView(bool updateTutorialView)
    {
        foreach (var feature in _viewFeatures.Values)
            feature.Clear(false);
        if (updateTutorialView)
            UpdateTutorialView();
    }

    public void SetPauseTutorial(bool isPaused) => IsTutorialPaused = isPaused;

    public void Stop()
    {
        _gameplay.Stop();
        ActiveTutorialType = ActiveTutorial.None;
    }

    /// <summary>Counts every lesson of both courses as taken.</summary>
    public void CompleteAll()
    {
        var record = Global.UserProgress.Tutorial;
        foreach (var lesson in Enum.GetValues<TutorialType>())
            record.CompleteTutorial((int)lesson);
        record.MarkTutorialLevelProgressionEnd();
        _gameplay.Skip();
    }

    /// <summary>The overlay, which outlives the screen that a lesson started on.</summary>
    public TutorialView GetRoutineHost() =>
        _view ??= PrefabFactory.GetRequiredClone<TutorialView>(
            PrefabFolders.Tutorial,
            TutorialView.TemplateName,
            Stage.Current.Root
        );

    /// <inheritdoc cref="TutorialView.PlayTutorial"/>
    public Routine PlayTutorial(IEnumerable<Wait> routine) => GetRoutineHost().PlayTutorial(routine);

    public void StopTutorial() => _view?.StopTutorial();

    /// <summary>Keeps the screen below from touches, until they are let through again.</summary>
    public void HoldTouches(bool isHeld)
    {
        if (isHeld || _view != null)
            GetRoutineHost().HoldTouches(isHeld);
    }

    /// <summary>Whether the level counts towards the first-time-user analytics.</summary>
    public bool IsFTUELevelToTrack(string levelID) => _trackedLevels.Contains(levelID);

    public bool IsLastFTUELevelToTrack(string levelID) => _trackedLevels is [.., var last] && last == levelID;

    public void InitDummyGameplayTutorial() => _gameplay.InitDummyTutorial();

    public void ClearDummyGameplayTutorial() => _gameplay.ClearDummyTutorial();
}
