using System.Diagnostics.CodeAnalysis;

namespace Halvyn.Engine;

/// <summary>Chained set-up that lets a screen read as one nested expression.</summary>
public static class ElementBuilder
{
    /// <summary>False for null and for anything whose node was destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IElement? element) => element is { Node.IsDestroyed: false };

    public static void SetActive(this IElement element, bool active) => element.Node.IsActive = active;

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Adds children, back to front. Nulls are skipped.</summary>
        public T With(params IEnumerable<IElement?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(element);
            return element;
        }

        /// <summary>Adds another component to the same node.</summary>
        public T Having(Component component)
        {
            element.Node.Add(component);
            return element;
        }

        public T Under(IElement parent)
        {
            element.Node.SetParent(parent);
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Node.IsActive = false;
            return element;
        }

        /// <summary>The offset from the anchor, which is the parent's centre unless docked.</summary>
        public T At(float x, float y)
        {
            element.Node.Position = new(x, y);
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Node.SizeDelta = new(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Ties the pivot to a point of the parent, given as fractions.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = anchor;
            return element.At(x, y);
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        /// <summary>Puts the element's own edge or corner on the same one of its parent, plus an offset.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => element.Anchored(anchor, x, y).Pivoted(anchor);

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var node = element.Node;
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.Position = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
            return element;
        }

        /// <summary>Spans the parent's width less a margin on each side. Call it after docking and sizing.</summary>
        public T StretchedAcross(float margin = 0)
        {
            var node = element.Node;
            node.AnchorMin = node.AnchorMin with { X = 0 };
            node.AnchorMax = node.AnchorMax with { X = 1 };
            node.SizeDelta = node.SizeDelta with { X = -2 * margin };
            node.Position = node.Position with { X = margin - 2 * margin * node.Pivot.X };
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Scaled(float scale)
        {
            element.Node.Scale = new(scale);
            return element;
        }

        public T Faded(float alpha)
        {
            element.Node.Alpha = alpha;
            return element;
        }
    }
}
