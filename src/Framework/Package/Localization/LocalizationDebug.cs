/*
 * Fills the developer panel's localisation tab, where the language can be switched and a text
 * looked up by type and id. The rows work through getters, so they follow the manager's current
 * language.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Localization;

internal sealed class LocalizationDebug(LocalizationManager manager)
{
    private const string Tab = "QDX/Package/Localization";

    private string _stringId = "";

    public void Init()
    {
        var debug = QDX.Debug;
        debug.Init();
        debug.AddEnumDropdown(
            "Current Language",
            Tab,
            () => manager.GetLanguage(),
            value => manager.SetLanguage(value)
        );
        debug.AddInspector("Device Language Code", Tab, LanguageDetector.GetDeviceLanguageCode);

        var types = LocalizationConfig.GetStringType();
        // Without configured types there is nothing to choose from, so the lookup rows are left
        // out.
        if (types.Length == 0)
            return;
        var chosenType = debug.AddChoice("String Type", Tab, types);
        debug.AddInput("String ID", Tab, () => _stringId, text => _stringId = text);
        debug.AddInspector("String Value", Tab, () => manager.GetLocalizedString(chosenType(), _stringId));
    }
}
