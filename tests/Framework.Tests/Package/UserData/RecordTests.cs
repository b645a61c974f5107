/*
 * Checks how ErrorProgress records and the user data tree are stored in Prefs, read back, and
 * recovered when damaged. A test that needs a restart runs Fresh.Run twice on one TempFolder, or
 * lays out the preference files by hand before the run. The others look at Prefs directly, at the
 * values left in the objects and at the errors the stage collected. Tree and UncopyableTree are
 * the sample data: one plain, one with a member that can't be copied.
 */
using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Core;
using Halvyn.Framework.Error;
using Halvyn.Framework.UserData;

namespace Halvyn.Framework.Tests;

public sealed class RecordTests
{
    [Fact]
    public void RecordsSurviveARestartInExactlyTheirStoredForm()
    {
        using var folder = new TempFolder();
        Fresh.Run(
            _ =>
            {
                // Nothing has been given to Init yet, so there is no tree to save and Save reports
                // false.
                Assert.False(QDX.UserData.Save());
                new ErrorProgress().AddCount();
                QDX.UserData.Init(new Tree { Gold = 7, Words = ["kata"] });
                Assert.True(QDX.UserData.Save());
            },
            folder.Path
        );

        Fresh.Run(
            _ =>
            {
                Assert.Equal("""{"_errorCount":1}""", Prefs.GetString("_ErrorProgress_"));
                Assert.Equal("""{"Gold":7,"Words":["kata"]}""", Prefs.GetString("_UserData_"));

                // A new Tree starts with 100 gold and no words, so 7 and "kata" can only have come
                // from storage.
                var (errors, tree) = (new ErrorProgress(), new Tree());
                errors.Init();
                QDX.UserData.Init(tree);
                Assert.Equal((1, 7, "kata"), (errors.ErrorCount, tree.Gold, Assert.Single(tree.Words)));

                QDX.UserData.ClearData();
                Assert.Empty(Prefs.Keys);
            },
            folder.Path
        );
    }

    /// <summary>
    /// The rows are a text cut short, a number where a list belongs, a number too large for an int,
    /// and an array instead of an object. The first two offer a valid Gold of 9 before the fault,
    /// so finding 100 afterwards proves that a half-finished read leaves nothing behind.
    /// </summary>
    [Theory]
    [InlineData("""{"Gold":9,"Words":["half""")]
    [InlineData("""{"Gold":9,"Words":3}""")]
    [InlineData("""{"Gold":99999999999999999999}""")]
    [InlineData("[]")]
    public void AnUnreadableTreeIsSetAsideAndLeavesTheDefaultsWhole(string damaged) =>
        Fresh.Run(stage =>
        {
            // The first slot is taken, so the damaged text must go to .unreadable.2 and leave the
            // older copy alone.
            Prefs.SetString("_UserData_.unreadable.1", "an older copy");
            Prefs.SetString("_UserData_", damaged);
            var tree = new Tree();
            QDX.UserData.Init(tree);

            Assert.Equal((100, 0), (tree.Gold, tree.Words.Count));
            Assert.Equal("an older copy", Prefs.GetString("_UserData_.unreadable.1"));
            Assert.Equal(damaged, Prefs.GetString("_UserData_.unreadable.2"));
            // A further Load finds nothing to read and reports false, without adding a second
            // error to the one from Init.
            Assert.False(QDX.UserData.Load());
            Assert.Single(stage.TakeErrors());
        });

    [Fact]
    public void AnUnreadableRecordIsSetAsideToo() =>
        Fresh.Run(stage =>
        {
            Prefs.SetString("_ErrorProgress_", """{"_errorCount":5,""");
            var record = new ErrorProgress();

            Assert.False(record.Load());
            Assert.Equal(0, record.ErrorCount);
            Assert.True(Prefs.Has("_ErrorProgress_.unreadable.1"));
            Assert.Single(stage.TakeErrors());
        });

