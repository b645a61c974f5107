using System.Collections.Concurrent;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>The node tree and the frame loop that runs it. Making a stage makes it the current one.</summary>
public sealed class Stage
{
    private static Stage? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Component> _updating = [];
    private readonly Renderer _renderer;
    private bool _isShutDown;

    /// <exception cref="DataFolderException">Another instance has the data folder, or it cannot be used.</exception>
    public Stage(Host host)
    {
        Preferences = new PreferenceStore(host.DataFolder);
        _current = this;
        Host = host;
        Clock.Restart();
        Rng.Seed(host.Seed);
        Content = new ContentStore(host.ContentFolders);
        _renderer = new Renderer(Canvases);
        Root = Node.CreateRoot();
        Input = new InputRouter(this);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage has been created yet.");

    public Host Host { get; }

    /// <summary>The screen-sized top of the tree. Scenes and nodes that outlive them are its children.</summary>
    public Node Root { get; }

    /// <summary>Where the host reports the pointer and the keys.</summary>
    public InputRouter Input { get; }

    /// <summary>The player's save, which the game reaches through <see cref="Prefs"/>.</summary>
    public PreferenceStore Preferences { get; }

    /// <summary>Where the host's sound device takes its samples from.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Kept up to date by the host.</summary>
    public DisplayInfo Display { get; set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked the host to close.</summary>
    public bool IsQuitting { get; private set; }

    internal ContentStore Content { get; }

    internal RoutineRunner Routines { get; } = new();

    internal Tweener Tweener { get; } = new();

    internal CanvasStack Canvases { get; } = new();

    /// <summary>Runs one frame. Without a <paramref name="surface"/> everything but the drawing happens.</summary>
    /// <param name="keepsPixels">The surface still shows what it was last given, so only the changes are drawn.</param>
    /// <returns>What was drawn: nothing at all when the frame looks like the last one drawn on that surface.</returns>
    public Repaint Tick(float seconds, SKCanvas? surface = null, Viewport viewport = default, bool keepsPixels = false)
    {
        Clock.Advance(seconds);
        RunPosted();
        Input.Dispatch();
        UpdateComponents();
        Routines.Resume();
        Tweener.Tick(Clock.Delta, Clock.RealDelta);
        Root.RebuildLayout();
        var repaint = surface == null ? Repaint.None : _renderer.DrawChanges(surface, viewport, keepsPixels);
        Routines.ResumeAtEndOfFrame();
        Mixer.Update(seconds);
        return repaint;
    }

    /// <summary>For a host whose window lost its pixels, or showed something else: the next frame is drawn whole.</summary>
    public void DrawWholeNext() => _renderer.DrawWholeNext();

    /// <summary>Draws the tree as it stands, without advancing anything.</summary>
    /// <returns>
    /// Whether that is what the last frame drew on a surface that keeps its pixels: not so if the tree changed since,
    /// as at the end of that frame.
    /// </returns>
    public bool Draw(SKCanvas surface, Viewport viewport) => _renderer.Draw(surface, viewport);

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>The first component of that type on an active node.</summary>
    public T? Find<T>()
        where T : class => Root.GetInChildren<T>();

    public void Quit() => IsQuitting = true;

    /// <summary>Opens an http or https address. Anything else could start a program, so it is refused.</summary>
    public bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Logger.Warning($"Not opening \"{address}\": only http and https links are opened.");
            return false;
        }

        Host.OpenBrowser(uri);
        return true;
    }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        foreach (var component in Root.GetAllInChildren<Component>())
            component.NotifyFocus(focused);
        if (focused)
            return;

        Input.LosePointer();
        Preferences.Flush();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        foreach (var component in Root.GetAllInChildren<Component>())
            component.NotifyPause(paused);
        if (paused)
            Preferences.Flush();
    }

    /// <summary>
    /// Ends the run in good order: a pause notice, a quit notice, the work left for the end of the frame, the last
    /// flush. Only the first call does so.
    /// </summary>
    public void Shutdown()
    {
        if (_isShutDown)
            return;
        _isShutDown = true;

        // The flushes on the way out are the last write's to report.
        Preferences.BeginClosing();
        SetPaused(true);
        foreach (var component in Root.GetAllInChildren<Component>())
            component.NotifyQuit();
        Routines.ResumeAtEndOfFrame();
        Preferences.Dispose();
    }

    private void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }

    private void UpdateComponents()
    {
        // Updates change the tree, so it is read first.
        Root.CollectUpdating(_updating);
        foreach (var component in _updating)
            component.Start();
        foreach (var component in _updating)
            component.Update();
        _updating.Clear();
    }
}
