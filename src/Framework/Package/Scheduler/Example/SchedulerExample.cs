using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;
using Halvyn.Framework.Time;

namespace Halvyn.Framework.Scheduler.Example;

/// <summary>Copies a text once a timer has run out.</summary>
public sealed class SchedulerExample() : PackageExample("Example/Scheduler")
{
    private string _displayText = "This is Scheduler Example";
    private string _inputText = "";
    private TimeUnit _unit = TimeUnit.Second;
    private float _value = 10;
    private Time.Timer? _timer;

    protected override void OnStart() => AddSetUpButton("Init", Init);

    private void Init()
    {
        QDX.Time.Init();
        Panel.AddInspector("Display Text", TabName, () => _displayText);
        Panel.AddInput("Input Text", TabName, () => _inputText, text => _inputText = text);
        Panel.AddEnumDropdown("Time Unit", TabName, () => _unit, unit => _unit = unit);
        Panel.AddDecimalInput("Time Value", TabName, () => _value, value => _value = value);
        Panel.AddButton(
            "Schedule",
            TabName,
            () => QDX.Scheduler.WaitForTimer(_unit, _value, ChangeText, out _timer, "Test Scheduler")
        );
        Panel.AddInspector("Timer State", TabName, () => _timer?.State);
        Panel.AddInspector("Time Remaining", TabName, () => _timer?.TimeRemaining);
        Panel.AddInspector("Time Elapsed", TabName, () => _timer?.TimeElpased);
        Panel.AddInspector("Progress", TabName, () => _timer?.Progress.ToString("0.##"));
    }

    private void ChangeText()
    {
        _displayText = _inputText;
        QDX.Log("Display Text successfully changed");
    }
}
