/*
 * Chooses the language of the error texts, from the fixed setting or the localization package, and
 * finds the matching entry.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Error.Config;
using Halvyn.Framework.Localization;

namespace Halvyn.Framework.Error;

public sealed class ErrorLanguageDetector(ErrorConfig config)
{
    public ErrorLanguage GetLanguage()
    {
        if (!config._autoDetectLanguage)
            return config._defaultLanguage;

        // Initialised here, so that callers need not have done it.
        QDX.Localization.Init();
        // Languages other than ID fall back to EN.
        return QDX.Localization.GetLanguage() == Language.ID ? ErrorLanguage.ID : ErrorLanguage.EN;
    }

    /// <summary>The texts in the current language, if the configuration has them.</summary>
    public ErrorString? GetErrorString()
    {
        var language = GetLanguage();
        // The first match wins; without one the result is null, with no try at another language.
        return config._errorStrings.FirstOrDefault(entry => entry.Language == language)?.String;
    }
}
