namespace Halvyn.Framework.Core;

/// <summary>The shape of the screen.</summary>
public enum Orientation
{
    Landscape = 0,
    Portrait = 1,
}
