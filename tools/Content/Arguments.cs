/*
 * Sorts a command's arguments once, in the constructor, and answers later questions from the two
 * collections filled there. An argument that starts with "--" is judged by the usage text, which
 * decides whether it stands alone or takes the next argument; the rest are kept in order as words.
 * Numbers are parsed only when asked for, so a malformed one throws at that call and not at
 * construction.
 */
namespace Halvyn.Content;

/// <summary>What follows a command's name. A mistake in it throws an <see cref="ArgumentException"/>.</summary>
public sealed class Arguments
{
    private const string CommonUsage = "[--edition NAME] [--content DIR]";

    private readonly List<string> _words = [];
    private readonly Dictionary<string, string> _options = [];

    /// <param name="usage">Names the options: "[--force]" is a switch, "--seed N" takes a value.</param>
    public Arguments(IEnumerable<string> args, string usage)
    {
        usage += CommonUsage;
        var left = new Queue<string>(args);
        while (left.TryDequeue(out var arg))
        {
            // With the usage "[--force] [--seed N]", "--force" matches in its brackets and is
            // stored as "", while "--seed" is followed by a space and takes the next argument,
            // even one that starts with "--". A repeated option keeps its last value.
            if (!arg.StartsWith("--", StringComparison.Ordinal))
                _words.Add(arg);
            else if (usage.Contains($"[{arg}]"))
                _options[arg] = "";
            else if (!usage.Contains($"{arg} "))
                throw new ArgumentException($"There is no option {arg}.");
            else
                _options[arg] = left.TryDequeue(out var value)
                    ? value
                    : throw new ArgumentException($"{arg} needs a value.");
        }
    }

    public string ContentFolder => Text("--content") ?? ContentFolders.Root;

    /// <summary>The named edition, or else all of them, the local one first.</summary>
    public Edition[] Editions =>
        Text("--edition") is { } name
            ? [new Edition(ContentFolder, name)]
            : [.. Edition.Names.Select(each => new Edition(ContentFolder, each))];

    public string? Word(int index) => _words.ElementAtOrDefault(index);

    public bool Has(string option) => _options.ContainsKey(option);

    public string? Text(string option) => _options.GetValueOrDefault(option);

    /// <summary>
    /// The fallback stands in only for an absent option; text that isn't a number throws.
    /// </summary>
    public int Number(string option, int fallback) => Text(option) is { } text ? ToNumber(option, text) : fallback;

    /// <summary>
    /// "3,5" gives 3 and 5. There is no fallback, so an absent option throws.
    /// </summary>
    public int[] Numbers(string option) =>
        Array.ConvertAll(
            (Text(option) ?? throw new ArgumentException($"{option} is needed.")).Split(','),
            text => ToNumber(option, text)
        );

    private static int ToNumber(string option, string text) =>
        int.TryParse(text, out var number)
            ? number
            : throw new ArgumentException($"{option} takes whole numbers, not \"{text}\".");
}
