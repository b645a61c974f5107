namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The map screen's colours, which one event turns to night, and what else its views have in common.</summary>
internal sealed record LevelSelectionLook(string Background, Color Caption, Color Bar, Color PlayButton)
{
    public const string Texts = "UI_LevelSelection";

    /// <summary>Each page is a canvas so that it can be switched off, which puts it above the sea's.</summary>
    public const int PageOrder = CanvasOrder.Screen + 1;
    public const int ControlsOrder = PageOrder + 1;

    private const string NightEvent = "ramadan";

    private static readonly LevelSelectionLook Day = new("default", Color.Hex(0x444444), Palette.Cream, Palette.Sun);
    private static readonly LevelSelectionLook Night = new(NightEvent, Color.White, Palette.Navy, Palette.Leaf);

    public static LevelSelectionLook Current => Global.Event.GetActiveEvent()?.Id == NightEvent ? Night : Day;
}
