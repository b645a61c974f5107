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

    // Keys whose last text failed to be made, so that a fault that repeats with every save is logged once.
    private readonly HashSet<string> _unmadeKeys = [];

    // Keys changed since the newest file was loaded, or all of them: the others still hold what it held, or lack
    // what it lacked.
    private readonly HashSet<string> _changed = [];
    private bool _isAllChanged;

    // The store was emptied, and its next write is still to remove the previous copy.
    private bool _dropPrevious;

    // Keys whose loaded text is still to be read: while one of them holds it, or lacks the text that the copy before
    // holds, that copy stays where it is.
    private readonly HashSet<string> _awaited = [];
    private long _pendingOrder;
    private bool _dirty;
    private bool _failing;
    private bool _timerFaulted;
    private bool _closing;
    private bool _closed;

    // Why the latest write since closing began failed, if it did; the last write says it once.
    private string? _closingFailure;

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

        _writeTimer = new Timer(_ => FlushFromTimer());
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
        return Settle([KeyValuePair.Create(key, value)]).Texts is [var made] ? made.Value : fallback;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (_entriesLock)
        {
            if (_entries.TryGetValue(key, out var old) && value.Equals(old))
                return;

            _entries[key] = value;
            _unmadeKeys.Remove(key);
            _changed.Add(key);
            ScheduleWrite(WriteDelay);
        }
    }

    /// <summary>
    /// Stores a text that is made only when it is needed: by the next write, off the calling thread, or by a reader
    /// of the key. <paramref name="makeText"/> runs at most once and on any thread, so it may read only what nobody
    /// changes any more. If it fails, that is logged, the key keeps the newest text made or set before it, and
    /// <see cref="Flush"/> reports the loss until a later value of the key is written.
    /// </summary>
    public void SetPending(string key, Func<string> makeText)
    {
        ArgumentNullException.ThrowIfNull(makeText);
        lock (_entriesLock)
        {
            _entries[key] = new Pending(makeText, ++_pendingOrder, _entries.GetValueOrDefault(key));
            _changed.Add(key);
            ScheduleWrite(WriteDelay);
        }
    }

    public void Delete(string key)
    {
        lock (_entriesLock)
        {
            _unmadeKeys.Remove(key);
            _changed.Add(key);
            if (_entries.Remove(key))
                ScheduleWrite(WriteDelay);
        }
    }

    /// <summary>Empties the store. The next write removes the previous copy too, which a record missing now would be taken from.</summary>
    public void DeleteAll()
    {
        lock (_entriesLock)
        {
            _entries.Clear();
            _unmadeKeys.Clear();
            _isAllChanged = true;
            _dropPrevious = true;
            ScheduleWrite(WriteDelay);
        }
    }

    /// <summary>
    /// Names a key whose text, as loaded from the newest file, is still to be read: until it has been
    /// (<see cref="AcceptLoaded"/>, <see cref="RejectLoaded"/>) or has changed, a write replaces the newest file
    /// without putting it in place of the previous copy, which the key may yet need. Call it before anything is written.
    /// </summary>
    public void AwaitRead(string key)
    {
        lock (_entriesLock)
            _awaited.Add(key);
    }

    /// <summary>The key's text, as loaded, has been read: it no longer needs the previous copy.</summary>
    public void AcceptLoaded(string key)
    {
        lock (_entriesLock)
            _awaited.Remove(key);
    }

    /// <summary>
    /// The key's text in the previous copy, while the key still holds what the newest file held, or lacks what it
    /// lacked; else null. Null too when the newest file was damaged, and the previous copy is what was loaded.
    /// </summary>
    public string? GetEarlier(string key)
    {
        lock (_entriesLock)
            return IsAsLoaded(key) ? _file.Earlier.GetValueOrDefault(key) : null;
    }

    /// <summary>
    /// For a key whose text, as loaded from the newest file, can't be read or is missing. That file is set aside as
    /// "prefs.damaged-N.json" before anything is written over it, and the next write keeps the previous copy.
    /// </summary>
    /// <returns>
    /// The key's text in the previous copy, if that holds one; null, and nothing is done, when the key's text is not
    /// the one loaded from the newest file.
    /// </returns>
    public string? RejectLoaded(string key)
    {
        lock (_fileLock)
        {
            lock (_entriesLock)
            {
                _awaited.Remove(key);
                if (_closed || !IsAsLoaded(key))
                    return null;
                _changed.Add(key);
            }

            try
            {
                if (_file.SetAsideLoaded() is { } name)
                    Logger.Warning($"The preferences hold a record that can't be read, and were kept as {name}.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Logger.Error($"The preferences with a record that can't be read could not be set aside: {e.Message}");
            }
            return _file.Earlier.GetValueOrDefault(key);
        }
    }

    /// <summary>Writes any change now. If that fails, the last good file stands and a later write retries.</summary>
    /// <returns>
    /// Whether the disk holds every change made before the call: not while the latest value of a key is one whose
    /// text could not be made, which lasts until a later value of that key is written.
    /// </returns>
    public bool Flush()
    {
        lock (_fileLock)
        {
            KeyValuePair<string, object>[] snapshot;
            bool keepPrevious,
                dropPrevious;
            lock (_entriesLock)
            {
                // A text that failed is not made again, so there is nothing to write until a new value comes.
                if (!_dirty || _closed)
                    return !_dirty && !_entries.Values.Any(value => value is Pending { HasFailed: true });

                snapshot = [.. _entries];
                keepPrevious = _awaited.Any(key =>
                    IsAsLoaded(key) && (_entries.ContainsKey(key) || _file.Earlier.ContainsKey(key))
                );
                (dropPrevious, _dropPrevious) = (_dropPrevious, false);
                _dirty = false;
            }

            var (texts, isWhole) = Settle(snapshot);
            return TrySave(texts, keepPrevious, dropPrevious) && isWhole;
        }
    }

    /// <summary>
    /// From now until it is disposed, a write that fails is not tried again, nor said to be: the last write, at
    /// <see cref="Dispose"/>, tries once more and says whether the newest state was lost. Flushes on the way out,
    /// such as a pause before quitting, come after this.
    /// </summary>
    public void BeginClosing()
    {
        lock (_fileLock)
            _closing = true;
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
            // Whatever this last write meets, nothing will try it again.
            _closing = true;
            if (flush)
            {
                Flush();
                if (_closingFailure is { } failure)
                    Logger.Error($"The newest preferences could not be saved before closing: {failure}");
            }
            lock (_entriesLock)
                _closed = true;
            _closingFailure = null;

            _writeTimer.Dispose();
            _instance.Dispose();
        }
    }

    /// <summary>
    /// Makes the pending texts among the entries, outside the lock, so that changes go on meanwhile. Whole when every
    /// one of them could be made; one that failed gives the newest text made or set before it, or none.
    /// </summary>
    private (KeyValuePair<string, string>[] Texts, bool IsWhole) Settle(KeyValuePair<string, object>[] entries)
    {
        var made = new Made[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Value is Pending pending)
                made[i] = pending.Make();
        }

        var texts = new List<KeyValuePair<string, string>>(entries.Length);
        var isWhole = true;
        List<(string Key, Exception Fault)>? toLog = null;
        lock (_entriesLock)
        {
            for (var i = 0; i < entries.Length; i++)
            {
                (string key, object value) = entries[i];
                if (value is not Pending pending)
                {
                    texts.Add(KeyValuePair.Create(key, (string)value));
                    continue;
                }

                if (made[i].Text is { } text)
                {
                    texts.Add(KeyValuePair.Create(key, text));
                    _unmadeKeys.Remove(key);
                    HandOn(key, pending, text);
                    continue;
                }

                isWhole = false;
                if (pending.Fallback is { } fallback)
                    texts.Add(KeyValuePair.Create(key, fallback));
                if (_unmadeKeys.Add(key))
                    (toLog ??= []).Add((key, made[i].Fault!));
            }
        }

        foreach (var (key, fault) in toLog ?? [])
            Logger.Error($"The text of \"{key}\" could not be made, so the last one made before it stays: {fault}");
        return ([.. texts], isWhole);
    }

    /// <summary>
    /// A made text replaces its pending value. If a newer value has come meanwhile, and it is one still to be made
    /// that would fall back on a text older than this one, this one becomes its fallback: a failure must never put an
    /// older save back.
    /// </summary>
    private void HandOn(string key, Pending pending, string text)
    {
        var current = _entries.GetValueOrDefault(key);
        if (ReferenceEquals(current, pending))
            _entries[key] = text;
        else if (current is Pending newer && newer.FallbackOrder < pending.Order)
        {
            (newer.Fallback, newer.FallbackOrder) = (text, pending.Order);
            // It may have failed, and the disk got the older fallback, while this one was still being made.
            if (newer.HasFailed)
                ScheduleWrite(WriteDelay);
        }
    }

    private bool TrySave(KeyValuePair<string, string>[] snapshot, bool keepPrevious, bool dropPrevious)
    {
        try
        {
            _file.Save(snapshot, keepPrevious, dropPrevious);
            _failing = false;
            _closingFailure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (_entriesLock)
                _dropPrevious |= dropPrevious;
            if (_closing)
            {
                // Left for the last write, without the timer.
                lock (_entriesLock)
                    _dirty = true;
                _closingFailure = e.Message;
                return false;
            }

            lock (_entriesLock)
                ScheduleWrite(RetryDelay);

            // A full disk would otherwise repeat the same line every second.
            if (!_failing)
                Logger.Error($"The preferences could not be saved, and will be tried again: {e.Message}");
            _failing = true;
            return false;
        }
    }

    /// <summary>
    /// Nothing guards the timer's thread, so whatever escaped a write there would end the game. The newest state
    /// stays in memory and is tried again.
    /// </summary>
    private void FlushFromTimer()
    {
        try
        {
            Flush();
            _timerFaulted = false;
        }
        catch (Exception e)
        {
            lock (_entriesLock)
                ScheduleWrite(RetryDelay);
            if (!_timerFaulted)
                Logger.Exception(e);
            _timerFaulted = true;
        }
    }

    private readonly record struct Made(string? Text, Exception? Fault);

    /// <summary>A text still to be made, and the newest one made or set before it, which stands in if making it fails.</summary>
    private sealed class Pending
    {
        private readonly Lazy<Made> _made;

        /// <param name="order">Later pending values have higher ones.</param>
        public Pending(Func<string> makeText, long order, object? replaced)
        {
            Order = order;
            // Never the older pending value itself: it will not be needed, and a chain of them would hold every tree.
            // A text in the entries replaced every older pending value, so it ranks just below this one.
            (Fallback, FallbackOrder) = replaced is Pending older ? older.Standing : ((string?)replaced, order - 1);
            _made = new(() => Run(makeText), LazyThreadSafetyMode.ExecutionAndPublication);
        }

        public long Order { get; }

        /// <summary>Guarded by the entries lock, as the writer may hand on a text made after this value came.</summary>
        public string? Fallback { get; set; }

        /// <summary>The order of the value whose text the fallback is.</summary>
        public long FallbackOrder { get; set; }

        public bool HasFailed => _made.IsValueCreated && _made.Value.Text is null;

        /// <summary>What a newer value falls back on: this one's text once made, or else this one's fallback.</summary>
        private (string?, long) Standing =>
            _made.IsValueCreated && _made.Value.Text is { } text ? (text, Order) : (Fallback, FallbackOrder);

        /// <summary>Makes the text, once, on the calling thread unless another is at it.</summary>
        public Made Make() => _made.Value;

        private static Made Run(Func<string> makeText)
        {
            try
            {
                return new(makeText() ?? throw new InvalidOperationException("No text was made."), null);
            }
            catch (Exception e)
            {
                return new(null, e);
            }
        }
    }

    private bool IsAsLoaded(string key) => !_isAllChanged && !_changed.Contains(key);

    private void ScheduleWrite(TimeSpan delay)
    {
        // Only the first change starts the timer: a stream of changes must not put the write off for ever.
        if (!_dirty && !_closed)
            _writeTimer.Change(delay, Timeout.InfiniteTimeSpan);
        _dirty = true;
    }
}
