/*
 * Checks the level editor's word tools: pattern search, clue tidying, clue comparison, the
 * priority sheet and the batch fillers. The first three run on values held in memory. The rest
 * work on files, so they run inside Isolated.Run with a Workbench that must exist before a level
 * is saved or a tool is run.
 */
using Halvyn.Casual.KWX.LevelEditor.Batch;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;

namespace Halvyn.Game.Tests;

public sealed class WordToolTests
{
    /// <summary>
    /// A dot stands for one letter and a number for a word length. Matching respects case, so
    /// "K..a" finds nothing, and a minimum of 501 shuts out words of frequency 500.
    /// </summary>
    [Theory]
    [InlineData("k..a", 0, "kuda kota")]
    [InlineData("5", 0, "kapal")]
    [InlineData("K..a", 0, "")]
    [InlineData("5", 501, "")]
    public void FindsWordsByPattern(string pattern, int minFrequency, string found)
    {
        var finder = new WordFinder();
        finder.Init(
            "kuda kaki kapal kota".Split(' ').Select(word => new WordData { Word = word, Freq = 500 }),
            minFrequency
        );
        Assert.Equal(found, string.Join(' ', finder.FindWordByPattern(pattern).Select(entry => entry.Word)));
    }

    /// <summary>
    /// Tuple elements are evaluated left to right, so the second one reads the clue after
    /// FormatDescription has rewritten it through ref.
    /// </summary>
    [Theory]
    [InlineData("makan ; minum  ", "Makan, minum.", true)]
    [InlineData("Yg besar yg ( hijau )", "Yg besar yang (hijau).", true)]
    [InlineData("Sudah rapi.", "Sudah rapi.", false)]
    [InlineData("   ", "", true)]
    public void TidiesClues(string clue, string tidy, bool changed) =>
        Assert.Equal((changed, tidy), (AutoFormatDescription.FormatDescription(ref clue), clue));

    [Fact]
    public void AClueLikeOneInUseIsNotOfferedAgain()
    {
        // Case and the full stop are ignored: the sentences share ibu, pergi, ke and pasar, out of
        // six different words.
        Assert.Equal(
            4 / 6f,
            WordDiff.CalculateWordSimilarity("Ibu pergi ke pasar malam", "ibu sedang pergi ke pasar.")
        );
        Assert.Equal(
            "purrs",
            WordDiff.GetUnusedWord(["it hunts mice", "purrs", "has nine lives"], ["It hunts rats.", "Nine lives!"])
        );
        Assert.Null(WordDiff.GetSimilarWord(["purrs", "hunts"]));
    }

    [Fact]
    public void ThePrioritySheetKeepsQuotes() =>
        Isolated.Run(() =>
        {
            using var bench = new Workbench();
            Workbench.Save("m", "a", "a_1", "CAT");
            var sheet = Path.Combine(LevelEditorPath.DataFolder, "sheet.csv");
            File.WriteAllText(sheet, "header\ncat,3,,\"says \"\"mew\"\"\",pet\ndog,?,,barks,\n");

            WordPriority.AutoSetPriority(sheet, sheet);

            // The sheet is both source and target. The saved level uses CAT, hence "ya"; the
            // unreadable "?" becomes 0.
            Assert.Equal(
                ["cat,3,ya,\"says \"\"mew\"\"\",\"pet\"", "dog,0,tidak,\"barks\",\"\""],
                File.ReadAllLines(sheet)[1..]
            );
        });

    [Fact]
    public void BatchToolsFillWhatTheyCanAndReportTheRest() =>
        Isolated.Run(() =>
        {
            using var bench = new Workbench("cat");
            Workbench.Save("m", "a", "a_1", "CAT", "UNHEARDOF");
            Workbench.Save("m", "kebunraya", "kebunraya_1", "CAT");

            AutoSetInput.Run([ScopeTarget.Everything]);
            AutoSetDescription.Run([new("m", "a")]);

            Assert.Contains("UNHEARDOF", Assert.Single(LevelIterator.REPORT));
            // The last CAT gets no hint because descriptions were run for area "a" alone.
            Assert.Equal(
                [(true, 2), (false, 1), (false, 0)],
                LevelEditorUtil
                    .GetLevelFiles(ScopeTarget.Everything)
                    .SelectMany(LevelEditorUtil.LoadWords)
                    .Select(word => (word.Hint != "", word.Input.Length))
            );
        });

    [Fact]
    public void DecoysSpellNoRivalAnswer() =>
        Isolated.Run(() =>
        {
            using var bench = new Workbench("cat", "act", "bat", "hat", "mat", "rat", "cot");
            WordDefinition.Init();
            // B, H, M, R and O would each turn two letters of "cat" into another listed word.
            for (var i = 0; i < 20; i++)
                Assert.Matches("^[^CATBHMRO]{7}$", AutoSetInput.PickDecoys("cat", 9));
        });
}
