/*
 * Every Take method removes what it returns from one shared list, so whatever is left at the end
 * is unexpected. Options go first because TakeWord takes whatever then stands at the front. Bad
 * input ends in a UsageException.
 */
namespace Halvyn.Playtest;

/// <summary>The command line. A command takes its options, then its words, and ends with <see cref="EnsureAllTaken"/>.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _rest = [.. words];

    public string? TakeOption(string option)
    {
        var index = _rest.IndexOf(option);
        if (index < 0)
            return null;

        // With the option gone its value has moved to the same index: in "--levels 5", removing
        // index 0 leaves "5" at 0.
        _rest.RemoveAt(index);
        return TakeAt(index, $"a value for {option}");
    }

    public bool Has(string option) => _rest.Contains(option);

    public bool TakeFlag(string option) => _rest.Remove(option);

    public int? TakeNumber(string option, int least = 1) =>
        TakeOption(option) switch
        {
            null => null,
            var text when int.TryParse(text, out var number) && number >= least => number,
            _ => throw new UsageException($"{option} takes a whole number, {least} or more."),
        };

    public string TakeEdition() =>
        (TakeOption("--edition") ?? LaunchOptions.Local)
            is (LaunchOptions.Local or LaunchOptions.Global)
                and var edition
            ? edition
            : throw new UsageException("The edition must be local or global.");

    public string TakeWord(string what) => TakeAt(0, what);

    public void EnsureAllTaken()
    {
        if (_rest.Count > 0)
            throw new UsageException($"Unexpected argument {_rest[0]}.");
    }

    /// <summary>
    /// A word that starts with "--" is refused, so an option without its value can't swallow the
    /// next option.
    /// </summary>
    private string TakeAt(int index, string what)
    {
        if (_rest.ElementAtOrDefault(index) is not { Length: > 0 } word || word.StartsWith("--"))
            throw new UsageException($"Expected {what}.");

        _rest.RemoveAt(index);
        return word;
    }
}
