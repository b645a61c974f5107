namespace Halvyn.Playtest;

public sealed partial class Driver
{
    /// <summary>In units a frame. Anything faster could slip away between the press and the release.</summary>
    private const float FastestTarget = 4;
    private const int DragFrames = 12;

    /// <summary>Waits until the element is at rest, uncovered and enabled, and taps its middle.</summary>
    public void Tap(IElement element) => TapFirst(() => [element.Node], element.Node.Path);

    /// <inheritdoc cref="Sees(string)"/>
    public void Tap(string name) => TapFirst(() => Sight.Named(name), name);

    public void Tap<T>()
        where T : Component =>
        TapFirst(() => Stage.Root.GetAllInChildren<T>().Select(component => component.Node), typeof(T).Name);

    /// <summary>Taps the label that reads exactly so, in any case.</summary>
    public void TapText(string text) =>
        TapFirst(
            () =>
                Stage
                    .Root.GetAllInChildren<Label>()
                    .Where(label => text.Equals(label.Text, StringComparison.OrdinalIgnoreCase))
                    .Select(label => label.Node),
            $"\"{text}\""
        );

    /// <summary>Taps at once, whatever is there.</summary>
    public void TapAt(Vector2 screenPoint) => Swipe(screenPoint);

    /// <summary>Presses at the first point, moves through the others a frame apart, and releases.</summary>
    public void Swipe(params Vector2[] path)
    {
        Hold(path);
        Release(path[^1]);
    }

    /// <summary>Swipes through the middles of the elements, once the first can be touched.</summary>
    public void Swipe(params IReadOnlyList<IElement> elements)
    {
        Reach(() => [elements[0].Node], elements[0].Node.Path);
        Swipe([.. elements.Select(element => element.Node.WorldRect.Center)]);
    }

    /// <summary>Drags evenly along a straight line, as one scrolls a list or turns a page.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames) =>
        Swipe([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames))]);

    /// <summary>A swipe that keeps the finger down until <see cref="Release"/>.</summary>
    public void Hold(params Vector2[] path)
    {
        Stage.Input.PressPointer(path[0]);
        Step();
        foreach (var point in path.Skip(1))
        {
            Stage.Input.MovePointer(point);
            Step();
        }
    }

    public void Release(Vector2 screenPoint)
    {
        Stage.Input.ReleasePointer(screenPoint);
        Stage.Input.LeavePointer();
        Step();
    }

    /// <summary>Turns the mouse wheel over the element's list until the element is in view.</summary>
    public void ScrollTo(IElement element)
    {
        var list =
            element.Node.Parent?.GetInParents<IWheelHandler>() as Component
            ?? throw new InvalidOperationException($"{element.Node} is not in a list.");
        WaitUntil(IsInView, what: $"{element.Node} to scroll into view");
        Stage.Input.LeavePointer();

        bool IsInView()
        {
            var view = list.Node.WorldRect;
            var middle = element.Node.WorldRect.Center;
            if (view.Contains(middle) && Screen.Bounds.Contains(middle))
                return true;

            Stage.Input.MovePointer(view.Center);
            Stage.Input.TurnWheel(middle.Y > Math.Min(view.Max.Y, Screen.Height) || middle.X < view.Min.X ? 1 : -1);
            Step(DragFrames);
            return false;
        }
    }

    /// <summary>Types into the field that was tapped last.</summary>
    public void Type(string text)
    {
        if (!Stage.Input.WantsTextInput)
            throw new InvalidOperationException($"No field is ready to take \"{text}\".");

        Stage.Input.TypeText(text);
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.PressKey(new(key));
        Step();
    }

    public void Back() => Press(Key.Escape);

    private void TapFirst(Func<IEnumerable<Node>> candidates, string what) => TapAt(Reach(candidates, what));

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? previous = null;
        Vector2? middle = null;
        var reached = TryWaitUntil(
            () =>
            {
                (previous, middle) = (
                    middle,
                    candidates().FirstOrDefault(node => Sight.Obstacle(node) == null)?.WorldRect.Center
                );
                return (middle - previous)?.Length() <= FastestTarget;
            },
            Patience
        );
        if (reached && middle is { } point)
            return point;

        var reasons = candidates()
            .Select(node => $"{node} {Sight.Obstacle(node) ?? "keeps moving"}")
            .DefaultIfEmpty("there is none");
        throw GaveUp($"Cannot touch {what}: {string.Join("; ", reasons)}");
    }
}
