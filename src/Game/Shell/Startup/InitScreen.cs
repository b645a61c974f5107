namespace Halvyn.Casual.KWX;

/// <summary>What covers the window from the first frame, before any bundle is open.</summary>
internal static class InitScreen
{
    public static Node Build() =>
        new Node("InitScreen")
            .Stretched()
            .With(
                Sky(),
                Kit.Rays(2300, Color.White.WithAlpha(0.45f)),
                Kit.Spinner(130).PopsIn(),
                Kit.Icon("app_icon", 260).At(0, 720).PopsIn()
            );

    /// <summary>The sky of the menu's picture, which can then fade in over it.</summary>
    public static Box Sky() =>
        new Box(Color.Hex(0x1F8FE6)) { BottomColor = Color.Hex(0xC8F3F2) }
            .Named("Sky")
            .Stretched()
            .Blocking();
}
