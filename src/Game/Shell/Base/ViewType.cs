namespace Halvyn.Casual.KWX;

/// <summary>The layer of the back stack on which a view registers its back action.</summary>
public enum ViewType
{
    POPUP = 0,
    SCENE = 1,
}
