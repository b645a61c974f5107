using System.Runtime.InteropServices;
using System.Threading;

namespace Halvyn.Desktop;

/// <summary>
/// How the process ends. From its first moment a signal closes the game in good order. A fault that nothing caught, on
/// any other thread, is logged, the frame thread is let close the game as a signal would, writing the save, and the
/// process ends with <see cref="FaultStatus"/> rather than an abort.
/// </summary>
internal sealed class Ending : IDisposable
{
    /// <summary>The status of a run that ended on a fault of its own.</summary>
    public const int FaultStatus = 70;

    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private readonly ManualResetEventSlim _closed = new();
    private readonly Lock _lock = new();
    private readonly Action<int> _exit;
    private readonly TimeSpan _closingTime;
    private Stage? _stage;
    private bool _quitAsked;
    private volatile bool _givenUp;
    private int _signals;
    private volatile bool _faulted;
    private int _frameThread;

    /// <param name="exit">Ends the process with a status; a test stands in for it.</param>
    /// <param name="closingTime">How long a fault waits for the frame thread to close the game, before it writes the save itself.</param>
    public Ending(Action<int>? exit = null, TimeSpan? closingTime = null)
    {
        _exit = exit ?? Environment.Exit;
        _closingTime = closingTime ?? TimeSpan.FromSeconds(5);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>From now on a signal or a fault quits this stage; one that came before does so at its first frame.</summary>
    public void Attach(Stage stage)
    {
        lock (_lock)
        {
            _stage = stage;
            if (_quitAsked)
                stage.Post(stage.Quit);
        }
    }

    /// <summary>
    /// The game will not run: from now on a signal ends the process as it would have without the game, rather than wait
    /// for a stage that never comes, such as behind the notice of why the game could not start.
    /// </summary>
    public void GiveUp() => _givenUp = true;

    /// <summary>
    /// Runs the game on this thread, the frame thread. A fault of its own reaches here once the stage has closed on the
    /// way out, with the save written: it is logged and ends the run with <see cref="FaultStatus"/>.
    /// </summary>
    public int Run(Func<int> game)
    {
        _frameThread = Environment.CurrentManagedThreadId;
        try
        {
            var status = game();
            return _faulted ? FaultStatus : status;
        }
        catch (Exception fault)
        {
            Logger.Exception(fault is AggregateException { InnerExceptions: [var only] } ? only : fault);
            return FaultStatus;
        }
        finally
        {
            _closed.Set();
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    /// <summary>The first signal closes the game in good order. A second ends it at once, in case it is stuck.</summary>
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = Interlocked.Increment(ref _signals) == 1 && !_givenUp;
        AskToQuit();
    }

    /// <summary>Closes the game as a signal does.</summary>
    public void Close() => AskToQuit();

    /// <summary>
    /// For a call that must not return to where it came from, such as the X library's when the display has gone: the
    /// game closes here, with the save written, and the process ends as it would have after a signal.
    /// </summary>
    public void CloseAtOnce()
    {
        Stage? stage;
        lock (_lock)
            stage = _stage;

        // Another thread would close the stage under the frame thread's feet, so it only writes the save.
        if (Environment.CurrentManagedThreadId == _frameThread)
            stage?.Shutdown();
        else if (stage?.Preferences.Flush() == false)
            Logger.Error("The newest preferences could not be saved before the game ended.");
        _exit(_faulted ? FaultStatus : 0);
    }

    private void AskToQuit()
    {
        lock (_lock)
        {
            _quitAsked = true;
            _stage?.Post(_stage.Quit);
        }
    }

    /// <summary>Left to itself, the runtime would abort the process once this returns.</summary>
    internal void OnUnhandled(object? sender, UnhandledExceptionEventArgs fault)
    {
        _faulted = true;
        Logger.Error($"A fault that nothing caught ends the game: {fault.ExceptionObject}");
        AskToQuit();
        if (!_closed.Wait(_closingTime))
        {
            Stage? stage;
            lock (_lock)
                stage = _stage;
            if (stage?.Preferences.Flush() == false)
                Logger.Error("The newest preferences could not be saved before the game ended.");
        }
        _exit(FaultStatus);
    }
}
