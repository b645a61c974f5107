/*
 * Names the languages by which the error texts are looked up.
 */
namespace Halvyn.Framework.Error;

public enum ErrorLanguage
{
    EN = 0,
    ID = 1,
}
