using System.Globalization;
using System.Text.RegularExpressions;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Framework.Core;
using Halvyn.Framework.UserData;

namespace Halvyn.Casual.KWX;

/// <summary>The first scene: starts the basic services, passes the remote configuration's gate and hands over to the splash.</summary>
[Template(SceneName)]
public sealed partial class GameInitializer : Component
{
    public const string SceneName = "InitScene";

    private readonly Node _initScreen = InitScreen.Build();
    private readonly PopupEarlyView _earlyPopup = new();

    public GameInitializer() => this.Having(new Canvas(CanvasOrder.Screen + 1)).With(_initScreen, _earlyPopup);

    public void InitializeGame() => StartGame();

    protected override void OnStart()
    {
        InitSetup();
        CheckForLatestVersion();
    }

    private static void InitSetup()
    {
        // The progress is read only after the remote configuration, which may be saved first. Until the progress has
        // been read, the save's copy before stays on the disk, where a progress that can't be read is taken from.
        Prefs.AwaitRead(UserDataManager.KEYWORD);
        QDX.Error.Init();
    }

    private void CheckForLatestVersion()
    {
        Global.Config.Init();
        Global.Localization.Init();
        QDX.Scheduler.WaitUntilReady(() => Global.Config.IsConfigFetched, CheckGameStatus);
    }

    private void CheckGameStatus()
    {
        var config = Global.Config;
        if (config.IsUnderMaintenance)
            ShowGameUnderMaintenance();
        else if (config.ShouldUpdateGame)
            ShowForceUpdate(config.LatestVersion, config.CurrentVersion);
        else
            StartGame();
    }

    private void ShowGameUnderMaintenance() => ShowEarlyPopup("maintenance", buttonAction: null);

    private void ShowForceUpdate(string latestVersion, string currentVersion) =>
        ShowEarlyPopup(
            "please_update",
            () => Stage.Current.OpenLink(Constants.GAME_LINK),
            currentVersion,
            latestVersion
        );

    private void ShowEarlyPopup(string textId, Action? buttonAction, params object[] values)
    {
        var title = Global.Localization.GetLocalizedString("UI_Early_Popup_Title", textId);
        var description = Global.Localization.GetLocalizedString("UI_Early_Popup_Description", textId);
        _earlyPopup.Init(title, Fill(description, values), buttonAction);
        _earlyPopup.Activate();
    }

    /// <summary>
    /// A text that takes no values is no format: a brace in it is only a brace. One whose braces make no format still
    /// gets its numbered blanks filled, so that a slip in a translation can't keep this pop-up from showing.
    /// </summary>
    private static string Fill(string text, object[] values)
    {
        if (values is [])
            return text;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            return Blank()
                .Replace(
                    text,
                    blank =>
                        int.Parse(blank.Groups[1].ValueSpan, CultureInfo.InvariantCulture) is var index
                        && index < values.Length
                            ? $"{values[index]}"
                            : blank.Value
                );
        }
    }

    [GeneratedRegex(@"\{(\d{1,2})\}")]
    private static partial Regex Blank();

    private void StartGame()
    {
        Global.State.OnLoadFinished += OnMoveScreenFinished;
        Global.Gameflow.StartGameflow();
    }

    private void OnMoveScreenFinished(SceneController scene)
    {
        Global.State.OnLoadFinished -= OnMoveScreenFinished;
        _initScreen.SetActive(false);
    }
}
