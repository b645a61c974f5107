using System.Threading;

namespace Halvyn.Engine;

/// <summary>
/// The player's save: key → text, in the order the keys were added. A change writes itself out shortly after it
/// is made, off the calling thread. The store holds its folder against other instances until it is disposed.
/// A text may also be handed in still to be made (<see cref="SetPending"/>), so that making it costs the caller nothing.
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

    // Each value is a text, or a Pending that becomes one when it is first needed.
    private readonly OrderedDictionary<string, object> _entries;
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
            _entries = new(_file.Load().Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value)));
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

    /// <summary>The latest text of the key. One that is still pending is made now, on this thread if no other is at it.</summary>
    public string GetString(string key, string fallback = "")
    {
        object? value;
        lock (_entriesLock)
        {
            if (!_entries.TryGetValue(key, out value))
                return fallback;
        }

        if (value is string text)
            return text;
        return Settle([KeyValuePair.Create(key, value)]) is [var made] ? made.Value : fallback;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (_entriesLock)
        {
            if (_entries.TryGetValue(key, out var old) && value.Equals(old))
                return;

            _entries[key] = value;
            ScheduleWrite(WriteDelay);
        }
    }

    /// <summary>
    /// Stores a text that is made only when it is needed: by the next write, off the calling thread, or by a reader
    /// of the key. <paramref name="makeText"/> runs at most once and on any thread, so it may read only what nobody
    /// changes any more. If it fails, that is logged and the key keeps the text it had before.
    /// </summary>
    public void SetPending(string key, Func<string> makeText)
    {
        ArgumentNullException.ThrowIfNull(makeText);
        lock (_entriesLock)
        {
            _entries[key] = new Pending(key, makeText, _entries.GetValueOrDefault(key));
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
            KeyValuePair<string, object>[] snapshot;
            lock (_entriesLock)
            {
                if (!_dirty || _closed)
                    return !_dirty;

                snapshot = [.. _entries];
                _dirty = false;
            }

            return TrySave(Settle(snapshot));
        }
    }

    /// <summary>Flushes and releases the folder. Later changes stay in memory.</summary>
    public void Dispose() => Close(flush: true);

    /// <summary>
    /// Releases the folder without writing, as a killed process would: changes not yet on disk are lost. A write
    /// under way is let finish, since a kill would leave the file as it was or as it became.
    /// </summary>
    public void Abandon() => Close(flush: false);

    private void Close(bool flush)
    {
        lock (_fileLock)
        {
            if (flush)
                Flush();
            lock (_entriesLock)
                _closed = true;

            _writeTimer.Dispose();
            _instance.Dispose();
        }
    }

    /// <summary>Makes the pending texts among the entries, outside the lock, so that changes go on meanwhile.</summary>
    private KeyValuePair<string, string>[] Settle(KeyValuePair<string, object>[] entries)
    {
        var texts = new List<KeyValuePair<string, string>>(entries.Length);
        List<(string Key, Pending Value, string Text)>? made = null;
        foreach ((string key, object value) in entries)
        {
            if (value is not Pending pending)
            {
                texts.Add(KeyValuePair.Create(key, (string)value));
                continue;
            }

            if (pending.Text is { } text)
            {
                texts.Add(KeyValuePair.Create(key, text));
                (made ??= []).Add((key, pending, text));
            }
        }

        if (made != null)
        {
            // The made text replaces its pending value, unless a newer value has come meanwhile.
            lock (_entriesLock)
            {
                foreach (var (key, pending, text) in made)
                {
                    if (ReferenceEquals(_entries.GetValueOrDefault(key), pending))
                        _entries[key] = text;
                }
            }
        }

        return [.. texts];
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

    /// <summary>A text still to be made, and the last one made before it, which stands in if making it fails.</summary>
    private sealed class Pending
    {
        private readonly Lazy<string?> _text;
        private readonly string? _before;

        public Pending(string key, Func<string> makeText, object? replaced)
        {
            // Never the older pending value itself: it will not be needed, and a chain of them would hold every tree.
            _before = replaced is Pending older ? older.MadeOrBefore : (string?)replaced;
            _text = new(() => Make(key, makeText), LazyThreadSafetyMode.ExecutionAndPublication);
        }

        /// <summary>Null when it failed and there was nothing before it.</summary>
        public string? Text => _text.Value;

        private string? MadeOrBefore => _text.IsValueCreated ? _text.Value : _before;

        private string? Make(string key, Func<string> makeText)
        {
            try
            {
                return makeText();
            }
            catch (Exception e)
            {
                Logger.Error($"The text of \"{key}\" could not be made, so the one before it stays: {e}");
                return _before;
            }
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
