using System.Threading;

namespace Halvyn.Engine;

/// <summary>
/// The player's save: key → text, in the order the keys were added. A change writes itself out shortly after it
/// is made, off the calling thread. The store holds its folder against other instances until it is disposed.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    // Two locks, so that a slow disk never holds up a read or a change. The file's lock is always taken first.
    private readonly Lock _fileLock = new();
    private readonly Lock _entriesLock = new();
    private readonly InstanceLock _instance;
    private readonly PreferenceFile _file;
    private readonly OrderedDictionary<string, string> _entries;
    private readonly Timer _writeTimer;
    private bool _dirty;
    private bool _failing;
    private bool _closed;

    /// <exception cref="DataFolderException">The folder is in use or cannot be read or written.</exception>
    public PreferenceStore(string folder)
    {
        _instance = new InstanceLock(folder);
        _file = new PreferenceFile(folder);
        try
        {
            _entries = _file.Load();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _instance.Dispose();
            throw DataFolderException.Unusable(folder, e);
        }

        _writeTimer = new Timer(_ => Flush());
    }

    /// <summary>A snapshot of the keys, oldest first.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (_entriesLock)
                return [.. _entries.Keys];
        }
    }

    public bool Has(string key)
    {
        lock (_entriesLock)
            return _entries.ContainsKey(key);
    }

    public string GetString(string key, string fallback = "")
    {
        lock (_entriesLock)
            return _entries.TryGetValue(key, out var value) ? value : fallback;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (_entriesLock)
        {
            if (_entries.TryGetValue(key, out var old) && old == value)
                return;

            _entries[key] = value;
            ScheduleWrite(WriteDelay);
        }
    }

    public void Delete(string key)
    {
        lock (_entriesLock)
        {
            if (_entries.Remove(key))
                ScheduleWrite(WriteDelay);
        }
    }

    public void DeleteAll()
    {
        lock (_entriesLock)
        {
            _entries.Clear();
            ScheduleWrite(WriteDelay);
        }
    }

    /// <summary>Writes any change now. If that fails, the last good file stands and a later write retries.</summary>
    /// <returns>Whether the disk holds every change made before the call.</returns>
    public bool Flush()
    {
        lock (_fileLock)
        {
            KeyValuePair<string, string>[] snapshot;
            lock (_entriesLock)
            {
                if (!_dirty || _closed)
                    return !_dirty;

                snapshot = [.. _entries];
                _dirty = false;
            }

            return TrySave(snapshot);
        }
    }

    /// <summary>Flushes and releases the folder. Later changes stay in memory.</summary>
    public void Dispose()
    {
        lock (_fileLock)
        {
            Flush();
            lock (_entriesLock)
                _closed = true;

            _writeTimer.Dispose();
            _instance.Dispose();
        }
    }

    /// <summary>
    /// Releases the folder without writing, as a killed process would: changes not yet on disk are lost. A write
    /// under way is let finish, since a kill would leave the file as it was or as it became.
    /// </summary>
    public void Abandon()
    {
        lock (_fileLock)
        {
            lock (_entriesLock)
                _closed = true;

            _writeTimer.Dispose();
            _instance.Dispose();
        }
    }

    private bool TrySave(KeyValuePair<string, string>[] snapshot)
    {
        try
        {
            _file.Save(snapshot);
            _failing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (_entriesLock)
                ScheduleWrite(RetryDelay);

            // A full disk would otherwise repeat the same line every second.
            if (!_failing)
                Logger.Error($"The preferences could not be saved, and will be tried again: {e.Message}");
            _failing = true;
            return false;
        }
    }

    private void ScheduleWrite(TimeSpan delay)
    {
        // Only the first change starts the timer: a stream of changes must not put the write off for ever.
        if (!_dirty && !_closed)
            _writeTimer.Change(delay, Timeout.InfiniteTimeSpan);
        _dirty = true;
    }
}
