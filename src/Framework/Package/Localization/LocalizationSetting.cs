using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.Localization;

/// <summary>The stored choice of language. It stays on the device.</summary>
public sealed class LocalizationSetting
{
    public const string KEYWORD = "_Localization_Setting_";

    public Language currentLanguage;

    public bool Load() => StoredRecord.Load(KEYWORD, json => FieldJSON.FromJSONOverwrite(json, this));

    public void Save()
    {
        Prefs.SetString(KEYWORD, FieldJSON.ToJSON(this));
        Prefs.Flush();
    }

    public Language GetLanguage() => currentLanguage;

    public void SetLanguage(Language language)
    {
        currentLanguage = language;
        Save();
    }
}
