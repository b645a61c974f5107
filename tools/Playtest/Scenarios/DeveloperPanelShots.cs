/*
 * Works the panel in a session where the game isn't launched, so the scenario itself starts the
 * time service and adds a tab of sample controls. From those samples it climbs to the parent tab,
 * then goes down through the QDX tabs to an inspector.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Playtest;

/// <summary>The Development build mode's panel: its tabs, and one control of each kind.</summary>
public sealed class DeveloperPanelShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.Options = playthrough.Options with { BuildMode = BuildMode.Development };
        playthrough.PlayUnlaunched(game =>
        {
            QDX.Time.Init();
            AddOneOfEach("Controls");
            game.Shot("debug-button");

            // The centre is measured once, before the first tap, so both taps land on the same
            // spot whatever the first one does to the button.
            var showButton = game.WaitFor("Show Debug Panel").WorldRect.Center;
            game.TapAt(showButton);
            game.TapAt(showButton);
            game.Tap("Controls");
            game.Shot("debug-controls");

            game.Tap("Parent Tab");
            game.Tap("QDX");
            game.Shot("debug-tabs");

            foreach (var tab in (string[])["Package", "Time", "State"])
                game.TapText(tab);
            game.WaitFor<DebugInspector>();
            game.Shot("debug-time");
        });
    }

    private static void AddOneOfEach(string tab)
    {
        // The lambdas capture these locals, so the controls still have values to read and write
        // after the method returns. The button and the toggle share isOn.
        var (isOn, volume, choice, text) = (true, 0.65f, 1, "Some text");
        QDX.Debug.AddButton("Button", tab, () => isOn = !isOn);
        QDX.Debug.AddToggle("Toggle", tab, () => isOn, value => isOn = value);
        QDX.Debug.AddSlider("Slider", tab, () => volume, value => volume = value);
        QDX.Debug.AddDropdown("Drop-down", tab, () => choice, value => choice = value, ["First", "Second", "Third"]);
        QDX.Debug.AddInput("Input", tab, () => text, value => text = value);
        QDX.Debug.AddInspector("Inspector", tab, () => Clock.Frame);
        QDX.Debug.AddImageViewer("Image viewer", tab, () => Art.Get("trophy"));
    }
}
