/*
 * Holds how the first language is chosen and which string types the developer panel offers.
 * Instance asks ConfigRecords on each read and keeps no copy here.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

public sealed class LocalizationConfig
{
    public const string CUSTOM = "Localization/LocalizationConfig";
    public const string DEFAULT = "_Localization_/LocalizationConfig";

    public static LocalizationConfig Instance => ConfigRecords.Get<LocalizationConfig>(CUSTOM, DEFAULT);

    /// <summary>
    /// When true, DefaultLanguage is not used; a stored choice of language overrides both.
    /// </summary>
    public bool AutoDetectLanguage { get; init; }

    public Language DefaultLanguage { get; init; }

    /// <summary>What can be browsed in the developer panel.</summary>
    public string[] StringType { get; set; } = [];

    public static string[] GetStringType() => Instance.StringType;

    public static void SetStringType(string[] types) => Instance.StringType = types;
}
