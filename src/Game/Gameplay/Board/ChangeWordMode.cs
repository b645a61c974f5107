/*
 * Names the ways to change the word: next, previous, or by switching orientation.
 */
namespace Halvyn.Casual.KWX.Gameplay.Controllers;

public enum ChangeWordMode
{
    NextWord = 0,
    PrevWord = 1,
    ToggleOrientation = 2,
}
