/*
 * Turns a translator's sheet into one array of entries per language, by walking the rows once for
 * each Language value and asking each row for its text in that language.
 */
namespace Halvyn.Framework.Localization;

/// <summary>One row of a translator's sheet.</summary>
public sealed record LocalizationRawData(string StringType, string StringId, string EN, string ID)
{
    /// <summary>
    /// A language other than ID gets the English column, so a Language value without a column of
    /// its own reads as English.
    /// </summary>
    public string GetValue(Language language) => language == Language.ID ? ID : EN;
}

/// <summary>A translator's sheet, split into the rows of each language's pack.</summary>
public sealed class LocalizationParsedData
{
    public string[] stringType = [];
    public Dictionary<Language, LocalizationData[]> packs = [];

    /// <summary>
    /// Each pack keeps the sheet's row order and its duplicate ids, so one index means the same row
    /// in every pack.
    /// </summary>
    public static LocalizationParsedData Parse(IReadOnlyCollection<LocalizationRawData> rows) =>
        new()
        {
            stringType = [.. rows.Select(row => row.StringType).Distinct()],
            packs = Enum.GetValues<Language>()
                .ToDictionary(
                    language => language,
                    language =>
                        rows.Select(row => new LocalizationData
                            {
                                Type = row.StringType,
                                Id = row.StringId,
                                Value = row.GetValue(language),
                            })
                            .ToArray()
                ),
        };
}
