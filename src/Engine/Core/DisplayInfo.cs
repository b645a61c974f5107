namespace Halvyn.Engine;

/// <summary>The window behind the <see cref="Screen"/>. All zero when there is none.</summary>
public readonly record struct DisplayInfo(Vector2 WindowPixels, float Dpi, bool IsFullScreen);
