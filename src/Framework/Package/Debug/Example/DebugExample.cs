/*
 * Registers sample controls in two sub-tabs, one for a flag and an enum, the other for numbers and
 * text. Each control holds only delegates over the public fields, so no control knows of another:
 * a button or slider writes the field, and the others pick the value up through their own getters.
 * Both tabs lie under TabName, so the panel creates the tabs above them on the first registration.
 */
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Debug.Example;

/// <summary>Each kind of control, with several on the same field to show that they keep in step.</summary>
public sealed class DebugExample() : PackageExample("Example/Debug")
{
    private const string FirstName = "MyName";

    public int val;
    public bool enable;
    public Type type;
    public string data = FirstName;
    public float fl = 2.5f;

    public enum Type
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
        Legendary = 3,
    }

    protected override void OnStart()
    {
        AddState($"{TabName}/State");
        AddValues($"{TabName}/Value");
    }

    private void AddState(string tab)
    {
        Panel.AddInspector("Enable", tab, () => enable);
        Panel.AddButton("Flip Enable", tab, () => enable = !enable);
        Panel.AddToggle("Toggle Enable", tab, () => enable, on => enable = on);

        Panel.AddInspector("Type", tab, () => type);
        Panel.AddEnumDropdown("Select Type", tab, () => type, chosen => type = chosen);
        // Legendary wraps round to Common, as adding one would leave the enum's range.
        Panel.AddButton("Next Type", tab, () => type = type == Type.Legendary ? Type.Common : type + 1);
    }

    private void AddValues(string tab)
    {
        Panel.AddInspector("Integer", tab, () => val);
        Panel.AddButton("Increment", tab, () => val++);
        // The slider works in floats and the cast drops the fraction, so 41.9 is stored as 41.
        Panel.AddSlider("Slide Integer", tab, () => val, value => val = (int)value, 0, 100);

        Panel.AddInspector("Float", tab, () => fl.ToString("#.##"));
        Panel.AddSlider("Slide Float", tab, () => fl, value => fl = value, 0, 10);
        Panel.AddDecimalInput("Input Float", tab, () => fl, value => fl = value);

        Panel.AddInspector("Data", tab, () => data);
        Panel.AddButton("Reset Data", tab, () => data = FirstName);
        Panel.AddInput("Input Data", tab, () => data, text => data = text);
    }
}
