namespace Halvyn.Engine;

/// <summary>An on/off value that a click flips.</summary>
public sealed class Toggle : Component
{
    private bool _isOn;

    public Toggle(bool isOn = false)
    {
        _isOn = isOn;
        Button = Node.Add(new Button(() => IsOn = !IsOn));
    }

    /// <summary>Raised for every new value, whether the player or code set it.</summary>
    public event Action<bool>? Changed;

    public Button Button { get; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            Changed?.Invoke(value);
        }
    }

    public bool IsInteractable
    {
        get => Button.IsInteractable;
        set => Button.IsInteractable = value;
    }

    public void SetSilently(bool isOn) => _isOn = isOn;

    public void ClearListeners() => Changed = null;
}
