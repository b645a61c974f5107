/*
 * Gathers texts from the registered providers into one table for the current language. Init loads
 * the stored language or chooses and stores a first one; call it before registering providers,
 * because until then GetLanguage answers English and Init does not refill the table. SetLanguage
 * rebuilds the table from the listed providers and then raises OnLanguageChanged, on which
 * LocalizationObject looks its text up anew.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

/// <summary>The texts of the current language, by string type and id.</summary>
public sealed class LocalizationManager : BaseManager<LocalizationManager>
{
    private readonly List<LocalizationProvider> _providerList = [];
    private readonly Dictionary<string, Dictionary<string, string>> _localizedString = [];
    private LocalizationSetting? _setting;

    public event Action? OnProviderAdded;

    public event Action<Language>? OnLanguageChanged;

    public bool IsInitialized => _setting != null;

    public void Init()
    {
        if (IsInitialized)
            return;

        _setting = new LocalizationSetting();
        if (!_setting.Load())
            _setting.SetLanguage(ChooseFirstLanguage());
        new LocalizationDebug(this).Init();
    }

    public void RegisterProvider(LocalizationProvider provider)
    {
        if (_providerList.Contains(provider))
            return;

        _providerList.Add(provider);
        Log(PackageType.Localization, $"Provider {provider.GetProviderID()} has been loaded");
        PopulateStringFromProvider(provider, GetLanguage());
        // Raised once the texts are in the table, since handlers look them up at once.
        OnProviderAdded?.Invoke();
    }

    /// <summary>Its texts stay until the language is next set.</summary>
    public void UnregisterProvider(LocalizationProvider provider)
    {
        if (_providerList.Remove(provider))
            Log(PackageType.Localization, $"Provider {provider.GetProviderID()} has been unloaded");
    }

    public Language GetLanguage() => _setting?.GetLanguage() ?? Language.EN;

    public void SetLanguage(Language language)
    {
        _setting?.SetLanguage(language);
        // Reads the language back through GetLanguage, so the setting must already hold the new
        // one.
        RepopulateString();
        Log(PackageType.Localization, $"Language Set to {language}");
        OnLanguageChanged?.Invoke(language);
    }

    /// <summary>Empty when there is no such text.</summary>
    public string GetLocalizedString(string stringType, string stringID) =>
        _localizedString.GetValueOrDefault(stringType)?.GetValueOrDefault(stringID) ?? "";

    public int GetLocalizedStringCount(string stringType) => _localizedString.GetValueOrDefault(stringType)?.Count ?? 0;

    /// <summary>
    /// Turns a backslash followed by the letter n, two characters in the pack, into one real line
    /// break.
    /// </summary>
    private static string FormatLocalizedString(string value) => value.Replace(@"\n", "\n");

    private Language ChooseFirstLanguage()
    {
        var config = LocalizationConfig.Instance;
        var (language, how) = config.AutoDetectLanguage
            ? (LanguageDetector.GetDeviceLanguage(), "Auto Detect Device Language")
            : (config.DefaultLanguage, "Use Default Language");
        Log(PackageType.Localization, $"{how} : {language}");
        return language;
    }

    private void RepopulateString()
    {
        // Left in place, the old language's texts would win in TryAdd, and the new ones with the
        // same type and id would be logged as duplicates.
        _localizedString.Clear();
        foreach (var provider in _providerList)
            PopulateStringFromProvider(provider, GetLanguage());
    }

    private void PopulateStringFromProvider(LocalizationProvider provider, Language language)
    {
        foreach (var data in provider.GetLocalizationDatas(language))
            AddLocalizedString(data.Type, data.Id, data.Value);
    }

    private void AddLocalizedString(string type, string id, string value)
    {
        if (!_localizedString.TryGetValue(type, out var texts))
            _localizedString[type] = texts = [];
        // The first text for a type and id is kept, so the order in which providers register
        // decides; a later one is only logged.
        if (!texts.TryAdd(id, FormatLocalizedString(value)))
            Log(PackageType.Localization, $"Found Duplicate Localized String Type : {type} ID : {id}");
    }
}
