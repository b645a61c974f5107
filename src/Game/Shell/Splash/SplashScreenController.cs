/*
 * Owns the splash scene: the view with the loading bar, and a trivia card with its own controller.
 * Load prepares the texts and the trivia, links the bar's progress to the trivia controller and
 * raises OnFinishLoad, on which the state controller opens the scene. Animate gives the view a
 * fresh model and has it run the game's initialisation, whose callbacks update that model.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Splash;

/// <summary>The screen that start-up runs behind, and the only scene that is ever unloaded.</summary>
[Template(Constants.SPLASH_SCENE)]
public sealed class SplashScreenController : SceneController
{
    private const string TextLoader = "Localization/LocalizationLoaderSplashScreen";

    private static readonly string[] TextPacks = ["startup", "trivia"];

    // Part of the scene, because no template can be cloned until start-up has opened the generic bundle.
    private readonly SplashScreenView _view = new();
    private readonly SplashScreenQuestionController _questionController;
    private LocalizationLoader? _textLoader;

    public SplashScreenController()
    {
        var questionView = new SplashScreenQuestionView().Anchored(Anchor.Bottom, 0, 470).SlidesIn(0, -60);
        _questionController = new SplashScreenQuestionController(questionView);
        this.Having(new Canvas()).With(_view.With(questionView), _questionController);
    }

    public override void Load()
    {
        OnStartLoad?.Invoke(this);
        // The texts come before the trivia, because the question controller's Init looks up a line
        // at once.
        InitLocalization();
        _questionController.Init();
        // Removing the handler first keeps it subscribed once if Load runs again; removing one
        // that isn't there does nothing.
        _view.ProgressingEvent -= _questionController.UpdateLoadingProgression;
        _view.ProgressingEvent += _questionController.UpdateLoadingProgression;
        OnFinishLoad?.Invoke(this);
    }

    /// <summary>Runs start-up under the bar, then <paramref name="loadFinishedAction"/>.</summary>
    public void Animate(Action? loadFinishedAction)
    {
        var model = new SplashScreenModel();
        _view.BaseModel = model;
        _view.Initiated();
        // InitManager first sets the maximum to 24, one for the asset step and 23 for the
        // controllers, then calls UpdateProgress once for each finished step.
        _view.Animate(GameInitializer.InitManager(model.UpdateProgress, model.SetMaxProgress), loadFinishedAction);
    }

    public override void Close()
    {
        _view.Deactivate();
        // Also drops the state controller's kept entry, so a later move to the splash loads the
        // scene afresh.
        Global.State.UnloadScene(Constants.SPLASH_SCENE);
    }

    /// <summary>
    /// Pairs each language with each pack. The language name is lowercased without regard to the
    /// device's culture, so the paths are the same everywhere.
    /// </summary>
    [Template(TextLoader)]
    private static LocalizationLoader BuildTextLoader() =>
        new(
            TextLoader,
            new LocalizationProvider(
                TextLoader,
                [
                    .. from language in Enum.GetValues<Language>()
                    from pack in TextPacks
                    select new LocalizationBundle(
                        language,
                        $"Localization/{language.ToString().ToLowerInvariant()}/{pack}.json"
                    ),
                ]
            )
        );

    private void InitLocalization()
    {
        Global.Localization.CheckLocalizationInitializer();
        _textLoader ??= PrefabFactory.GetClone<LocalizationLoader>(TextLoader, this);
        _textLoader?.Load();
    }
}
