namespace Halvyn.Playtest;

internal static class HabitSteps
{
    /// <summary>Taps the node with the first of the names that is within reach; false when none is.</summary>
    public static bool TryTap(this Driver game, List<Node> tappable, params IEnumerable<string> names)
    {
        if (names.SelectMany(name => tappable.Where(node => node.Name == name)).FirstOrDefault() is not { } button)
            return false;
        game.TapAt(button.WorldRect.Center);
        return true;
    }
}
