namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>One special event's background and title. An event brings its own by adding a template here.</summary>
public sealed class MainMenuEventBgView : BaseUIView
{
    /// <summary>Followed by the event's id with a capital first letter.</summary>
    public const string TemplatePrefix = "Prefab_MainMenu_BG_";

    private MainMenuEventBgView(string background, string title) =>
        this.Stretched().With(MenuArt.Background(background), MenuArt.Title(title).ZoomsIn().Bobbing(8, 4));

    [Template(TemplatePrefix + "Layangan")]
    private static MainMenuEventBgView KiteFestival() => new("menu_layangan", "title_layangan");
}
