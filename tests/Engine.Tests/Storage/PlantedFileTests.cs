/*
 * Puts things other than the game's own plain files where its preferences, lock, temporary file
 * and journal belong, and checks that loading and writing neither hang nor reach outside the
 * folder. A test prepares the folder, plants something at a name, then does the work through
 * Within, which fails it if the work does not end in time. It then looks at what is on the disk
 * and at the messages that Note has gathered. The journal tests also cover how entries are
 * separated and how a journal is kept within its bound.
 */
using System.Text;
using System.Threading;

namespace Halvyn.Engine.Tests;

public sealed class PlantedFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty, but it also
    /// receives what other tests log meanwhile.
    /// </summary>
    public PlantedFileTests() => Logger.Logged += Note;

    private string Current => Path.Combine(_folder.Path, "prefs.json");

    public void Dispose()
    {
        _folder.Dispose();
    }

    public static TheoryData<string> Unreadable => [.. Planted.Unreadable];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void ASaveThatIsNoFileOfTheGamesIsSetAsideUnreadAndThePreviousStateLoaded(string kind)
    {
        // Two saves are needed: the second leaves "new" in the current file and "old" in the
        // previous copy, which is what loading must fall back on.
        Save("old");
        Save("new");
        File.Delete(Current);
        Planted.At(Current, kind);
        var (state, allocated) = Within(() =>
        {
            // Counted inside the work because the counter belongs to the thread that does the
            // reading. The bound asserted below would be passed if something very large or endless
            // were read into memory.
            var before = GC.GetAllocatedBytesForCurrentThread();
            using var store = new PreferenceStore(_folder.Path);
            return (store.GetString("state"), GC.GetAllocatedBytesForCurrentThread() - before);
        });

        Assert.Equal("old", state);
        Assert.InRange(allocated, 0, 16 * 1024 * 1024);
        Assert.True(Path.Exists(Path.Combine(_folder.Path, "prefs.damaged-1.json")));
        // The full path holds this test's own folder, which keeps lines logged by other tests out
        // of the count.
        Assert.Single(Logged(), line => line.Contains(Current) && line.Contains("prefs.damaged-1.json"));
    }

    [Theory]
    [InlineData("prefs.json", "folder")]
    [InlineData("prefs.previous.json", "folder")]
    [InlineData("prefs.previous.json", "fifo")]
    public void ASaveStillGoesToTheDiskWhateverLiesAtEitherCopysName(string name, string kind)
    {
        // After both saves the current file holds "new" and the previous copy "old". Whichever is
        // replaced below, the state loaded must come from the other.
        Save("old");
        Save("new");
        var path = Path.Combine(_folder.Path, name);
        File.Delete(path);
        Planted.At(path, kind);

        var (loaded, written) = Within(() =>
        {
            using var store = new PreferenceStore(_folder.Path);
            var loaded = store.GetString("state");
            store.SetString("state", "newer");
            // The flush must report success while the planted thing has only just been dealt with.
            // Opening a second store afterwards shows that the state really reached the disk.
            return (loaded, store.Flush());
        });

        Assert.Equal(name == "prefs.json" ? "old" : "new", loaded);
        Assert.True(written);
        Assert.Equal(
            "newer",
            Within(() =>
            {
                using var store = new PreferenceStore(_folder.Path);
                return store.GetString("state");
            })
        );
        Assert.True(Path.Exists(Path.Combine(_folder.Path, "prefs.damaged-1.json")));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    [InlineData("folder")]
    public void ALockFileThatIsNoFileOfTheGamesNeitherHoldsUpTheStartNorLeadsOutOfTheFolder(string kind)
    {
        Save("kept");
        var lockFile = Path.Combine(_folder.Path, "instance.lock");
        // Removes the lock file if the save left one; File.Delete does not complain when there is
        // none.
        File.Delete(lockFile);
        Planted.At(lockFile, kind);

        var state = Within(() =>
        {
            using var store = new PreferenceStore(_folder.Path);
            return store.GetString("state");
        });

        Assert.Equal("kept", state);
        Assert.False(Path.Exists(lockFile + ".gone"));
        // A folder is moved aside with what it holds, not deleted.
        if (kind == "folder")
            Assert.True(Directory.Exists(Path.Combine(lockFile + ".aside", "inside")));
    }

    [Theory]
    [InlineData("link to a file outside")]
    [InlineData("link to nothing outside")]
    [InlineData("fifo")]
    [InlineData("folder")]
    [InlineData("left by a crash")]
    public void AWriteMakesItsTemporaryFileAnewWhateverLiesAtItsName(string kind)
    {
        using var elsewhere = new TempFolder();
        var outside = Path.Combine(elsewhere.Path, "outside.json");
        var path = Path.Combine(_folder.Path, "state.json");
        var temporary = path + ".tmp";
        switch (kind)
        {
            case "link to a file outside":
                File.WriteAllText(outside, "theirs");
                File.CreateSymbolicLink(temporary, outside);
                break;
            case "link to nothing outside":
                // Writing through this link would create its target, which the listing of the
                // outside folder would show.
                File.CreateSymbolicLink(temporary, outside);
                break;
            case "fifo" or "folder":
                Planted.At(temporary, kind);
                break;
            case "left by a crash":
                File.WriteAllText(temporary, "half a wri");
                break;
        }
        Within(() =>
        {
            // The block returns a value only because Within takes a function with a result.
            AtomicFile.WriteText(path, "ours");
            return 0;
        });

        Assert.Equal("ours", File.ReadAllText(path));
        // Had the planted link been written through and then renamed into place, the path would
        // now be a link.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(Path.Exists(temporary));
        // Only the first kind puts a file outside beforehand, so a file found for any other kind
        // would have come from the write.
        Assert.Equal(
            kind == "link to a file outside" ? ["outside.json"] : [],
            Directory.GetFiles(elsewhere.Path).Select(Path.GetFileName)
        );
        if (File.Exists(outside))
            Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Single(Logged(), line => line.Contains(temporary));
    }

    // How a journal is judged: by statx, by fstat where statx is refused, or by __fxstat where fstat is missing too.
    public enum Judge
    {
        Statx,
        Fstat,
        Fxstat,
    }

    // Each as judged in every way.
    public static TheoryData<string, Judge> UnfitJournals
    {
        // Six kinds, each judged in three ways, make 18 cases.
        get
        {
            var kinds = new[]
            {
                "hard link to a file outside",
                "link to a file outside",
                "link to a folder outside",
                "fifo",
                "socket",
                "folder",
            };
            var data = new TheoryData<string, Judge>();
            foreach (var kind in kinds)
            foreach (var judge in Enum.GetValues<Judge>())
                data.Add(kind, judge);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(UnfitJournals))]
    public void AJournalThatIsNoFileOfTheGamesOwnIsBegunAnewAndNothingOutsideChanges(string kind, Judge judge)
    {
        using var elsewhere = new TempFolder();
        var outside = Path.Combine(elsewhere.Path, "outside.jsonl");
        File.WriteAllText(outside, "theirs\n");
        var journal = Path.Combine(_folder.Path, "journal.jsonl");
        switch (kind)
        {
            case "hard link to a file outside":
                // A hard link is the same file under a second name and has no link target, so the
                // check on LinkTarget below cannot reveal it. Only the unchanged text outside
                // shows that the entry did not go into the shared file.
                Assert.Equal(0, Planted.HardLink(outside, journal));
                break;
            case "link to a file outside":
                File.CreateSymbolicLink(journal, outside);
                break;
            case "link to a folder outside":
                File.CreateSymbolicLink(journal, elsewhere.Path);
                break;
            default:
                Planted.At(journal, kind);
                break;
        }

        Within(() =>
        {
            AppendAs(judge, journal, "ours\n"u8.ToArray());
            return 0;
        });

        Assert.Equal("ours\n", File.ReadAllText(journal));
        Assert.Null(new FileInfo(journal).LinkTarget);
        // Lists folders as well as files, so that anything made through the link to the folder
        // would show.
        Assert.Equal(["outside.jsonl"], Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName));
        Assert.Equal("theirs\n", File.ReadAllText(outside));
        Assert.Single(Logged(), line => line.Contains(journal));
        if (kind == "folder")
            Assert.True(Directory.Exists(journal + ".aside"));
    }

    /// <summary>
    /// A newline goes in first only if the journal has text that does not end in one: "whole\nhal"
    /// gets one before the entry, while an empty journal and "whole\n" do not. The cut line is kept
    /// as it is. Both endings are tried with each way of judging, since each must still lead to the
    /// journal's last byte.
    /// </summary>
    [Theory]
    [InlineData("", "ours\n", Judge.Statx)]
    [InlineData("whole\n", "whole\nours\n", Judge.Statx)]
    [InlineData("whole\nhal", "whole\nhal\nours\n", Judge.Statx)]
    [InlineData("hal", "hal\nours\n", Judge.Statx)]
    [InlineData("whole\n", "whole\nours\n", Judge.Fstat)]
    [InlineData("whole\nhal", "whole\nhal\nours\n", Judge.Fstat)]
    [InlineData("whole\n", "whole\nours\n", Judge.Fxstat)]
    [InlineData("whole\nhal", "whole\nhal\nours\n", Judge.Fxstat)]
    public void AnEntryStartsOnALineOfItsOwnAfterAWriteCutShort(string found, string expected, Judge judge)
    {
        var journal = Path.Combine(_folder.Path, "journal.jsonl");
        File.WriteAllText(journal, found);

        AppendAs(judge, journal, "ours\n"u8.ToArray());

        Assert.Equal(expected, File.ReadAllText(journal));
    }

    // Lines of ten bytes, with a bound of 100 that keeps 50 when it is passed.
    [Theory]
    [InlineData(9, 30, 2)]
    [InlineData(9, 70, 0)]
    [InlineData(9, 100, 0)]
    [InlineData(9, 35, 1)]
    public void AJournalPastItsBoundKeepsTheNewestLinesThatFitTheEntryJustWrittenAmongThem(
        int lines,
        int entryLength,
        int linesKept
    )
    {
        // Nine lines are 90 bytes, so each entry passes the bound of 100. An entry of 30 leaves 20
        // of the 50 bytes, room for two lines; one of 35 leaves 15, room for one, as lines are not
        // split. Entries of 70 and 100 exceed the 50 by themselves but not the bound, so they are
        // written whole and stand alone.
        var journal = Path.Combine(_folder.Path, "journal.jsonl");
        var found = Enumerable.Range(0, lines).Select(n => $"line {n:0000}\n").ToArray();
        File.WriteAllText(journal, string.Concat(found));
        var entry = new string('e', entryLength - 1) + "\n";

        AtomicFile.Append(journal, Encoding.UTF8.GetBytes(entry), maxBytes: 100);

        // With no lines kept, the range from ^0 is empty, so only the entry is expected.
        Assert.Equal(string.Concat(found[^linesKept..]) + entry, File.ReadAllText(journal));
    }

    [Fact]
    public void AnEntryLargerThanTheBoundIsLeftOutAndTheJournalKept()
    {
        var journal = Path.Combine(_folder.Path, "journal.jsonl");
        File.WriteAllText(journal, "kept\n");

        // One hundred letters and the newline make 101 bytes, one more than the bound. The entry
        // is dropped whole, and the log gives its size.
        AtomicFile.Append(journal, Encoding.UTF8.GetBytes(new string('e', 100) + "\n"), maxBytes: 100);

        Assert.Equal("kept\n", File.ReadAllText(journal));
        Assert.Single(Logged(), line => line.Contains(journal) && line.Contains("101 bytes"));
    }

    [Fact]
    public void AJournalFarPastItsBoundIsCutToItsNewestLines()
    {
        var journal = Path.Combine(_folder.Path, "journal.jsonl");
        var line = new string('x', 99) + "\n";
        // Three million bytes, 300 times the bound.
        File.WriteAllText(journal, string.Concat(Enumerable.Repeat(line, 30_000)));

        AtomicFile.Append(journal, "ours\n"u8, maxBytes: 10_000);

        var kept = File.ReadAllLines(journal);
        Assert.InRange(new FileInfo(journal).Length, 1, 10_000);
        Assert.Equal("ours", kept[^1]);
        // A cut in the middle of a line would leave a first line shorter than 99 characters.
        Assert.All(kept[..^1], kept => Assert.Equal(line.TrimEnd(), kept));
    }

    // Other tests log at the same time, from other threads.
    private void Note(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry.Message);
    }

    /// <summary>
    /// Returns a copy made under the lock, so that a message arriving from another thread cannot
    /// disturb a test that is going through the list.
    /// </summary>
    private List<string> Logged()
    {
        lock (_log)
            return [.. _log];
    }

    /// <summary>
    /// Opens and closes a store of its own, so each call leaves a finished save behind and a second
    /// call turns the first state into the previous copy.
    /// </summary>
    private void Save(string state)
    {
        using var store = new PreferenceStore(_folder.Path);
        store.SetString("state", state);
        store.Flush();
    }

    // As where an older kernel or a sandbox refuses statx, and an older C library lacks fstat too.
    private static void AppendAs(Judge judge, string journal, byte[] entry)
    {
        // Going as far as __fxstat takes both switches, as fstat comes into play only once statx
        // is refused. They are static and outlast the call, so the finally block clears them even
        // when the append throws.
        OwnFile.StatxRefused = judge != Judge.Statx;
        OwnFile.FstatMissing = judge == Judge.Fxstat;
        try
        {
            AtomicFile.Append(journal, entry);
        }
        finally
        {
            OwnFile.StatxRefused = false;
            OwnFile.FstatMissing = false;
        }
    }

    // A read or a write that would wait for ever fails the test instead.
    private static T Within<T>(Func<T> work)
    {
        // LongRunning asks for a thread of its own, so work that blocks does not hold up the
        // thread pool. Giving up does not stop that work; it only ends the waiting.
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        // If the work itself throws, Wait throws an AggregateException around that error, and the
        // message about not ending is not used.
        Assert.True(task.Wait(Patience), "It did not end.");
        return task.Result;
    }
}
