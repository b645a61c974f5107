namespace Halvyn.Engine;

/// <summary>A text being edited, with its caret and selection. The caret never splits a surrogate pair.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selection => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend)
            Mark = Caret;
    }

    /// <summary>One character to the left (-1) or right (1); or to that end of a selection being dropped.</summary>
    public void Step(int direction, bool extend)
    {
        var end = direction < 0 ? Start : End;
        MoveTo(HasSelection && !extend ? end : Neighbour(Caret, direction), extend);
    }

    public int Neighbour(int index, int direction)
    {
        var next = index + direction;
        return next > 0 && next < Text.Length && char.IsLowSurrogate(Text[next]) ? next + direction : next;
    }

    /// <summary>What the text would be after <see cref="Insert"/>.</summary>
    public string With(string inserted) => Text[..Start] + inserted + Text[End..];

    public void Insert(string inserted)
    {
        var caret = Start + inserted.Length;
        Text = With(inserted);
        MoveTo(caret, extend: false);
    }

    /// <summary>Removes the selection, or else the character on that side of the caret.</summary>
    public void Erase(int direction)
    {
        if (!HasSelection)
            Step(direction, extend: true);
        Insert("");
    }
}
