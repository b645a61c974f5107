using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Framework.Core;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Localization.Controller;

/// <summary>Starts localisation in the edition's language, whatever was stored.</summary>
public sealed class LocalizationController : GlobalController<LocalizationController>
{
    private const string LoaderName = "LocalizationLoader";
    private const string PackFolder = "Localization";

    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        CheckLocalizationInitializer();
        new LocalizationLoader(LoaderName, LocalizationProvider.FromFolder(PackFolder))
            .Named(LoaderName)
            .Node.Persist();
    }

    /// <summary>How many texts of a type there are to pick from; their ids count from 0.</summary>
    public int CountStrings(string stringType) =>
        int.TryParse(GetLocalizedString($"{stringType}_Count", "0"), out var count) ? count : 0;

    public void CheckLocalizationInitializer()
    {
        QDX.Localization.Init();
        QDX.Localization.SetLanguage(ProductConfig.IsMirelune ? Language.EN : Language.ID);
    }

    /// <summary>Empty when there is no such text.</summary>
    public string GetLocalizedString(string stringType, string stringID) =>
        QDX.Localization.GetLocalizedString(stringType, stringID);

    public Language GetLanguage() => QDX.Localization.GetLanguage();
}