    [Fact]
    public void ARecordThatCantBeReadIsTakenFromThePreviousCopy()
    {
        using var folder = new TempFolder();
        File.WriteAllText(
            Path.Combine(folder.Path, "prefs.previous.json"),
            """{"_ErrorProgress_":"{\"_errorCount\":5}"}"""
        );
        // This file is valid JSON as a whole; only the record text inside it is cut off. The fault
        // therefore shows when the record is read, and that is when the previous file, with a
        // count of 5, has to step in.
        File.WriteAllText(Path.Combine(folder.Path, "prefs.json"), """{"_ErrorProgress_":"{\"_errorCount\":"}""");
        Fresh.Run(
            _ =>
            {
                var record = new ErrorProgress();
                Assert.True(record.Load());
                Assert.Equal(5, record.ErrorCount);
            },
            folder.Path
        );
        Assert.True(File.Exists(Path.Combine(folder.Path, "prefs.damaged-1.json")));
    }

    [Theory]
    [InlineData("{\\\"_errorCount\\\":5}")]
    [InlineData("")]
    public void ARecordOnceReadNoLongerHoldsTheSavesCopyBefore(string stored)
    {
        using var folder = new TempFolder();
        var previous = Path.Combine(folder.Path, "prefs.previous.json");
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON.
        File.WriteAllText(Path.Combine(folder.Path, "prefs.json"), $$"""{"_ErrorProgress_":"{{stored}}"}""");
        Fresh.Run(
            _ =>
            {
                // While this key waits to be read, a flush must not make prefs.previous.json,
                // since the record might still need the older copy. Load ends the wait, and the
                // next flush makes the file.
                Prefs.AwaitRead("_ErrorProgress_");
                Prefs.SetString("other", "1");
                Assert.True(Prefs.Flush());
                Assert.False(File.Exists(previous));

                new ErrorProgress().Load();
                Prefs.SetString("other", "2");
                Assert.True(Prefs.Flush());
                Assert.True(File.Exists(previous));
            },
            folder.Path
        );
    }

    [Fact]
    public void CloudDataChangesRecordsWithoutSavingThem() =>
        Fresh.Run(_ =>
        {
            var (record, tree) = (new ErrorProgress(), new Tree());
            QDX.UserData.Init(tree);
            record.SetCloudSaveData("""{"_errorCount":4}""");

            // An empty cloud text is refused and leaves the tree as it was.
            Assert.False(QDX.UserData.ApplyCloudData(new CloudSaveData { CloudData = "" }));
            Assert.True(QDX.UserData.ApplyCloudData(new CloudSaveData { CloudData = """{"Gold":3}""" }));
            Assert.Equal((4, 3), (record.ErrorCount, tree.Gold));
            Assert.Empty(Prefs.Keys);
        });

    [Fact]
    public void ATreeThatCantBeCopiedIsStillSavedAndSaidSoOnce() =>
        Fresh.Run(stage =>
        {
            var tree = new UncopyableTree();
            QDX.UserData.Init(tree);
            Assert.True(QDX.UserData.Save());
            // Adding a mark after the first save shows that the second one really writes the
            // current tree, although no copy can be made.
            tree.Marks.Add(4);
            Assert.True(QDX.UserData.Save());

            Assert.Equal("""{"Marks":[3,4]}""", Prefs.GetString("_UserData_"));
            Assert.Contains("HashSet", Assert.Single(stage.TakeErrors()));
            Assert.Equal(1, tree.Copies);
        });

    private sealed class UncopyableTree : UserProgressData
    {
        public HashSet<int> Marks { get; set; } = [3];

        // Not public, so not saved.
        internal int Copies { get; private set; }

        public override UserProgressData Snapshot()
        {
            // Counted before the base call, so an attempt that ends in a refusal counts too. The
            // total of 1 after two saves shows that copying isn't tried again.
            Copies++;
            return base.Snapshot();
        }
    }

    private sealed class Tree : UserProgressData
    {
        public int Gold { get; set; } = 100;

        public List<string> Words { get; set; } = [];
    }
}
