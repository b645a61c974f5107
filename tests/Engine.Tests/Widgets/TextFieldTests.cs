/*
 * Types, presses keys, pastes and drags on a TextField shown on a TestStage, and compares its text
 * or events. Most tests get their field from Focused, because typing reaches a field only after a
 * tap has focused it.
 */
namespace Halvyn.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TypingNeedsFocusAndEnterSubmitsAndEndsIt()
    {
        var field = _stage.Show(Kit.TextField());
        var log = new List<string>();
        field.Changed += text => log.Add($"changed {text}");
        field.EditEnded += text => log.Add($"ended {text}");
        field.Submitted += text => log.Add($"submitted {text}");

        _stage.Type("x");
        _stage.Tap(field);
        _stage.Type("hi");
        _stage.Press(Key.Enter);
        _stage.Type("y");
        // Neither this assignment, the "x" before focus nor the "y" after Enter leaves an entry in
        // the log.
        field.Text = "hi";

        Assert.Equal(["changed hi", "ended hi", "submitted hi"], log);
    }

    [Theory]
    [InlineData("abc", "a|c", Key.Left, Key.Backspace)]
    [InlineData("abc", "|bc", Key.Home, Key.Backspace, Key.Delete)]
    [InlineData("abc", "abc|", Key.Right, Key.Delete)]
    [InlineData("abc", "abcabc|", Key.SelectAll, Key.Cut, Key.Paste, Key.Paste)]
    [InlineData("abc", "|abc", Key.SelectAll, Key.Left)]
    [InlineData("a😀", "a|", Key.Backspace)]
    [InlineData("one\ntwo", "one|\ntwo", Key.Up, Key.End)]
    [InlineData("one", "one\n\n|", Key.Enter, Key.Enter, Key.Up, Key.Down)]
    public void KeysEditAtTheCaret(string typed, string expected, params Key[] keys)
    {
        var field = Focused(Kit.TextField(lines: 3));
        _stage.Type(typed);
        foreach (var key in keys)
            _stage.Press(key);
        // Typed at the caret, the bar marks its position in the text: "a|c" means it stood between
        // a and c. The emoji is two UTF-16 units, and one Backspace must remove both.
        _stage.Type("|");

        Assert.Equal(expected, field.Text);
    }

    [Theory]
    [InlineData(TextFieldKind.Text, "a\r\nb\0<b>cdef", "a b<b>")]
    [InlineData(TextFieldKind.Integer, "-1x-2.5", "-125")]
    [InlineData(TextFieldKind.Decimal, "1.2.3e", "1.23")]
    public void PastedTextIsFilteredAndLimited(TextFieldKind kind, string pasted, string expected)
    {
        // With a limit of 6, the line break becomes one space, the NUL is dropped and "a b<b>"
        // fills the limit. Integer keeps only the leading minus, and Decimal only the first point.
        var field = Focused(Kit.TextField());
        (field.Kind, field.MaxLength, _stage.Clipboard) = (kind, 6, pasted);

        _stage.Press(Key.Paste);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void ADragSelectsWhatItCrosses()
    {
        var field = Focused(Kit.TextField());
        _stage.Type("hello world");
        var text = field.Node.GetAllInChildren<Label>().Single(label => label.Text == field.Text);
        // 20 below the top edge lies inside the line. The drag is as wide as "hello", so the space
        // after it stays.
        var start = text.Node.WorldRect.Min + new Vector2(0, 20);

        _stage.Drag(start, start + new Vector2(text.Measure("hello"), 0));
        _stage.Type("bye");

        Assert.Equal("bye world", field.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheCaretStaysInSightInALongText(int lines)
    {
        var field = Focused(Kit.TextField(lines: lines));
        // The closing 60 letters have no space to wrap at, which tests a long unbroken word too.
        _stage.Type(string.Concat(Enumerable.Repeat("many words ", 30)) + new string('w', 60));

        Assert.True(field.Node.Contains(field.Node.Find("Caret")!.WorldRect.Center));
    }

    [Fact]
    public void TheBackKeyLeavesTheFieldWithoutReachingTheGame()
    {
        var field = Focused(Kit.TextField());

        _stage.Press(Key.Escape);

        // Fails if either the focus remains or the game sees the key.
        Assert.False(field.IsFocused || Input.BackPressed);
    }

    private TextField Focused(TextField field)
    {
        _stage.Tap(_stage.Show(field));
        return field;
    }
}
