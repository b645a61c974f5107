using Halvyn.Casual.KWX;
using Halvyn.Framework.Core;
using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>Runs the game in a window until either of them wants to close.</summary>
internal static class DesktopApp
{
    public static void Run(CommandLine commandLine, Ending ending)
    {
        var launch = commandLine.Launch;
        if (launch.BuildMode == BuildMode.Development || commandLine.Verbose)
            Logger.ConsoleLevel = LogLevel.Info;

        // The stage comes first, so that a second instance is turned away before it shows a window.
        var stage = new Stage(DesktopHost.Create(commandLine));
        ending.Attach(stage);
        WarmUp.Start();
        var configuring = Task.Run(() => GameApp.Configure(launch));

        GameWindow? window = null;
        SoundDevice? sound = null;
        try
        {
            // A window or a sound device that fails to start still has the save written on the way out.
            window = new GameWindow(launch.Title, commandLine.Drawing, ending);
            sound = new SoundDevice(stage.Mixer);

            // Nothing can be drawn before the configuration is in, and the window is not shown until then.
#pragma warning disable RS0030
            configuring.Wait();
#pragma warning restore RS0030
            GameApp.Start(launch);
            window.Show();
            DrawCover(stage, window);
            RunFrames(stage, window);
        }
        finally
        {
            stage.Shutdown();
            sound?.Dispose();
            window?.Dispose();
        }
    }

    /// <summary>The first frame reads the configuration, which takes too long for the window to stay blank.</summary>
    private static void DrawCover(Stage stage, GameWindow window)
    {
        var pixels = window.PixelSize;
        if (window.Surface.BeginFrame(pixels) is not { } canvas)
            return;

        stage.Root.RebuildLayout();
        stage.Draw(canvas, Viewport.Fit(pixels.Width, pixels.Height));
        window.Surface.Present([SKRectI.Create(pixels)]);
    }

    private static void RunFrames(Stage stage, GameWindow window)
    {
        var presenter = new FramePresenter(stage, window.Surface);
        var events = new EventPump(stage, window, presenter);
        var pacer = new FramePacer();
        while (!stage.IsQuitting)
        {
            var seconds = pacer.WaitForFrame();
            events.Pump();

            stage.Display = window.Display;
            presenter.Run(seconds, window.PixelSize);

            window.SetHandCursor(stage.Input.WantsHandCursor);
            window.SetTextInput(stage.Input.WantsTextInput);
        }
    }
}
