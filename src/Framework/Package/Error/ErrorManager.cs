using Halvyn.Framework.Core;
using Halvyn.Framework.Error.Config;

namespace Halvyn.Framework.Error;

/// <summary>Turns an uncaught exception into a pop-up whose button composes a report and closes the game.</summary>
public sealed class ErrorManager : BaseManager<ErrorManager>
{
    private readonly ErrorProgress _progress = new();
    private readonly ErrorTracker _tracker = new();
    private ErrorConfig? _config;
    private ErrorPopup? _popup;
    private string _stackTrace = "";
    private int _frameThread;
    private bool _isProcessing;

    public bool IsInitialized { get; private set; }

    private static int CurrentThread => System.Environment.CurrentManagedThreadId;

    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        _frameThread = CurrentThread;
        _config = ErrorConfig.Instance;
        _progress.Init();
        ErrorDebug.Init(_config, _progress);
        Logger.Logged += DetectError;
    }

    private void DetectError(LogEntry entry)
    {
        // A fault met while reporting one must not be reported in turn.
        if (entry.Level != LogLevel.Exception || CurrentThread != _frameThread || _isProcessing)
            return;

        _stackTrace = $"{entry.Message}\n{entry.StackTrace}";
        if (_config is not { EnableAutoDetectError: true } config)
            return;

        // Each step on its own: the pop-up is owed even when saving or tracking is what is broken.
        _isProcessing = true;
        Guard.Run(_progress.AddCount);
        Guard.Run(_progress.ErrorCount, _tracker.TrackError);
        Guard.Run(config, ShowPopup);
        _isProcessing = false;
    }

    private void ShowPopup(ErrorConfig config)
    {
        if (!_popup.IsAlive())
            _popup = CreatePopup(config);
        _popup?.ShowError(new ErrorLanguageDetector(config).GetErrorString(), () => SendAndQuit(config));
    }

    private static ErrorPopup? CreatePopup(ErrorConfig config)
    {
        var isPortrait = GeneralUtility.GetDeviceCurrentOrientation() == Orientation.Portrait;
        var orientation = isPortrait ? ErrorOrientation.Portrait : ErrorOrientation.Landscape;
        var template = config._errorPopupPrefab.FirstOrDefault(entry => entry.Orientation == orientation)?.Prefab;
        return template?.Clone(Stage.Current.Root).Get<ErrorPopup>();
    }

    private void SendAndQuit(ErrorConfig config)
    {
        // Scheduled first, so that the game closes whatever becomes of the mail.
        GeneralCoroutine.CallNextFrame(Stage.Current.Quit);
        if (new ErrorLanguageDetector(config).GetErrorString() is { } texts)
            new ErrorMailSender(config).SendErrorEmail(texts, _stackTrace);
    }
}
