namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Offers its node to the lessons under an id. With an empty id it waits for <see cref="SetValue"/>.</summary>
public sealed class TutorialObjectHandler(string value, params TutorialObjectType[] types) : Component
{
    private readonly List<Node> _spotlightObjects = [];
    private Button? _button;

    public IReadOnlyList<TutorialObjectType> TutorialTypes => types;

    public string TutorialValue { get; private set; } = value;

    /// <summary>What is shown and hidden, if not the handler's own node.</summary>
    public Node? ShowHideTarget { get; init; }

    /// <summary>What a spotlight lights, if not the handler's own node.</summary>
    public IEnumerable<IElement> SpotlightObjects
    {
        init => _spotlightObjects.AddRange(value.Select(element => element.Node));
    }

    public void SetValue(string value)
    {
        var oldValue = TutorialValue;
        TutorialValue = value;
        Global.Tutorial.RegisterTutorialObjectHandler(this, oldValue);
    }

    /// <summary>Takes effect at the next <see cref="SetValue"/>.</summary>
    public void RegisterSpotlightRuntime(IElement spotlightObj)
    {
        if (!_spotlightObjects.Contains(spotlightObj.Node))
            _spotlightObjects.Add(spotlightObj.Node);
    }

    public object? GetObject(TutorialObjectType type) =>
        type switch
        {
            TutorialObjectType.ShowHide => ShowHideTarget ?? Node,
            TutorialObjectType.Spotlight => new IndividualSpotlightPayload(
                _spotlightObjects.Count > 0 ? [.. _spotlightObjects] : [Node]
            ),
            TutorialObjectType.Button => _button ??= Node.GetInChildren<Button>(includeInactive: true),
            TutorialObjectType.Point or TutorialObjectType.ScaleEffect => Node,
            _ => null,
        };

    protected override void OnWake()
    {
        if (TutorialValue != "")
            Global.Tutorial.RegisterTutorialObjectHandler(this, "");
    }
}
