/*
 * Chooses the color tag, if any, that LevelEditorUtil.Log puts around a line.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Util;

public enum LogColor
{
    Normal = 0,
    Success = 1,
    Failure = 2,
}
