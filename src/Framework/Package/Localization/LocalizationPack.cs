/*
 * Models a pack file as a language and its texts, each with a type and id. LocalizationProvider
 * reads null Data as no texts.
 */
namespace Halvyn.Framework.Localization;

/// <summary>The content of one pack file.</summary>
public sealed class LocalizationPack(Language language, LocalizationData[] data)
{
    public Language Language = language;
    public LocalizationData[]? Data = data;

    public LocalizationPack()
        : this(Language.EN, []) { }
}

public sealed class LocalizationData
{
    public string Type = "";
    public string Id = "";
    public string Value = "";
}
