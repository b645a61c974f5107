/*
 * Lays out one example on a canvas of its own, with a title bar, the log and an area for the
 * developer panel. The constructor reads the example's height to divide the space, so the example
 * must have its size by then. OnStart embeds the panel tab, for a PackageExample only.
 */
namespace Halvyn.Framework.Core.Example;

/// <summary>From the top: an example's tab of the developer panel, whatever it shows of its own, and the log.</summary>
public sealed class ExampleScreen : Component
{
    private const float LogHeight = 560;
    private const float BarHeight = 150;

    private readonly Component _example;
    private readonly Node _panelArea = new();

    public ExampleScreen(Component example)
    {
        _example = example;
        var hasOwnView = example.Node.Size.Y > 0;
        // With neither a tab nor a view to show, the log takes all the height below the bar.
        var isLogOnly = example is not PackageExample && !hasOwnView;
        this.Having(new Canvas())
            .Stretched()
            .With(
                new Box(Palette.Sand).Stretched(),
                Kit.TopBar(BarHeight).With(Kit.Text(example.GetType().Name, TextStyles.LightHeading)),
                new ExampleLog().Stretched(0, isLogOnly ? BarHeight : Screen.Height - LogHeight, 0, 0),
                example.Docked(Anchor.Bottom, 0, LogHeight),
                _panelArea.Stretched(0, 0, 0, LogHeight + example.Node.Size.Y)
            );
    }

    /// <summary>
    /// An example 300 high leaves 860 free below the panel area: 560 for the log and 300 for
    /// itself.
    /// </summary>
    protected override void OnStart()
    {
        QDX.Log($"Opened {_example.GetType().Name}");
        if (_example is PackageExample example)
            QDX.Debug.Embed(_panelArea, example.TabName);
    }
}
