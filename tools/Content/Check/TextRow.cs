namespace Halvyn.Content.Check;

/// <summary>One localised text, with the pack that holds it.</summary>
internal sealed record TextRow(string Type, string Id, string? Value, string Path)
{
    public static readonly IReadOnlyList<string> Folders = ["Resources/Localization/en", "Resources/Localization/id"];

    public (string Type, string Id) Key => (Type, Id);

    /// <summary>The type and id of every English text. <see cref="TextRules"/> holds the other language to them.</summary>
    public static HashSet<(string Type, string Id)> ReadKeys(Edition edition) =>
        [.. ReadAll(edition, Folders[0]).Select(row => row.Key)];

    public static IEnumerable<TextRow> ReadAll(Edition edition, string folder) =>
        from path in edition.List(folder).Select(file => $"{folder}/{file}")
        where path.EndsWith(".json", StringComparison.Ordinal)
        from row in edition.Read<Pack>(path).Data ?? []
        select row with
        {
            Path = path,
        };

    private sealed record Pack(TextRow[]? Data);
}
