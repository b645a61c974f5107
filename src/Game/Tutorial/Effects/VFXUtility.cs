namespace Halvyn.Casual.KWX.VFX;

/// <summary>The effect canvas covers the screen, so its units are the screen's.</summary>
public static class VFXUtility
{
    public static Vector2 GetScreenPosition(Node node) => node.WorldRect.Center;

    public static Vector2 GetScreenPosition(Vector2 normalized) => normalized * Screen.Size;

    public static string GetString(StaticVFXObject vfx) => vfx.ToString("D");
}
