using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.MainMenu;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.Splash;

namespace Halvyn.Casual.KWX.Gameflow.Controller;

public sealed partial class GameflowController
{
    /// <summary>The settings are open over the gameplay tutorial, which ignores taps meanwhile.</summary>
    public bool IsTutorialGameplayPaused { get; private set; }

    private static bool IsGameplayTutorial => Global.Tutorial.IsGameplayTutorial;

    /// <summary>Shows the splash screen, and starts the game when that has finished.</summary>
    public void StartGameflow()
    {
        Global.State.OnLoadFinished += AfterSplashScreen;
        Global.State.MoveSceneAdditive(Constants.SPLASH_SCENE);
        SettingController.OnAppearEvent += OnGameplayPause;
    }

    public void StartGame()
    {
        CheckPendingData();
        Header.Instance.InitCloudStorage();
        if (IsGameplayTutorial)
        {
            PlayLastPlayedLevel();
            return;
        }

        Global.State.OnLoadFinished += OpeningAnimation;
        Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE);
    }

    /// <summary>Resumes from progress that has just been replaced by the cloud's.</summary>
    public void PlayUpdatedData()
    {
        SelectedLevel = null;
        CheckPendingData();
        PlayLastPlayedLevel();
    }

    /// <summary>
    /// Selects the last played level, or settles it and moves on if the game was closed just as it ended. One settled
    /// here has its result still to show.
    /// </summary>
    public void CheckPendingData()
    {
        var last = LevelDataModel.FindCommon(World.LastPlayedLevel);
        var wasRecorded =
            last != null && World.GetLevel(last.MapID, last.AreaID, last.LevelID) is { IsCompleted: true };
        LevelCompletionController.CheckPendingLevelData(World.LastPlayedLevel);
        if (last == null || Global.Database.LevelData.GetLevelModel(last.LevelID) is not { } content)
            return;

        var record = World.GetOrAddLevel(last);
        if (!record.IsCompleted && !record.HasEveryWord(content))
        {
            SelectAndRemember(last);
            return;
        }

        if (record.IsCompleted && !wasRecorded)
            World.OweResult(last.LevelID);
        FinishLevel(last);
    }

    private void AfterSplashScreen(SceneController scene)
    {
        Global.State.OnLoadFinished -= AfterSplashScreen;
        (scene as SplashScreenController)?.Animate(StartGame);
    }

    private void OpeningAnimation(SceneController scene)
    {
        Global.State.OnLoadFinished -= OpeningAnimation;
        (scene as MainMenuController)?.StartOpeningAnimation();
    }

    private void OnGameplayPause(bool isPaused) => IsTutorialGameplayPaused = isPaused && IsGameplayTutorial;
}
