using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

internal sealed class LocalizationDebug(LocalizationManager manager)
{
    private const string Tab = "QDX/Package/Localization";

    private int _typeIndex;
    private string _stringId = "";

    public void Init()
    {
        var debug = QDX.Debug;
        debug.Init();
        debug.AddDropdown(
            "Current Language",
            Tab,
            () => (int)manager.GetLanguage(),
            index => manager.SetLanguage((Language)index),
            Enum.GetNames<Language>()
        );
        debug.AddInspector("Device Language Code", Tab, LanguageDetector.GetDeviceLanguageCode);

        var types = LocalizationConfig.GetStringType();
        if (types.Length == 0)
            return;
        debug.AddDropdown("String Type", Tab, () => _typeIndex, index => _typeIndex = index, types);
        debug.AddInput("String ID", Tab, () => _stringId, text => _stringId = text);
        debug.AddInspector("String Value", Tab, () => manager.GetLocalizedString(types[_typeIndex], _stringId));
    }
}
