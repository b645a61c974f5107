/*
 * Supplies the localization settings: the default language and the string types in use.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Localization;
using Halvyn.Services;

namespace Halvyn.Framework.Generated;

internal static class LocalizationConfigRecord
{
    /// <summary>
    /// Launch.Language is read when this method runs, so it must hold its final value by then.
    /// </summary>
    [ConfigRecord(LocalizationConfig.CUSTOM)]
    private static LocalizationConfig Create() =>
        new()
        {
            DefaultLanguage = LanguageCode.GetLanguage(Launch.Language),
            StringType = ["UI_Popup_Title", "UI_Popup_Content", "UI_HUD_Title", "Map_Name", "Area_Name", "Event_Name"],
        };
}
