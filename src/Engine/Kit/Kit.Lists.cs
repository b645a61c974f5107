/*
 * Builds two scrolling containers: a list, whose rows stack in a column that grows in height with
 * them, and a pager, whose pages go straight into the snapper's own content.
 */
namespace Halvyn.Engine;

public static partial class Kit
{
    /// <summary>A column that scrolls. Rows go under its content.</summary>
    public static ScrollView List(float width = 0, float height = 0, float spacing = 20, Padding padding = default)
    {
        var list = new ScrollView().Sized(width, height);
        list.Content.Add(new Column(spacing) { Padding = padding, FitsHeight = true });
        return list.With(new ScrollThumb(list));
    }

    public static PageSnapper Pager(float width, float height, params IEnumerable<IElement?> pages)
    {
        var pager = new PageSnapper().Sized(width, height);
        pager.Content.With(pages);
        return pager;
    }
}
