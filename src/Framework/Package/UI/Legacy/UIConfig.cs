namespace Halvyn.Framework.UI.Legacy;

/// <summary>The size that the screens were designed for. A match factor of 0 fits its width to the screen, 1 its height.</summary>
public sealed record UIConfig(int width, int height, float matchFactor);
