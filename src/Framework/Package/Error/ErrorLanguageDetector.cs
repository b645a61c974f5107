using Halvyn.Framework.Error.Config;

namespace Halvyn.Framework.Error;

public sealed class ErrorLanguageDetector(ErrorConfig config)
{
    public ErrorLanguage GetLanguage()
    {
        // PENDING: LocalizationManager (with _autoDetectLanguage: init it; ID for Indonesian, else EN)
        return config._defaultLanguage;
    }

    /// <summary>The texts in the current language, if the configuration has them.</summary>
    public ErrorString? GetErrorString()
    {
        var language = GetLanguage();
        return config._errorStrings.FirstOrDefault(entry => entry.Language == language)?.String;
    }
}
