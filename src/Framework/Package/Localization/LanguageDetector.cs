/*
 * Turns the device's language code into a supported language, whatever its letter case: id and IDN
 * give ID, fr gives EN.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

public static class LanguageDetector
{
    public static string GetDeviceLanguageCode()
    {
        // Called on each read, so callers need not start the device module first.
        QDX.Device.Init();
        return QDX.Device.GetLanguageID();
    }

    public static Language GetDeviceLanguage() => LanguageCode.GetLanguage(GetDeviceLanguageCode());
}

public static class LanguageCode
{
    /// <summary>Every code that isn't Indonesian means English.</summary>
    public static Language GetLanguage(string code) =>
        code.ToUpperInvariant() is "ID" or "IDN" ? Language.ID : Language.EN;
}
