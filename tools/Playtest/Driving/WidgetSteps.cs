namespace Halvyn.Playtest;

/// <summary>Working the kit's widgets, on whatever screen.</summary>
public static class WidgetSteps
{
    /// <summary>The first active component of a type in the element's branch; fails when there is none.</summary>
    public static T Child<T>(this IElement element)
        where T : Component =>
        element.Node.GetInChildren<T>()
        ?? throw new InvalidOperationException($"{element.Node} has no {typeof(T).Name}.");

    /// <summary>Picks from the drop-down list that is open.</summary>
    public static void TapOption(this Driver game, string option)
    {
        var row = game.WaitFor("DropdownList").GetAllInChildren<Label>().First(label => label.Text == option);
        game.ScrollTo(row);
        game.Tap(row);
    }
}
