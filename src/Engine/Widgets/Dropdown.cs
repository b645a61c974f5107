namespace Halvyn.Engine;

/// <summary>One choice out of a list that opens above everything else.</summary>
public sealed class Dropdown : Component
{
    private readonly Label _caption;
    private readonly Func<Dropdown, IElement> _makeList;
    private string[] _options = [];
    private int _value;
    private Node? _openList;

    /// <param name="makeList">Builds the open list in screen space. Its rows call <see cref="Choose"/>.</param>
    internal Dropdown(Label caption, Func<Dropdown, IElement> makeList)
    {
        (_caption, _makeList) = (caption, makeList);
        Button = Node.Add(new Button(Open));
    }

    /// <summary>Raised for every new value, whether the player or code set it.</summary>
    public event Action<int>? Changed;

    public Button Button { get; }

    /// <summary>Replacing them keeps the index if it still exists, and raises nothing.</summary>
    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            if (!_options.SequenceEqual(value))
                Close();
            _options = [.. value];
            SetSilently(_value);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetSilently(value);
            if (_value != previous)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>Empty when there are no options.</summary>
    public string SelectedOption => _value < _options.Length ? _options[_value] : "";

    public bool IsOpen => _openList != null;

    public void SetSilently(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, _options.Length - 1));
        _caption.Text = SelectedOption;
    }

    public void ClearListeners() => Changed = null;

    public void Open()
    {
        if (IsOpen || !IsRunning || _options.Length == 0)
            return;

        // Outside this branch, so that no list around the drop-down clips it or takes its drags.
        _openList = new Canvas(CanvasOrder.System + 100)
            .Named("DropdownList")
            .Stretched()
            .Having(new BackKeyTrap(Close))
            .With(new Button(Close).Stretched(), _makeList(this))
            .Node;
        _openList.Persist();
    }

    public void Close()
    {
        _openList?.Destroy();
        _openList = null;
    }

    internal void Choose(int index)
    {
        Close();
        Value = index;
    }

    protected override void OnDisable() => Close();
}
