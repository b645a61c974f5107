/*
 * Turns tagged text into runs of one look each, which TextLayout then breaks into lines. Parse
 * walks the tags in order, carrying the look in force and a stack of outer colours. Bold and
 * italic are plain switches, so one closing tag ends them however deeply they were nested, while
 * colours nest.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>A stretch of text in one look. Without a colour of its own it takes the label's.</summary>
internal readonly record struct TextRun(string Text, bool IsBold = false, bool IsItalic = false, Color? Color = null);

/// <summary>Reads the tags b, i and color. Anything else in angle brackets is text.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Palette.Coral,
        ["green"] = Palette.Leaf,
        ["blue"] = Palette.Sea,
        ["yellow"] = Palette.Sun,
        ["purple"] = Palette.Violet,
    };

    public static IEnumerable<TextRun> Parse(string text)
    {
        var look = new TextRun("");
        var outerColors = new Stack<Color?>();
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // The text before a tag still has the look from before it. It is empty where tags
            // adjoin, and TextLayout drops such runs.
            yield return look with
            {
                Text = text[start..tag.Index],
            };
            start = tag.Index + tag.Length;

            var opens = tag.Value[1] != '/';
            if (tag.Groups["style"].Value == "b")
                look = look with { IsBold = opens };
            else if (tag.Groups["style"].Value == "i")
                look = look with { IsItalic = opens };
            else if (opens)
            {
                // Pushed even if the colour proves unknown, so that its closing tag pops its own
                // entry and not an outer one.
                outerColors.Push(look.Color);
                look = look with { Color = ParseColor(tag.Groups["color"].Value) ?? look.Color };
            }
            else
                look = look with { Color = outerColors.TryPop(out var outer) ? outer : null };
        }
        yield return look with
        {
            Text = text[start..],
        };
    }

    /// <summary>
    /// Names come first, then hex, of which only seven characters count: "#11223344" is read as
    /// "#112233", and "#123" gives null.
    /// </summary>
    private static Color? ParseColor(string value) =>
        NamedColors.TryGetValue(value, out var named) ? named
        : value.Length >= 7 && SKColor.TryParse(value[..7], out var parsed) ? Color.Hex((uint)parsed)
        : null;

    [GeneratedRegex("""</?(?<style>[bi])>|<color="?(?<color>#?\w+)"?>|</color>""")]
    private static partial Regex Tag();
}
