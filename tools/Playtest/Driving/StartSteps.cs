using Halvyn.Casual.KWX.MainMenu;
using Halvyn.Casual.KWX.Splash;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Casual.KWX.UserProgress.Controller;
using Newtonsoft.Json;

namespace Halvyn.Playtest;

/// <summary>Getting into the game, and from one screen to the next.</summary>
public static class StartSteps
{
    extension(Driver game)
    {
        /// <summary>Waits until start-up is over, no scene move is under way and the screen takes input.</summary>
        public void WaitUntilIdle() =>
            game.WaitUntil(
                () =>
                    Global.State is { IsMoving: false, CurrentController: not (null or SplashScreenController) }
                    && Input.IsEnabled,
                what: "an idle screen"
            );

        /// <summary>Waits until that screen is the current one and idle.</summary>
        public T WaitForScene<T>()
            where T : SceneController
        {
            game.WaitUntil(() => Global.State.CurrentController is T, what: typeof(T).Name);
            var scene = (T)Global.State.CurrentController!;
            game.WaitUntilIdle();
            return scene;
        }

        /// <summary>Waits until the first cover has given way to the splash.</summary>
        public SplashScreenView WaitForSplash()
        {
            game.WaitUntil(() => Global.State.CurrentController is SplashScreenController, what: "the splash");
            return game.WaitFor<SplashScreenView>();
        }

        public void WaitForMenu() => game.WaitForScene<MainMenuController>();

        /// <summary>A shortcut to a scene, past the buttons that lead there.</summary>
        public void GoTo(string sceneName)
        {
            game.WaitUntilIdle();
            Global.State.MoveSceneAdditive(sceneName);
            game.Step();
            game.WaitUntilIdle();
        }
    }

    extension(Playthrough playthrough)
    {
        /// <summary>Changes the save while the game is closed. The configuration and the database can be read.</summary>
        public void PrepareSave(Action<UserProgressController> arrange) =>
            playthrough.PlayUnlaunched(game =>
            {
                Global.Config.Init();
                Global.UserProgress.Init();
                Global.Database.Init();
                game.Step();
                arrange(Global.UserProgress);
                Global.UserProgress.FlagSave();
                game.Step(2);
            });

        /// <summary>Writes the remote configuration that the next launch fetches, in place of any earlier one.</summary>
        public void SetRemoteConfig(object records) =>
            AtomicFile.WriteText(
                Path.Combine(playthrough.DataFolder, "services", "remote-config.json"),
                JsonConvert.SerializeObject(records)
            );

        public void SetGameStatus(bool maintenance, bool forceUpdate, string latestVersion) =>
            playthrough.SetRemoteConfig(
                new
                {
                    GameStatusConfig = new
                    {
                        IsMaintenance = maintenance,
                        IsForceUpdate = forceUpdate,
                        LatestVersion = latestVersion,
                    },
                }
            );

        /// <summary>Makes the save that of a player who is past the tutorial, so that a launch ends on the menu.</summary>
        public void SkipTutorial(bool owesMapLesson = false) =>
            playthrough.PrepareSave(progress =>
            {
                progress.Player.MarkFirstPlay();
                foreach (var lesson in Enum.GetValues<TutorialType>())
                {
                    if (!owesMapLesson || lesson != TutorialType.Level_Progression)
                        progress.Tutorial.CompleteTutorial((int)lesson);
                }
                progress.Tutorial.MarkTutorialLevelProgressionEnd();
                progress.Tutorial.EndTutorial();
                PromptSteps.Silence(progress);
            });

        /// <summary>One launch with other options than the playthrough's own.</summary>
        public void PlayWith(LaunchOptions options, Action<Driver> script)
        {
            var own = playthrough.Options;
            playthrough.Options = options;
            playthrough.Play(script);
            playthrough.Options = own;
        }

        /// <summary>Launches as a player who is past the tutorial, and plays the script from the idle menu.</summary>
        public void PlayFromMenu(Action<Driver> script)
        {
            playthrough.SkipTutorial();
            playthrough.Play(game =>
            {
                game.WaitForMenu();
                script(game);
            });
        }
    }
}
