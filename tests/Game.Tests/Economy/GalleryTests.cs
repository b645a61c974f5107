/*
 * Plays the sticker gallery in a running game: turning pages, sharing, opening a sticker and
 * leaving in the middle of a turn. InGallery gives each script the same start, a prepared save
 * with the sticker scene already open on the first map page, jabar, which jateng and bali follow.
 * The scripts then act through taps and drags and read the result through ShownPage, which turns
 * the open page's model into text. Drag joins the two: it swipes, waits for the game to settle and
 * compares the start of that text.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Collection.Controller;
using Halvyn.Casual.KWX.Collection.View;
using Halvyn.Playtest;
using SkiaSharp;

namespace Halvyn.Game.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// Both points share one Y, so a drag between them is purely horizontal. Right to Left asks for
    /// the next page, Left to Right for the previous one.
    /// </summary>
    private static readonly Vector2 Left = new(200, 760);
    private static readonly Vector2 Right = new(900, 760);

    [Fact]
    public void PagesTurnOneAtATimeByDragAndArrowsAndStopAtTheEnds() =>
        InGallery(game =>
        {
            // The save collects gedungsate before kawahputih, yet the page lists kawahputih first,
            // so the order shown is not the order of collecting.
            Assert.Equal("jabar: kawahputih gedungsate jabar", ShownPage(game));
            Assert.False(game.Sees("PreviousPage"));
            Drag(game, Left, Right, "jabar");
            // X stays at 200 while Y moves by 540, so this long vertical drag must not count as a
            // turn.
            Drag(game, Left, new(200, 1300), "jabar");
            Drag(game, Right, Left, "jateng");

            game.Tap("NextPage");
            game.WaitUntilIdle();
            Assert.Equal("bali: bali", ShownPage(game));
            // bali is the last page, so the next arrow is gone, and with none of the saved
            // stickers on it there is no share button either.
            Assert.False(game.Sees("NextPage") || game.Sees("SharePage"));
            Drag(game, Right, Left, "bali");
            Drag(game, Left, Right, "jateng");

            game.Tap("EventTab");
            Assert.False(game.Sees("NextPage") || game.Sees("PreviousPage") || game.Sees("SharePage"));
            Drag(game, Right, Left, "event");
            game.Tap("MapTab");
            // The map tab reopens on the page that was left, jateng, and not on the first one.
            Assert.Equal("jateng: dieng jateng", ShownPage(game));
            game.Tap("PreviousPage");
            game.WaitUntilIdle();
            Assert.StartsWith("jabar", ShownPage(game));
        });

    [Fact]
    public void TheOfferKeepsOffTheAlbumAlsoAfterAScreenThatPlacedItElsewhere() =>
        InGallery(game =>
        {
            // The event scene comes first so that another screen has already placed the badge
            // before the gallery has to place it again.
            game.GoTo(Constants.EVENT_SCENE);
            game.GoTo(Constants.STICKER_SCENE);
            var badge = game.WaitFor("LimitedOffer");
            game.Wait(1.5f);
            Assert.False(badge.WorldRect.Overlaps(game.WaitFor("MainPage").WorldRect));
            var besideAlbum = badge.WorldPosition;

            // The badge found in the gallery is read again after the scene change, so the test
            // relies on the same node living on across scenes. The position is therefore copied
            // out before leaving.
            game.GoTo(Constants.MAIN_MENU_SCENE);
            game.WaitFor("LimitedOffer");
            Assert.True(badge.WorldPosition.Y > besideAlbum.Y + 100);
        });

    [Fact]
    public void BothPagesTurnAsPicturesAndLieLiveAgainAfterwards() =>
        InGallery(game =>
        {
            var pages = (string[])["MainPage", "FakePage"];
            foreach (var arrow in (string[])["NextPage", "PreviousPage"])
            {
                game.Tap(arrow);
                game.Step(2);
                // Two frames after the tap the turn is still running. The nullable check also
                // fails when a page has no BranchPicture at all.
                Assert.All(pages, page => Assert.True(game.WaitFor(page).Get<BranchPicture>()?.IsHeld));
                game.WaitUntilIdle();
                Assert.False(game.WaitFor("MainPage").Get<BranchPicture>()?.IsHeld);
            }
        });

    [Fact]
    public void TheOpenPageIsPicturedAheadSoThatATurnTakesOnlyTheIncomingPage() =>
        InGallery(game =>
        {
            var book = game.WaitFor<CollectionBookView>().Node;
            // The array follows the order of the book's children, not the order of the names. The
            // checks below take index 0 as the open page, so MainPage has to come before FakePage
            // among the children.
            var pictures = book
                .Children.Where(page => page.Name is "MainPage" or "FakePage")
                .Select(page => page.Get<BranchPicture>()!)
                .ToArray();
            foreach (var arrow in (string[])["NextPage", "NextPage", "PreviousPage"])
            {
                // Four drawn frames at rest give the open page the chance to be pictured before
                // the arrow is tapped.
                StepDrawn(game, 4);
                Assert.True(pictures[0].IsReady, $"The open page was not pictured before {arrow}.");
                var takes = pictures.Sum(picture => picture.Takes);

                game.Tap(arrow);
                StepDrawn(game, 2);
                Assert.All(pictures, picture => Assert.True(picture.IsHeld));
                // The sum covers both pages: one more take is the incoming page, and a second
                // would mean the open page was pictured again during the turn.
                Assert.Equal(takes + 1, pictures.Sum(picture => picture.Takes));
                // Waits by drawn frames until the turn lets go of its picture, so that the next
                // round again starts from a page at rest.
                while (pictures[0].IsHeld)
                    StepDrawn(game, 1);
            }
        });

    [Fact]
    public void LeavingDuringATurnFreesInputAndTheNextVisitStartsOver() =>
        InGallery(game =>
        {
            game.Tap("NextPage");
            // There is no wait after the tap, so the scene is left while the page is still
            // turning.
            game.Back();
            game.WaitUntilGone<CollectionView>();
            game.WaitUntilIdle();
            // Input has to belong to the level selection scene again, with no controller of the
            // abandoned gallery left as the current one.
            Assert.True(Global.State.CurrentController?.Node.IsWithin(Scenes.Find(Constants.LEVEL_SELECTION_SCENE)!));

            game.GoTo(Constants.STICKER_SCENE);
            Assert.StartsWith("jabar", ShownPage(game));
            game.Tap("NextPage");
            game.WaitUntilIdle();
            Assert.StartsWith("jateng", ShownPage(game));
        });

    [Fact]
    public void AStickerOpensLargeIsRememberedAsSeenAndHoldsThePageStill() =>
        InGallery(game =>
        {
            game.Tap("MainPage/Sticker");
            game.WaitForText(Global.Localization.GetLocalizedString("Area_Description", "kawahputih"));
            Assert.Equal(["kawahputih"], Global.UserProgress.Collection.GetAllSeenStickerIDs());
            // Two collected stickers lie on this page. Opening one marks it as seen, which leaves
            // a single label.
            Assert.Single(game.Texts, "NEW");

            game.Tap("Front");
            game.WaitFor("Back");
            // A leftward drag across the opened sticker would be a forward turn on the bare page.
            // The same gesture turns the page once the focus view is gone.
            Drag(game, new(900, 1250), new(650, 1250), "jabar");
            game.Back();
            game.WaitUntilGone<CollectionFocusView>();
            Drag(game, Right, Left, "jateng");

            game.Tap("MainPage/Sticker");
            game.Wait(1);
            // The previous sticker was left on its back, but a newly opened one starts with its
            // front.
            Assert.True(game.Sees("Front"));
        });

    [Fact]
    public void TheFirstPageAndASingleStickerAreSharedAndReported() =>
        InGallery(game =>
        {
            game.Tap("SharePage");
            game.Step(5);
            // The drag falls into the time in which the shared picture is being made, and the page
            // must still be jabar afterwards.
            game.Drag(Right, Left, frames: 4);
            Assert.Equal(new Vector2(1080), game.WaitForSharedPicture().Size);
            Assert.EndsWith("Come and play!\n" + Constants.SHARE_LINK, game.Clipboard);
            Assert.StartsWith("jabar", ShownPage(game));

            game.Tap("MainPage/Sticker");
            game.Tap("ShareSticker");
            game.WaitForSharedPicture();

            Assert.Contains("ui.gallery.openGallery", game.SentEventNames());
            Assert.Equal(
                [
                    "game.sticker.share.multiple jabar",
                    "game.sticker.viewStickerDetail kawahputih",
                    "game.sticker.share.single kawahputih",
                ],
                game.SentEvents()
                    .Where(sent => sent["parameters"]?["stickerID"] != null)
                    .Select(sent => $"{sent["name"]} {sent["parameters"]?["stickerID"]}")
            );
        });

    [Fact]
    public void OpenedForEventsItShowsTheirBookAndStillSharesTheFirstMap() =>
        InGallery(game =>
        {
            game.GoTo(Constants.MAIN_MENU_SCENE);
            Header.Instance.OpenEventCollectionSticker();
            game.WaitForScene<CollectionSceneController>();
            Assert.Equal("event: layangan", ShownPage(game));

            string[] shared = [];
            // Puts the map and its sticker IDs into one array for a single comparison. The page's
            // own last entry, jabar, is not among the shared IDs.
            CollectionSceneController.OnShareStickers += (map, ids) => shared = [map, .. ids];
            game.Tap("MapTab");
            game.Tap("SharePage");
            Assert.Equal(["jabar", "kawahputih", "gedungsate"], shared);
        });

    [Fact]
    public void ADragOverTheShopTurnsNoPage() =>
        InGallery(game =>
        {
            game.Tap("HudShop");
            game.Wait(1);
            game.Drag(Right, Left);
            game.BackAndWait();
            Assert.StartsWith("jabar", ShownPage(game));
            // Repeating the same drag with the shop closed proves that the gesture itself is valid
            // and that only the shop held it back.
            Drag(game, Right, Left, "jateng");
        });

    private static void InGallery(Action<Driver> script)
    {
        using var playthrough = new Playthrough("global");
        playthrough.PrepareSave(progress =>
        {
            // Two stickers belong to jabar, dieng to jateng and layangan to the event book. bali
            // stays empty, which the paging test depends on.
            progress.Collection.CollectSticker("gedungsate");
            progress.Collection.CollectSticker("kawahputih");
            progress.Collection.CollectSticker("dieng");
            progress.Collection.CollectEventSticker("layangan");
        });
        playthrough.PlayFromMenu(game =>
        {
            game.GoTo(Constants.STICKER_SCENE);
            script(game);
        });
    }

    private static void Drag(Driver game, Vector2 from, Vector2 to, string expectedPage)
    {
        game.Drag(from, to);
        game.WaitUntilIdle();
        // Only the start is compared, so "jabar" matches "jabar: kawahputih gedungsate jabar".
        Assert.StartsWith(expectedPage, ShownPage(game));
    }

    private static string ShownPage(Driver game)
    {
        var (page, stickers) = game.WaitFor<CollectionBookView>().MainPage.GetAllModel();
        // Compares by reference, so each read of the page also checks that the view and the
        // controller's model agree on the selected group.
        Assert.Same(page, game.WaitForScene<CollectionSceneController>().Model?.SelectedGroup);
        return $"{page?.GroupID}: {string.Join(' ', stickers.Select(sticker => sticker.ID))}";
    }

    /// <summary>Pictures are taken as a frame is drawn, which the tests' frames otherwise are not.</summary>
    private static void StepDrawn(Driver game, int frames)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Stage.Current.Draw(surface.Canvas, Viewport.Fit(540, 960));
        }
    }
}
