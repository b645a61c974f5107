using System.Runtime.InteropServices;
using Halvyn.Casual.KWX;
using Halvyn.Framework.Core;

namespace Halvyn.Desktop;

/// <summary>Runs the game in a window until either of them wants to close.</summary>
internal static class DesktopApp
{
    public static void Run(CommandLine commandLine)
    {
        var launch = commandLine.Launch;
        if (launch.BuildMode == BuildMode.Development)
            Logger.ConsoleLevel = LogLevel.Info;

        // The stage comes first, so that a second instance is turned away before it shows a window.
        var stage = new Stage(DesktopHost.Create(commandLine));
        Task.Run(WarmUpArt);

        using var window = new GameWindow(launch.Title, commandLine.Software);
        using var sound = new SoundDevice(stage.Mixer);
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
        try
        {
            GameApp.Start(launch);
            window.Show();
            RunFrames(stage, window);
        }
        finally
        {
            stage.Shutdown();
        }
    }

    private static void RunFrames(Stage stage, GameWindow window)
    {
        var events = new EventPump(stage, window);
        var pacer = new FramePacer();
        while (!stage.IsQuitting)
        {
            var seconds = pacer.WaitForFrame();
            events.Pump();

            stage.Display = window.Display;
            var pixels = window.PixelSize;
            var canvas = stage.IsPaused ? null : window.Surface.BeginFrame(pixels);
            stage.Tick(seconds, canvas, Viewport.Fit(pixels.Width, pixels.Height), window.Surface.KeepsPixels);
            if (canvas != null)
                window.Surface.Present();

            window.SetHandCursor(stage.Input.WantsHandCursor);
            window.SetTextInput(stage.Input.WantsTextInput);
        }
    }

    /// <summary>The first signal closes the game in good order. A second ends it at once, in case it is stuck.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage)
    {
        var received = 0;
        return PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = ++received == 1;
                stage.Post(stage.Quit);
            }
        );
    }

    /// <summary>The first SVG takes a third of a second, whichever it is. That can pass while the window opens.</summary>
    private static void WarmUpArt()
    {
        if (Resources.List(Art.Folder) is [var first, ..] && Resources.Locate($"{Art.Folder}/{first}") is { } file)
            Sprite.FromFile(file)?.Preload();
    }
}
