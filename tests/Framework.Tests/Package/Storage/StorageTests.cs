/*
 * Tests storage on two levels: FileBucket and BucketFolder directly, and the task queue of
 * QDX.Storage above them. File work happens on other threads while answers arrive on the frame, so
 * tests step the stage until callbacks have run, and some also wait in real time. The queue tests
 * call Start, which picks the vendor before Init, then queue tasks and compare the order of their
 * callbacks. The rest checks that paths, links and odd files cannot lead a task outside the store
 * or stall the queue.
 */
using System.Text;
using System.Threading;
using Halvyn.Framework.Core;
using Halvyn.Framework.Storage;
using Halvyn.Framework.Storage.Config;
using Halvyn.Framework.Storage.Integrator;
using Halvyn.Services;
using Halvyn.Services.Storage;

namespace Halvyn.Framework.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Five bytes long, a length that the progress, size and download limit checks depend on.
    /// </summary>
    private static readonly byte[] Hello = [.. "hello"u8];

    /// <summary>A read asked for while a write of the same file is still under way reads what was written.</summary>
    [Fact]
    public void TheBucketTouchesOneFileInTheOrderItWasAsked() =>
        Fresh.Run(stage =>
        {
            using var writing = new ManualResetEventSlim();
            using var readStarted = new ManualResetEventSlim();
            // The hook runs when the bucket touches a file. Its first call, from the put, signals
            // and then sleeps to stretch the write; a later call can only come from the get.
            // Returning false lets the operation go on.
            FileBucket.Outage = path =>
            {
                if (!writing.IsSet)
                {
                    writing.Set();
                    Thread.Sleep(50);
                }
                else
                    readStarted.Set();
                return false;
            };

            var bucket = new FileBucket("bucket");
            BucketRequest<StoredFile>? put = null;
            BucketRequest<byte[]>? get = null;
            // Both are asked for in one action, so the get is queued while the put cannot have
            // finished.
            stage.Stage.Post(() =>
            {
                put = bucket.Put("a/b.json", Hello, (_, _) => { });
                get = bucket.Get("a/b.json", 100, (_, _) => { });
            });
            stage.Step();
            Assert.True(writing.Wait(TimeSpan.FromSeconds(5)));
            // Given the chance, a read that does not wait would start during the write.
            readStarted.Wait(TimeSpan.FromMilliseconds(200));
            // Waits at most about a second, 100 rounds of 10 ms. Sleeping gives the other threads
            // real time, and stepping lets the finished request be handed over on the frame.
            for (var i = 0; i < 100 && get?.IsDone != true; i++)
            {
                Thread.Sleep(10);
                stage.Step();
            }

            // The hook captures the two events, which are disposed when the test ends, so it is
            // removed first.
            FileBucket.Outage = null;
            Assert.True(put is { IsDone: true, Fault: null });
            Assert.Null(get!.Fault?.Code);
            Assert.Equal(Hello, get.Result);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TasksRunInOrderAndEachEndsOnce(bool isSimulated) =>
        Fresh.Run(stage =>
        {
            var seen = new List<string>();
            // Asked for before Start, so it fails with "Package not Initialized" instead of
            // waiting for Init.
            QDX.Storage.DownloadByte("a/b.json", onFailed: failure => seen.Add(failure.message));
            Start(isSimulated);

            QDX.Storage.UploadByte(
                Hello,
                "a/b.json",
                new() { ["colour"] = "red" },
                metadata =>
                {
                    seen.Add($"stored {metadata.rawMetadata["colour"]}");
                    // Queued from inside the upload's callback, it lands behind the download and
                    // the delete already waiting. That is why it finds no file and "File Not
                    // Found" comes last.
                    QDX.Storage.DownloadByte("a/b.json", onFailed: failure => seen.Add(failure.message));
                }
            );
            QDX.Storage.DownloadByte(
                "a/b.json",
                (metadata, bytes) => seen.Add($"{Encoding.ASCII.GetString(bytes)} {metadata.rawMetadata["colour"]}")
            );
            QDX.Storage.DeleteFile("a/b.json", () => seen.Add("deleted"));
            stage.Run(15);

            Assert.Equal(["Package not Initialized", "stored red", "hello red", "deleted", "File Not Found"], seen);
            Assert.True(QDX.Storage.IsInitializedAndReady);
        });

    [Fact]
    public void TheBucketTouchesItsFilesOffTheFrameAndAnswersOnItTheNextFrame() =>
        Fresh.Run(stage =>
        {
            var frame = System.Environment.CurrentManagedThreadId;
            var (workers, progress) = (new List<int>(), new List<string>());
            FileBucket.Outage = _ =>
            {
                // The hook runs on other threads, so the shared list needs the lock.
                lock (workers)
                    workers.Add(System.Environment.CurrentManagedThreadId);
                return false;
            };

            BucketRequest<StoredFile>? put = null;
            stage.Stage.Post(() =>
                put = new FileBucket("bucket").Put(
                    "a/b.json",
                    Hello,
                    (done, total) =>
                        progress.Add($"{done}/{total} {System.Environment.CurrentManagedThreadId == frame}")
                )
            );
            // One step starts the request without finishing it; the answer is handed over in the
            // following frame.
            stage.Step();
            Assert.False(put!.IsDone);
            stage.Step();

            Assert.True(put is { IsDone: true, Result.Size: 5 });
            // Progress is reported at the start and at the end, both times on the frame's thread,
            // while the file itself is touched elsewhere.
            Assert.Equal(["0/5 True", "5/5 True"], progress);
            Assert.DoesNotContain(frame, workers);
            Assert.Equal(Hello, File.ReadAllBytes(Path.Combine(BucketFolder.Root, "a", "b.json")));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoPathLeadsOutOfTheStore(bool isSimulated) =>
        Fresh.Run(stage =>
        {
            Start(isSimulated);
            var outside = Path.Combine(stage.Stage.Host.DataFolder, "secret.txt");
            File.WriteAllText(outside, "secret");
            var failures = new List<StorageExceptionCode>();
            OnStorageFailed note = failure => failures.Add(failure.code);

            // Tries an absolute path and one that climbs out by "..". The climbing path has one
            // step less for the simulated vendor, to suit the depth of its folder. Two paths times
            // three operations make the six expected failures.
            foreach (var path in new[] { outside, isSimulated ? "a/../../secret.txt" : "a/../../../secret.txt" })
            {
                QDX.Storage.DownloadByte(path, onFailed: note);
                QDX.Storage.UploadByte(Hello, path, onFailed: note);
                QDX.Storage.DeleteFile(path, onFailed: note);
            }
            stage.Run(15);

            Assert.Equal(Enumerable.Repeat(StorageExceptionCode.IntegratorVendorError, 6), failures);
            // The unchanged text shows that neither the upload nor the delete reached the file.
            Assert.Equal("secret", File.ReadAllText(outside));
        });

    /// <summary>
    /// Only "here" exists. All found gives "complete", a mix gives "partial", and none found gives
    /// the AllTaskFailed code. With no paths, none of the three callbacks runs, yet "next" shows
    /// that the queue moves on.
    /// </summary>
    [Theory]
    [InlineData("here here", "ok ok complete next")]
    [InlineData("here gone", "ok missing partial next")]
    [InlineData("gone gone", "missing missing AllTaskFailed next")]
    [InlineData("", "next")]
    public void ABulkTaskEndsByHowItsTasksDid(string paths, string expected) =>
        Fresh.Run(stage =>
        {
            Start(isSimulated: false);
            BucketFolder.Write("here", Hello);
            var seen = new List<string>();

            QDX.Storage.DownloadBulk(
                () => seen.Add("complete"),
                failure => seen.Add($"{failure.code}"),
                () => seen.Add("partial"),
                [
                    .. paths
                        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(path => new DownloadTask(
                            path,
                            (_, _) => seen.Add("ok"),
                            _ => seen.Add("missing"),
                            null
                        )),
                ]
            );
            QDX.Storage.DeleteFile("here", () => seen.Add("next"));
            stage.Run(2);

            Assert.Equal(expected, string.Join(' ', seen));
        });

    [Fact]
    public void TheQueueOutlivesAThrowingCallbackAnOversizedFileAndALostNetwork() =>
        Fresh.Run(stage =>
        {
            // Sets the limit to 4 bytes, one less than the uploaded file, so downloading a.txt has
            // to fail.
            StorageConfig.Instance.firebaseConfig.maxByteDownload = Hello.Length - 1;
            Start(isSimulated: false);
            var failures = new List<string>();
            StorageMetadata? stored = null;

            // The exception is reported as an error and must not keep the next tasks from running.
            QDX.Storage.UploadByte(Hello, "a.txt", onComplete: _ => throw new InvalidOperationException("caller"));
            QDX.Storage.DownloadByte("a.txt", onFailed: failure => failures.Add(failure.message));
            // The caller's "fileName" is overridden by the real name, as the assertion on
            // rawMetadata shows.
            QDX.Storage.UploadByte(Hello, "b.txt", new() { ["fileName"] = "forged" }, metadata => stored = metadata);
            stage.Run(1);
            // Set only after the first tasks have finished, so that just the last download meets
            // the lost network.
            Launch.Offline = true;
            QDX.Storage.DownloadByte("none.txt", onFailed: failure => failures.Add(failure.message));
            stage.Run(1);

            Assert.Contains("caller", Assert.Single(stage.TakeErrors()));
            Assert.Equal(
                ("b.txt", "b.txt", 5L),
                (stored?.fileName, stored?.rawMetadata["fileName"], stored?.fileSize ?? 0)
            );
            Assert.Equal("Integrator Vendor Error: a.txt is larger than 4 bytes. (4)", failures[0]);
            Assert.Contains("can't be reached", failures[1]);
        });

    public static TheoryData<string> Unreadable => [.. Planted.Unreadable];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AStoredFileThatIsNoFileOfTheGamesIsNotReadWholeAndTheQueueGoesOn(string kind) =>
        Fresh.Run(stage =>
        {
            Start(isSimulated: false);
            Planted.At(Path.Combine(BucketFolder.Root, "a.txt"), kind);
            byte[]? read = null;
            string? failure = null;
            StorageMetadata? stored = null;

            QDX.Storage.DownloadByte("a.txt", (_, bytes) => read = bytes, fault => failure = fault.message);
            QDX.Storage.UploadByte(Hello, "b.txt", onComplete: metadata => stored = metadata);
            // Waits for the second task: its upload can complete only if the queue got past the
            // planted item.
            LoopbackServer.AwaitInRealTime(stage, () => stored is not null, TestStage.FrameTime);

            // Exactly one of the two must hold: empty bytes or a failure. Both, neither, or any
            // bytes read would fail the test.
            Assert.True(read is [] ^ failure is not null);
            Assert.Equal(5L, stored?.fileSize);
        });

    [Fact]
    public void MetadataIsWrittenInPlaceOfALinkAndNeverThroughIt() =>
        Fresh.Run(stage =>
        {
            using var elsewhere = new TempFolder();
            var outside = Path.Combine(elsewhere.Path, "outside.json");
            File.WriteAllText(outside, "theirs");
            var file = Path.Combine(BucketFolder.Root, "b.txt");
            // The folder must exist before a link can be made in it, as nothing has been written
            // to the bucket yet.
            Directory.CreateDirectory(BucketFolder.Root);
            File.CreateSymbolicLink(file + ".meta", outside);

            BucketFolder.Write("b.txt", Hello);

            Assert.Equal("theirs", File.ReadAllText(outside));
            // A null LinkTarget means the metadata is now an ordinary file; writing through the
            // link would have kept it and changed the outside text.
            Assert.Null(new FileInfo(file + ".meta").LinkTarget);
            Assert.Contains("Created", File.ReadAllText(file + ".meta"));
        });

    /// <summary>
    /// The vendor has to be chosen before Init; otherwise the configured one stays in use.
    /// </summary>
    private static void Start(bool isSimulated)
    {
        if (isSimulated)
            StorageConfig.Instance.vendorUsed = (Vendor)1;
        QDX.Storage.Init();
    }
}
