/*
 * Opens the framework examples one after another, each through its own PlayExample call, works
 * some of their controls and takes one picture of the outcome.
 */
namespace Halvyn.Playtest;

/// <summary>The examples that show something of their own, and one that is only entries and log.</summary>
public sealed class ExampleShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.PlayExample(
            "Storage",
            game =>
            {
                // Use is given the entries by name and in order, so an entry renamed in the
                // example has to be renamed here too.
                game.Use("Init", "Upload Text", "Download Text", "Download Image");
                game.Shot("example-storage");
            }
        );
        playthrough.PlayExample(
            "Localization",
            game =>
            {
                game.Use("Load String", "Change Tag Value", "Change Auto Tag ID");
                game.Shot("example-localization");
            }
        );
        playthrough.PlayExample(
            "Asset",
            game =>
            {
                game.Use("Load Asset", "Change Context", "Loader State");
                game.Shot("example-asset");
            }
        );
        // Nothing is pressed here: the picture shows the example as it opens.
        playthrough.PlayExample("Database", game => game.Shot("example-database"));
        playthrough.PlayExample(
            "UI",
            game =>
            {
                // This example is driven by the keyboard, and the picture waits for the second
                // press.
                game.Press(Key.Space);
                game.Press(Key.Space);
                game.Shot("example-ui");
            }
        );
    }
}
