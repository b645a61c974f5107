using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.Localization;

/// <summary>A pack file, by resource path, and the language it serves whatever the file itself says.</summary>
public sealed record LocalizationBundle(Language language, string source);

/// <summary>A set of pack files.</summary>
public sealed class LocalizationProvider(string providerID, IReadOnlyList<LocalizationBundle> localizationSource)
{
    /// <summary>Every pack in a resource folder's "en" and "id" subfolders.</summary>
    public static LocalizationProvider FromFolder(string folder) =>
        new(
            folder,
            [
                .. from language in Enum.GetValues<Language>()
                let packs = $"{folder}/{language.ToString().ToLowerInvariant()}"
                from file in Resources.List(packs)
                select new LocalizationBundle(language, $"{packs}/{file}"),
            ]
        );

    public string GetProviderID() => providerID;

    public void Load() => QDX.Localization.RegisterProvider(this);

    public void Unload() => QDX.Localization.UnregisterProvider(this);

    public LocalizationData[] GetLocalizationDatas(Language language) =>
        [.. GetPackLanguage(language).SelectMany(source => ReadPackFromSource(source)?.Data ?? [])];

    private static LocalizationPack? ReadPackFromSource(string source) =>
        FieldJSON.FromJSON<LocalizationPack>(Resources.LoadText(source));

    private IEnumerable<string> GetPackLanguage(Language language) =>
        localizationSource.Where(bundle => bundle.language == language).Select(bundle => bundle.source);
}
