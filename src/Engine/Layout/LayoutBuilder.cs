namespace Halvyn.Engine;

public static class LayoutBuilder
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T OutOfLayout() => element.Having(new LayoutItem { IsIgnored = true });

        /// <summary>Takes a share of the room left over in a row or column.</summary>
        public T Flexible(float share = 1) => element.Having(new LayoutItem { Flex = share });
    }
}
