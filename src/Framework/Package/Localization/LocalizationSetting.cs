/*
 * Stores the chosen language under one keyword. SetLanguage saves at once, while Load fills this
 * object in place; when Load gives false, LocalizationManager chooses a language itself.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

/// <summary>The stored choice of language. It stays on the device.</summary>
public sealed class LocalizationSetting
{
    public const string KEYWORD = "_Localization_Setting_";

    public Language currentLanguage;

    public bool Load() => StoredRecord.LoadInto(KEYWORD, this);

    public void Save() => StoredRecord.Save(KEYWORD, this);

    public Language GetLanguage() => currentLanguage;

    public void SetLanguage(Language language)
    {
        currentLanguage = language;
        Save();
    }
}
