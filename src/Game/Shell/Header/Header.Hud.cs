using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.TutorialSetting.Controller;

namespace Halvyn.Casual.KWX;

// The top banner and the settings.
public sealed partial class Header
{
    private TutorialSettingController? _tutorialSetting;

    public HudController HudController { get; }

    public SettingController SettingController { get; }

    /// <summary>Moves the banner to the top of <paramref name="parent"/>, which should be as wide as the screen.</summary>
    /// <param name="texts">A title, or a title and a subtitle.</param>
    /// <param name="isHide">The buttons stay away until <see cref="ViewHiddenHudButton"/>.</param>
    public void OpenHud(
        IElement parent,
        int siblingIdx,
        string[] texts,
        HudState state,
        Action? firstAct,
        Action? secondAct,
        bool isHide = false
    )
    {
        HudController.InitModel(parent, siblingIdx, texts, state, firstAct, secondAct, isHide);
        HudController.Open();
    }

    /// <summary>The same for texts that may be missing.</summary>
    public void OpenHud(
        IElement parent,
        int siblingIdx,
        IReadOnlyList<string?> texts,
        HudState state,
        Action? firstAct,
        Action? secondAct
    )
    {
        if (texts.Count > 1)
            HudController.InitModel(parent, siblingIdx, texts[0], texts[1], state, firstAct, secondAct);
        else
            HudController.InitModel(parent, siblingIdx, texts[0] ?? "", state, firstAct, secondAct);
        HudController.Open();
    }

    public void CloseHud() => HudController.Close();

    public void SetHudMenuState() => HudController.SetState(HudState.MainMenu);

    public void ViewHiddenHudButton() => HudController.ViewButton();

    public Node GetHUDTransform() => HudController.GetBannerHUD();

    public void OpenSetting(SettingType type)
    {
        SettingController.Init(type);
        SettingController.Open();
    }

    public void CloseSetting() => SettingController.Close();

    public void OpenSettingTutorial() => (_tutorialSetting ??= new TutorialSettingController(this)).Open();
}
