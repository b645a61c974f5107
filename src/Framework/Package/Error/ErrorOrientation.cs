/*
 * Names the screen orientations by which ErrorManager picks a pop-up template.
 */
namespace Halvyn.Framework.Error;

public enum ErrorOrientation
{
    Landscape = 0,
    Portrait = 1,
}
