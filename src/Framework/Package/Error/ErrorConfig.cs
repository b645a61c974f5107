using Halvyn.Framework.Core;

namespace Halvyn.Framework.Error.Config;

public sealed class ErrorConfig
{
    public const string CUSTOM = "Error/ErrorConfig";
    public const string DEFAULT = "_Error_/ErrorConfig";

    /// <summary>Whether exceptions are reported.</summary>
    public bool EnableAutoDetectError = true;

    /// <summary>Follow the localization package instead of <see cref="_defaultLanguage"/>.</summary>
    public bool _autoDetectLanguage;

    public ErrorLanguage _defaultLanguage = ErrorLanguage.ID;
    public string _errorMailAdress = "";
    public ErrorPopupConfig[] _errorPopupPrefab = [];
    public ErrorStringConfig[] _errorStrings = [];

    /// <summary>Null when the project has no record, and then nothing is reported.</summary>
    public static ErrorConfig? Instance =>
        ConfigRecords.Find<ErrorConfig>(CUSTOM) ?? ConfigRecords.Find<ErrorConfig>(DEFAULT);
}

public sealed record ErrorPopupConfig(ErrorOrientation Orientation, Template Prefab);

public sealed record ErrorStringConfig(ErrorLanguage Language, ErrorString String);
