namespace Halvyn.Framework.Tests;

/// <summary>Runs a test on a new stage with managers that nobody has touched yet.</summary>
internal static class Fresh
{
    /// <param name="dataFolder">Pass the same one again to restart.</param>
    public static void Run(Action<TestStage> test, string? dataFolder = null) =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage(dataFolder);
            test(stage);
        });
}
