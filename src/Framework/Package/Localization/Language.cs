/*
 * Lists the supported languages, whose lower-cased names are also pack folder names.
 */
namespace Halvyn.Framework.Localization;

public enum Language
{
    EN = 0,
    ID = 1,
}
