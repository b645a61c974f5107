namespace Halvyn.Framework.UI.Legacy;

/// <summary>The kinds of screen. Each has a layer, and later ones draw above earlier ones.</summary>
public enum UIType
{
    Panel = 0,
    Hud = 1,
    Popup = 2,
    Screen = 3,
    Cover = 4,
}
