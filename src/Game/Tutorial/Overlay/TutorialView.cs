namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The overlay: a view per drawing feature, each made on first use, and the host of the lessons' routines.</summary>
[Template(TemplateName)]
public sealed class TutorialView : BaseUIView
{
    public const string TemplateName = "Prefab_UI_Tutorial";

    private readonly Entry[] _entries;

    // Takes the touches meant for the screen below while a lesson is on its way, and shows nothing.
    private readonly Box _cover = new Box(Palette.Navy.WithAlpha(0)).Blocking().Stretched().Hidden();
    private IReadOnlyDictionary<TutorialViewType, Type> _viewModels = new Dictionary<TutorialViewType, Type>();
    private Routine? _currentTutorial;

    public TutorialView()
    {
        _entries =
        [
            new(TutorialViewType.Spotlight, () => new SpotlightTutorialView()),
            new(TutorialViewType.Notification, () => new NotificationTutorialView(LitAreas)),
            new(TutorialViewType.Point, () => new PointTutorialView()),
        ];
        this.Stretched()
            .Having(new Canvas(CanvasOrder.Tutorial))
            .With(_entries.Select(entry => entry.Container))
            .With(_cover);
    }

    public void Init(IReadOnlyDictionary<TutorialViewType, Type> modelDicionary, TutorialModel model)
    {
        _viewModels = modelDicionary;
        BaseModel = model;
    }

    public override void Invalidate()
    {
        foreach (var model in (BaseModel as TutorialModel)?.Models ?? [])
        {
            foreach (var entry in _entries.Where(entry => _viewModels.GetValueOrDefault(entry.Type) == model.GetType()))
                entry.Execute(model);
        }
        base.Invalidate();
    }

    /// <summary>Starts a routine as the current one. The one before is forgotten, not stopped.</summary>
    public Routine PlayTutorial(IEnumerable<Wait> routine) => _currentTutorial = StartRoutine(routine);

    public void HoldTouches(bool isHeld) => _cover.SetActive(isHeld);

    public void StopTutorial()
    {
        _currentTutorial?.Stop();
        _currentTutorial = null;
    }

    private Rect[] LitAreas() => [.. Node.GetAllInChildren<SpotlightCopy>().Select(copy => copy.Node.WorldRect)];

    private sealed class Entry(TutorialViewType type, Func<IFeatureTutorialView> template)
    {
        private IFeatureTutorialView? _view;

        public TutorialViewType Type => type;

        public Node Container { get; } = new Node($"{type}").Stretched();

        public void Execute(IFeatureTutorialModel model)
        {
            _view ??= template().Under(Container);
            _view.SetActive(true);
            _view.Init(model);
        }
    }
}
