/*
 * Checks what a player shares with friends: how an answer's letters are laid out in rows, which
 * letters a question card and its clipboard text give away, what gets into the picture, and which
 * stickers a card shows. Apart from the row split, which is a plain function, the tests open the
 * cards in a running game and read the labels, slots, clipboard or pixels that result.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Share;
using Halvyn.Casual.KWX.Share.View;
using Halvyn.Framework.Asset;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class ShareCardTests
{
    /// <summary>
    /// Four letters would fit one row of 4 but are halved over two. Fourteen exceed the 3 x 4
    /// places, so the first row takes the excess: 4 + 2, 4 and 4.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3 })]
    [InlineData(4, new[] { 2, 2 })]
    [InlineData(10, new[] { 4, 3, 3 })]
    [InlineData(14, new[] { 6, 4, 4 })]
    public void LettersAreSpreadOverTheRows(int letters, int[] rows) =>
        Assert.Equal(rows, ShareToFriendView.SplitIntoRows(letters, maxTilePerRow: 4, availableRows: 3));

    [Fact]
    public void AQuestionGivesAwayOnlyItsRevealedLettersAlsoAfterALongerOne()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            // The longest answer fills the card first, so that any tile it left behind would turn
            // up among the letters counted for the next question.
            var longer = Global.Database.LevelData.GetLevelModel("penida_10")!.Words.MaxBy(word => word.Answer.Length)!;
            game.Show(
                new UnitTestAskAFriend
                {
                    LevelID = "penida_10",
                    QuestionID = longer.WordID,
                    RevealedIndex = [1, 4],
                }
            );
            var card = game.WaitFor<ShareToFriendView>();

            var word = Global.Database.LevelData.GetLevelModel("kebunraya_1")!.Words[0];
            Header.Instance.ShareQuestion("kebunraya_1", word.WordID, [0]);
            game.Wait(0.3f);
            var letters = game.All<Label>()
                .Where(label => label.Node.IsWithin(card.Node) && label.Text is [>= 'A' and <= 'Z']);
            // Both sides are sorted because only the count of each letter matters: the first
            // letter once more as the revealed one, then all those of Answer and Input. A second
            // revealed letter would make the lists differ.
            Assert.Equal(
                (word.Answer[0] + word.Answer + word.Input).Order(),
                letters.Select(label => label.Text[0]).Order()
            );

            game.WaitForSharedPicture();
            // Each hidden letter is an underscore and a space, so a five-letter answer starting
            // with A reads "A _ _ _ _ ", with the last space kept before the line break.
            var blanks = string.Concat(Enumerable.Repeat("_ ", word.Answer.Length - 1));
            Assert.EndsWith(
                $"{word.Answer.Length} letters: {word.Answer[0]} {blanks}\nClue: {word.Hint}\n{Constants.ASK_LINK}",
                game.Clipboard
            );
        });
    }

    [Fact]
    public void WhatCoversTheScreenStaysOutOfThePicture()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            Header.Instance.ShareSticker("bali", ["sanur"]);
            var plain = game.WaitForSharedPicture().ReadPixels().Rgba;

            Header.Instance.ShareSticker("bali", ["sanur"]);
            // The cover goes up after the share has begun and before its picture is awaited; had
            // the picture been taken from the screen, its pixels would come out darker.
            game.Show(new Box(Color.Black.WithAlpha(0.7f)).Stretched().Having(new Canvas(CanvasOrder.System)));
            Assert.True(plain.SequenceEqual(game.WaitForSharedPicture().ReadPixels().Rgba));
        });
    }

    [Fact]
    public void EveryNumberOfStickersHasALayoutUpToTheFullest()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            // Seven ids, one of them twice, go one past the fullest layout: the seventh is dropped
            // and six are shown. Counting down means that slots left filled by a larger layout
            // would be noticed.
            List<string> ids = ["tanahlot", "jatiluwih", "ulundanu", "sanur", "penida", "bali", "sanur"];
            for (var count = ids.Count; count > 0; count--)
            {
                game.Show(new UnitTestShare { MapID = "bali", StickerID = ids[..count] });
                game.Wait(0.5f);
                var layout = Assert.Single(game.All<ShareStickerView>()).Node;
                Assert.Equal(
                    ids.Take(Math.Min(count, 6)).Select(id => $"sticker_{id}"),
                    game.All<AssetChanger>()
                        .Where(slot => slot.AssetType == AssetTypes.Sticker && slot.Node.IsWithin(layout))
                        .Select(slot => slot.AssetValue)
                );
            }
        });
    }
}
