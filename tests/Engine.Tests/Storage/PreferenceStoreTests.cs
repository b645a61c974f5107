/*
 * Runs PreferenceStore against a real temporary folder. A test opens a store, changes texts or
 * damages the files beside it, then reads the raw bytes or opens a further store to see what
 * survived. Save and Load each open and close a store of their own, and a folder admits one store
 * at a time, so a test closes its store before calling them unless the refusal is what it checks.
 * A directory at Blocker makes writes fail, and Eventually polls for what the store's own thread
 * does in its own time.
 */
using System.Threading;

namespace Halvyn.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("prefs-").FullName;

    private string Current => Path.Combine(_folder, "prefs.json");
    private string Previous => Path.Combine(_folder, "prefs.previous.json");
    /// <summary>
    /// A copy left here is not loaded, even a whole one: the interrupted-write cases put "new" here
    /// and still expect "old".
    /// </summary>
    private string Temporary => Current + ".tmp";

    // A folder where a write has to move the newest copy to fails it, as a failing disk would, until it is removed.
    private string Blocker => Previous;

    /// <summary>
    /// Runs after the test method has returned, when stores declared with using are closed and hold
    /// no file open. Recursive, because the folder still has files in it and may have the Blocker
    /// directory.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AStateTooLargeToBeReadBackNeverReplacesOneThatIs()
    {
        using (var store = new PreferenceStore(_folder))
        {
            store.SetString("state", "kept");
            Assert.True(store.Flush());

            // Each quote takes two bytes on the disk.
            foreach (var length in new[] { 9, 10 })
            {
                // 9 × 1024 × 1024 quotes are 9,437,184 characters and so 18,874,368 bytes once
                // escaped. The block ends with the longer text still set, so the write on closing
                // must leave "kept" alone as well.
                store.SetString("state", new string('"', length * 1024 * 1024));
                Assert.False(store.Flush());
            }
        }

        using var reopened = new PreferenceStore(_folder);
        Assert.Equal("kept", reopened.GetString("state"));
    }

    [Fact]
    public void TextsAndTheirOrderSurviveARestart()
    {
        // Looks like JSON with a date in it and carries a line break, a backslash, a surrogate
        // pair and a NUL, so a slip in escaping, encoding or parsing would change it.
        const string awkward = "{\"a\":\"2020-01-01T00:00:00Z\"}\n\\ é 🙂 \0";
        using (var store = new PreferenceStore(_folder))
        {
            foreach (var key in new[] { "z", "gone", "a" })
                store.SetString(key, "1");
            store.Delete("gone");
            store.SetString("m", "");
            // Changing a text keeps its key's place: z, gone, a becomes z, a after the delete,
            // then z, a, m, and stays so here.
            store.SetString("z", awkward);
        }

        using (var store = new PreferenceStore(_folder))
        {
            Assert.Equal(["z", "a", "m"], store.Keys);
            Assert.Equal(awkward, store.GetString("z"));
            // An empty text counts as stored, so the fallback is returned only for the deleted key
            // below.
            Assert.Equal("", store.GetString("m", "fallback"));
            Assert.Equal("fallback", store.GetString("gone", "fallback"));
            store.DeleteAll();
        }

        // Nor does the copy before hold what was emptied, for a record missing from the newest to be taken from.
        Assert.False(File.Exists(Previous));
        using var emptied = new PreferenceStore(_folder);
        Assert.Empty(emptied.Keys);
        Assert.Null(emptied.GetEarlier("z"));
    }

    [Fact]
    public void AStreamOfChangesReachesTheDiskWithoutAFlush()
    {
        using var store = new PreferenceStore(_folder);
        int gold = 0;
        Assert.True(
            Eventually(() =>
            {
                // Each poll changes the text again, so a write delay that started over with every
                // change would never run out and the wait would end in failure.
                store.SetString("gold", $"{gold++}");
                return File.Exists(Current);
            })
        );
    }

    [Fact]
    public void EveryDamagedFileIsKeptAndThePreviousStateLoaded()
    {
        Save("old");
        Save("new");
        // The second Save has moved "old" to Previous, so the bytes taken here are those of "new".
        byte[] intact = File.ReadAllBytes(Current);
        // The prefixes run from the empty file up to one byte short of the whole. After them come
        // zeros of the same length, trailing zeros, a byte that UTF-8 never uses, values that
        // aren't texts, and a root that isn't an object.
        List<byte[]> damaged =
        [
            .. Enumerable.Range(0, intact.Length).Select(length => intact[..length]),
            new byte[intact.Length],
            [.. intact, 0, 0],
            [.. "{\"state\":\""u8, 0xFF, .. "\"}"u8],
            [.. "{\"state\":null}"u8],
            [.. "{\"state\":7}"u8],
            [.. "[]"u8],
        ];

        foreach (var contents in damaged)
        {
            // Every round expects "old" again, so opening and closing a store over a damaged file
            // must not use up the good copy.
            File.WriteAllBytes(Current, contents);
            Assert.Equal("old", Load());
        }

        Save("newer");
        Assert.Equal("newer", Load());
        // Numbers start at 1 and rise by one a round, so the contents at index 0 are in
        // prefs.damaged-1.json. Comparing the bytes shows that no file was altered or overwritten
        // by a later one.
        Assert.Equal(damaged, damaged.Select((_, i) => File.ReadAllBytes($"{_folder}/prefs.damaged-{i + 1}.json")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordThatCantBeReadAsLoadedIsTakenFromThePreviousCopyAndItsFileKept(bool writtenSince)
    {
        Save("old");
        Save("new");
        // Taken before the store opens, as the flush below replaces both files when writtenSince
        // is true.
        var (loaded, older) = (File.ReadAllBytes(Current), File.ReadAllBytes(Previous));
        var damaged = Path.Combine(_folder, "prefs.damaged-1.json");
        using (var store = new PreferenceStore(_folder))
        {
            store.SetString("other", "set since");
            if (writtenSince)
                Assert.True(store.Flush());
            // This key was set after loading and is in neither file, so there is no earlier text
            // to return and no reason to set the loaded file aside.
            Assert.Null(store.RejectLoaded("other"));
            Assert.False(File.Exists(damaged));

            // With writtenSince, the flush has already put "new" where "old" was in Previous, so
            // the earlier text has to be known from before that write.
            Assert.Equal("old", store.RejectLoaded("state"));
            Assert.Equal(loaded, File.ReadAllBytes(damaged));
            store.SetString("state", "mended");
            Assert.True(store.Flush());

            // A write since the start has made the loaded file the previous copy, which is then the one set aside.
            if (writtenSince)
                Assert.False(File.Exists(Previous));
            else
                Assert.Equal(older, File.ReadAllBytes(Previous));
        }
        Assert.Equal("mended", Load());
    }

    [Fact]
    public void ARecordOfAStateLoadedFromThePreviousCopyHasNoCopyBeforeIt()
    {
        Save("old");
        Save("new");
        // A lone brace can't be parsed, so the state comes from Previous. Nothing older is left to
        // take a record from, and Previous has to stay because it is the only whole copy.
        File.WriteAllText(Current, "{");
        using var store = new PreferenceStore(_folder);
        Assert.Equal("old", store.GetString("state"));
        Assert.Null(store.RejectLoaded("state"));
        Assert.True(File.Exists(Previous));
    }

    [Fact]
    public void AWriteBeforeAnAwaitedKeyIsReadLeavesTheCopyBeforeItThroughAKill()
    {
        Save("old");
        Save("new");
        var older = File.ReadAllBytes(Previous);
        using (var store = new PreferenceStore(_folder))
        {
            // While this key is awaited, a write replaces Current without moving it to Previous.
            // Otherwise the flush would push out "old" before anyone had found out whether "new"
            // can be read.
            store.AwaitRead("state");
            store.SetString("other", "set since");
            Assert.True(store.Flush());
            store.Abandon();
        }
        Assert.Equal(older, File.ReadAllBytes(Previous));

        // A second start remembers nothing of the first, so the "old" returned below can only come
        // from the Previous that the first run left in place.
        using (var store = new PreferenceStore(_folder))
        {
            store.AwaitRead("state");
            Assert.Equal("old", store.RejectLoaded("state"));
            store.SetString("state", "mended");
            Assert.True(store.Flush());
        }
        // The rejected file went to prefs.damaged-1.json rather than here, so the write of
        // "mended" didn't replace the good copy with it.
        Assert.Equal(older, File.ReadAllBytes(Previous));
        var setAside = File.ReadAllText(Path.Combine(_folder, "prefs.damaged-1.json"));
        Assert.Contains("\"new\"", setAside);
        Assert.Contains("set since", setAside);
        Assert.Equal("mended", Load());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheAwaitedKeysAreReadOrChangedTheNextWriteKeepsTheFileBeforeIt(bool read)
    {
        Save("new");
        using var store = new PreferenceStore(_folder);
        store.AwaitRead("state");
        // The file has no such key, so nothing will ever read it. It must not hold back the
        // previous copy once "state" is settled.
        store.AwaitRead("never stored");
        store.SetString("other", "1");
        Assert.True(store.Flush());
        Assert.False(File.Exists(Previous));

        var written = File.ReadAllBytes(Current);
        // Accepting the loaded text and replacing it both end the wait, so the next write moves
        // the file as it stands now to Previous.
        if (read)
            store.AcceptLoaded("state");
        else
            store.SetString("state", "changed");
        store.SetString("other", "2");
        Assert.True(store.Flush());
        Assert.Equal(written, File.ReadAllBytes(Previous));
    }

    /// <summary>
    /// The columns are Previous, Current, Temporary and the text expected. A value starting with a
    /// brace is written as it is, which makes a cut-off file; others are wrapped, so "old" becomes
    /// {"state":"old"}. With Current missing, Previous wins over a whole Temporary, and with both
    /// damaged the result is the empty text that GetString gives by default.
    /// </summary>
    [Theory]
    [InlineData("older", "old", "{\"sta", "old")]
    [InlineData("older", "old", "new", "old")]
    [InlineData(null, "old", "new", "old")]
    [InlineData("old", "old", "new", "old")]
    [InlineData("old", null, "new", "old")]
    [InlineData("old", "new", null, "new")]
    [InlineData("{\"sta", "{", null, "")]
    public void WhatAnInterruptedWriteLeavesStillLoads(
        string? previous,
        string? current,
        string? temporary,
        string expected
    )
    {
        foreach (
            (string path, string? state) in new[] { (Previous, previous), (Current, current), (Temporary, temporary) }
        )
        {
            if (state != null)
                File.WriteAllText(path, state.StartsWith('{') ? state : $$"""{"state":"{{state}}"}""");
        }

        Assert.Equal(expected, Load());
        // The leftovers, a stale Temporary among them, must not get in the way of the next write.
        Save("next");
        Assert.Equal("next", Load());
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        Save("old");
        using var store = new PreferenceStore(_folder);
        Directory.CreateDirectory(Blocker);

        store.SetString("state", "new");
        Assert.False(store.Flush());
        Assert.Contains("old", File.ReadAllText(Current));

        Directory.Delete(Blocker);
        // Nothing is set after the directory goes, so only the store's own retry can bring "new"
        // to the disk. File.Exists is false for a directory, so Previous has to be a real file
        // again.
        Assert.True(Eventually(() => File.Exists(Previous) && File.ReadAllText(Current).Contains("new")));
    }

    [Fact]
    public void AFullDiskWhoseFailureCantBeLoggedEitherKeepsTheNewestStateUntilSpaceReturns()
    {
        Save("old");
        // Declared before the store and so disposed after it, which lets it record what the store
        // logs while closing.
        using var log = new LogLines();
        using var store = new PreferenceStore(_folder);
        using var stderr = new BrokenConsole("full disk");
        Directory.CreateDirectory(Blocker);

        // Written by the store's own thread, which meets the full disk and then a log line that can't be written.
        store.SetString("state", "new");
        // Waiting for this line makes sure that a write has failed before the directory is
        // removed; otherwise the first attempt might simply succeed.
        Assert.True(Eventually(() => log.Lines.Any(line => line.Contains("could not be saved"))));
        Assert.Contains("old", File.ReadAllText(Current));

        Directory.Delete(Blocker);
        Assert.True(Eventually(() => File.ReadAllText(Current).Contains("new")));
    }

    [Fact]
    public void AQuitWhoseLastWriteFailsSaysTheNewestStateIsLostNotThatItWillBeTriedAgain()
    {
        Save("old");
        using var log = new LogLines();
        // Has no using, because Dispose is the step under test and the log is read after it.
        var store = new PreferenceStore(_folder);
        Directory.CreateDirectory(Blocker);
        store.SetString("state", "new");
        Assert.False(store.Flush());
        store.SetString("state", "newer");
        store.Dispose();

        var failures = log.Lines.Where(line => line.Contains("could not be saved")).ToArray();
        // The first line comes from Flush, when a retry is still to come, and the second from
        // Dispose, after which there is none.
        Assert.Equal(2, failures.Length);
        Assert.Contains("tried again", failures[0]);
        Assert.Contains("newest", failures[1]);
        Assert.DoesNotContain("again", failures[1]);
        Directory.Delete(Blocker);
        Assert.Equal("old", Load());
    }

    [Fact]
    public void AStageThatShutsDownOnAFailingDiskSaysOnlyThatTheNewestStateIsLost()
    {
        Save("old");
        using var test = new TestStage(_folder);
        Directory.CreateDirectory(Blocker);
        test.Stage.Preferences.SetString("state", "new");

        // Its pause flushes before the last write, and fails the same way.
        test.Stage.Shutdown();

        var failure = Assert.Single(test.TakeErrors());
        Assert.Contains("newest preferences could not be saved before closing", failure);
        Directory.Delete(Blocker);
        // Load opens the folder while the test stage is not yet disposed, so Shutdown must already
        // have released it.
        Assert.Equal("old", Load());
    }

    [Fact]
    public void APendingTextIsMadeOnceOffTheCallersThreadAndOnlyItsLatestCounts()
    {
        var caller = Environment.CurrentManagedThreadId;
        var makers = new List<int>();
        using var store = new PreferenceStore(_folder);
        store.SetPending("state", () => throw new InvalidOperationException("superseded, so never made"));
        store.SetPending(
            "state",
            () =>
            {
                // The text is made on another thread than the one that reads the list, hence the
                // lock.
                lock (makers)
                    makers.Add(Environment.CurrentManagedThreadId);
                return "new";
            }
        );

        // Watches the file instead of asking the store, because GetString or Flush would have the
        // pending text made at once and hide whether the store does it unasked.
        Assert.True(Eventually(() => File.Exists(Current) && File.ReadAllText(Current).Contains("new")));
        Assert.Equal("new", store.GetString("state"));
        Assert.True(store.Flush());
        // One entry, although a read and a flush followed: the text once made is kept, and its
        // maker isn't run again.
        Assert.NotEqual(caller, Assert.Single(makers));
    }

    [Fact]
    public void AReaderOrAFlushMakesAPendingTextAtOnce()
    {
        using var store = new PreferenceStore(_folder);
        store.SetPending("read", () => "made for the reader");
        store.SetPending("gone", () => "never made");
        // Deleting drops the maker as well, so the key doesn't come back when pending texts are
        // made.
        store.Delete("gone");
        Assert.Equal(("made for the reader", false), (store.GetString("read"), store.Has("gone")));

        store.SetPending("flushed", () => "made for the flush");
        Assert.True(store.Flush());
        Assert.Contains("made for the flush", File.ReadAllText(Current));
    }

    [Fact]
    public void AQuitWritesWhatIsPendingAndAKillLosesIt()
    {
        using (var store = new PreferenceStore(_folder))
        {
            store.SetString("state", "on disk");
            store.Flush();
            // Abandon neither makes nor writes this, so the flushed "on disk" is what the next
            // store loads.
            store.SetPending("state", () => "lost");
            store.Abandon();
        }
        Assert.Equal("on disk", Load());

        using (var store = new PreferenceStore(_folder))
            store.SetPending("state", () => "written at quit");
        Assert.Equal("written at quit", Load());
    }

    [Fact]
    public void ATextThatFailsToBeMadeLeavesTheOneBeforeIt()
    {
        using var log = new LogLines();
        using (var store = new PreferenceStore(_folder))
        {
            store.SetString("state", "good");
            store.SetPending("state", () => throw new InvalidOperationException("broken"));
            Assert.Equal("good", store.GetString("state"));
            store.SetPending("fresh", () => throw new InvalidOperationException("broken"));
            // Nothing was stored under this key before, so it counts as missing and the fallback
            // is returned.
            Assert.Equal("none", store.GetString("fresh", "none"));
        }
        Assert.Equal("good", Load());
        // One line for each of the two keys: closing the store doesn't run the failed makers a
        // second time.
        Assert.Equal(2, log.Lines.Count(message => message.Contains("broken")));
    }

    [Theory]
    [InlineData(null, "made meanwhile")]
    [InlineData("set meanwhile", "set meanwhile")]
    public async Task ATextThatFailsWhileAnOlderOneIsBeingMadeFallsBackOnTheNewest(
        string? setMeanwhile,
        string expected
    )
    {
        using var store = new PreferenceStore(_folder);
        store.SetString("state", "old");
        Assert.True(store.Flush());

        using var making = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();
        store.SetPending(
            "state",
            () =>
            {
                making.Set();
                finish.Wait();
                return "made meanwhile";
            }
        );
        // Flush runs on another thread, as the maker blocks until finish is set and this thread
        // has to change the key meanwhile.
        var writer = Task.Run(store.Flush);
        // Returns once the maker is running, so what follows surely comes while the older text is
        // being made.
        making.Wait();
        if (setMeanwhile != null)
            store.SetString("state", setMeanwhile);
        // Its fallback is whatever is newest by then: the text still being made if nothing else
        // was set, or else the one set meanwhile, which the older result must not overwrite.
        store.SetPending("state", () => throw new InvalidOperationException("broken"));
        finish.Set();
        // Turns a writer that hangs into a TimeoutException instead of a test run that never ends.
        await writer.WaitAsync(TimeSpan.FromSeconds(30));

        var isWhole = store.Flush();
        Assert.Equal(expected, store.GetString("state"));
        Assert.Contains($"\"{expected}\"", File.ReadAllText(Current));
        Assert.False(isWhole);
    }

    [Fact]
    public void AFlushOwnsUpToATextThatFailedUntilALaterOneIsWritten()
    {
        using var log = new LogLines();
        using var store = new PreferenceStore(_folder);
        store.SetString("state", "good");
        Assert.True(store.Flush());
        foreach (var _ in Enumerable.Range(0, 3))
        {
            store.SetPending("state", () => throw new InvalidOperationException("broken"));
            Assert.False(store.Flush());
        }

        // Asking again writes nothing, as nothing new has come.
        File.Delete(Previous);
        Assert.False(store.Flush());
        Assert.False(File.Exists(Previous));
        Assert.Equal("good", store.GetString("state"));

        store.SetPending("state", () => "mended");
        Assert.True(store.Flush());
        Assert.Contains("mended", File.ReadAllText(Current));
        // Three makers failed in a row for the same key, yet the failure is logged once.
        Assert.Single(log.Lines, message => message.Contains("broken"));
    }

    [Fact]
    public void ASecondInstanceIsRefusedUntilTheFirstCloses()
    {
        using (new PreferenceStore(_folder))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Load).Message);

        Save("mine");
        // Current is a file by now, so it can't serve as a folder, which is reported differently
        // from a folder in use.
        Assert.Contains(
            "cannot be used",
            Assert.Throws<DataFolderException>(() => new PreferenceStore(Current)).Message
        );
    }

    [Fact]
    public void AnAbandonedStoreWritesNothingMoreAndLetsTheFolderGo()
    {
        Save("written");
        var store = new PreferenceStore(_folder);
        store.SetString("state", "unwritten");
        store.Abandon();

        // Past the write delay, so that a timer left running would have written.
        Thread.Sleep(300);
        // Load would throw if the abandoned store still held the folder, so this checks the
        // release as well as the contents.
        Assert.Equal("written", Load());
    }

    /// <summary>
    /// Gives false after 30 seconds rather than throwing, so callers assert the result. The
    /// condition runs many times, and any change it makes is repeated.
    /// </summary>
    private static bool Eventually(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30));

    /// <summary>
    /// Closing the store writes the text and moves the file before it to Previous, so Save("old")
    /// and then Save("new") leave one in each.
    /// </summary>
    private void Save(string state)
    {
        using var store = new PreferenceStore(_folder);
        store.SetString("state", state);
    }

    private string Load()
    {
        using var store = new PreferenceStore(_folder);
        return store.GetString("state");
    }

    /// <summary>The lines logged while it lives; the store logs from its writer's thread too.</summary>
    private sealed class LogLines : IDisposable
    {
        private readonly List<string> _lines = [];

        /// <summary>
        /// The event is static, so this hears whatever is logged until Dispose unsubscribes it.
        /// </summary>
        public LogLines() => Logger.Logged += Record;

        public IReadOnlyList<string> Lines
        {
            get
            {
                lock (_lines)
                    return [.. _lines];
            }
        }

        public void Dispose() => Logger.Logged -= Record;

        private void Record(LogEntry entry)
        {
            lock (_lines)
                _lines.Add(entry.Message);
        }
    }
}
