/*
 * Draws the album and animates the turning of a page. StartTurn fires the animator's trigger,
 * fills and shows the fake page, holds the pictures and starts AwaitTurn, which calls FinishTurn
 * after WaitTime to hide the fake page and run the stored callback. Forward, the main page gets
 * its new content at once, below the old page that swings away; back, it keeps the old content
 * until the turn has ended. OnSharePage is read whenever a page is filled, so set it before
 * InitializeBook or a turn.
 */
using Halvyn.Casual.KWX.Collection.Model;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>
/// A ring-bound album. A second page, seen only during a turn, swings about the rings over the real one. While they
/// turn, each page is drawn as a picture of itself; that of the page lying open is taken ahead, once it lies still.
/// </summary>
public sealed class CollectionBookView : BaseUIView
{
    public const string MapTemplate = "Prefab_UI_GallerySticker_Book_Map_View";
    public const string EventTemplate = "Prefab_UI_GallerySticker_Book_Event_View";

    private const float TurnTime = 0.5f;
    /// <summary>
    /// A little longer than the tween, so that FinishTurn comes after the page has reached its last
    /// position.
    /// </summary>
    private const float WaitTime = TurnTime + 0.05f;
    private const int RingCount = 11;
    private const float RingSpacing = 118;
    /// <summary>
    /// The left edge of a centred page is at -460, and 12 more gives -448. Pages are pivoted on
    /// their left side here, so scaling their width swings them about this line.
    /// </summary>
    private const float Spine = -CollectionMapView.Width / 2 + 12;

    private readonly Animator _animator = new();
    private readonly CollectionMapView _fakePage;
    private readonly Box _fakeShade = Shade();
    private readonly Box _mainShade = Shade().Faded(0);
    private readonly BranchPicture _mainPicture = new() { TakesAhead = true };
    private readonly BranchPicture _fakePicture = new();
    private Action? _afterTurn;

    private CollectionBookView(Func<CollectionMapView> newPage, Color cover)
    {
        MainPage = newPage().Named("MainPage").Having(_mainPicture);
        _fakePage = newPage().Named("FakePage").Having(_fakePicture).Hidden();
        this.Hidden()
            .Having(_animator)
            .SlidesIn(0, -40)
            .With(
                new Box(cover, 64) { BottomColor = cover.Darker(0.2f), Lip = 16 }
                    .Sized(1020, 1450)
                    .At(0, -14),
                Sheet(2),
                Sheet(1),
                MainPage.Pivoted(Anchor.Left).At(Spine, 0),
                _mainShade.Pivoted(Anchor.Left).At(Spine, 0),
                _fakePage.Pivoted(Anchor.Left).At(Spine, 0),
                _fakeShade.Pivoted(Anchor.Left).At(Spine, 0).Hidden(),
                new Node("Rings").At(Spine - 8, 0).With(Enumerable.Range(0, RingCount).Select(Ring))
            );

        _animator.State("idle");
        _animator
            .State("forward", () => this.TweenValue(0, 1, TurnTime, LiftPage).Eased(Ease.InQuad))
            .EnteredBy("Forward");
        _animator.State("back", () => this.TweenValue(1, 0, TurnTime, LiftPage)).EnteredBy("Back");
    }

    public CollectionMapView MainPage { get; }
    public Action? OnSharePage { get; set; }

    [Template(MapTemplate)]
    public static CollectionBookView ForMaps() => new(CollectionMapView.ForMaps, Palette.Sea.Darker(0.2f));

    [Template(EventTemplate)]
    public static CollectionBookView ForEvents() => new(CollectionMapView.ForEvents, Palette.Violet);

    public void InitializeBook(IReadOnlyList<Action> stickerActions, CollectionGroupModel page)
    {
        MainPage.Init(stickerActions, page, OnSharePage);
        // A forward turn has just put the picture on hold, and FinishTurn will let go of it; until
        // then it must be left alone.
        if (!_mainPicture.IsHeld)
            _mainPicture.LetGo();
    }

    public void TurnForward(IReadOnlyList<Action> stickerActions, CollectionGroupModel page, Action after)
    {
        // Has to come before InitializeBook, which replaces the model and the content that the
        // turning page still needs.
        StartTurn(isForward: true, MainPage.GetAllModel().Page, after);
        InitializeBook(stickerActions, page);
    }

    /// <summary>
    /// The main page is filled only after the caller's callback, when the turn is over, because the
    /// old page must stay visible while the earlier one swings over it.
    /// </summary>
    public void TurnBack(IReadOnlyList<Action> stickerActions, CollectionGroupModel page, Action after) =>
        StartTurn(isForward: false, page, after + (() => InitializeBook(stickerActions, page)));

    /// <summary>Ends the turn under way, if there is one.</summary>
    public void FinishTurn()
    {
        _fakePage.Deactivate();
        _fakeShade.SetActive(false);
        _mainPicture.LetGo();
        _animator.Play("idle");
        // A back turn ends at a lift of 0, which leaves this shade at 0.35, so it has to be
        // cleared here.
        _mainShade.Faded(0);
        (var after, _afterTurn) = (_afterTurn, null);
        // The field is emptied before the call, so a second FinishTurn does not repeat the
        // callback, and a turn started inside it keeps its own.
        after?.Invoke();
    }

    private static Box Sheet(int depth) =>
        new Box(Palette.Cream.Darker(0.05f * depth), 56) { Lip = 4, LipColor = Palette.Tan }
            .Sized(CollectionMapView.Width, CollectionMapView.Height)
            .At(12 + 8 * depth, -10 * depth);

    /// <summary>Over a page, the same size as it and its own node, so that the page's picture can stay still.</summary>
    private static Box Shade() => new Box(Palette.Navy, 56).Sized(CollectionMapView.Width, CollectionMapView.Height);

    /// <summary>
    /// Ring 0 stands at -590, ring 5 at 0 and ring 10 at 590.
    /// </summary>
    private static Image Ring(int index) =>
        Kit.Picture("album_ring", 110, 48).At(0, (index - RingCount / 2) * RingSpacing);

    /// <param name="turningPage">Forward, the page that lay open, which the main page's picture still shows.</param>
    private void StartTurn(bool isForward, CollectionGroupModel? turningPage, Action after)
    {
        UIStaticFunction.PlaySfx(Constants.GALLERY_SWITHPAGE_SFX);
        _animator.SetTrigger(isForward ? "Forward" : "Back");
        _fakePage.Init(null, turningPage, OnSharePage);
        _fakePage.Activate();
        _fakeShade.SetActive(true);
        // Forward, the page that swings is the one that lay open, so the fake page takes over the
        // picture made ahead. Back, that page stays below and uses the picture itself.
        if (isForward)
        {
            _fakePicture.HoldAsReadyFrom(_mainPicture);
            _mainPicture.Hold();
        }
        else
        {
            _mainPicture.HoldAsReady();
            _fakePicture.Hold();
        }
        // Replaces a callback that is still waiting, so end a turn under way with FinishTurn
        // before starting another.
        _afterTurn = after;
        StartRoutine(AwaitTurn());
    }

    private IEnumerable<Wait> AwaitTurn()
    {
        yield return Wait.Seconds(WaitTime);
        FinishTurn();
    }

    /// <param name="lift">0 lies flat; 1 stands on edge.</param>
    private void LiftPage(float lift)
    {
        // Halfway, at a lift of 0.5, the page is half as wide and 1.035 times as high, its shade
        // is at 0.11 and the main page's at 0.175.
        _fakePage.Node.Scale = _fakeShade.Node.Scale = new(1 - lift, 1 + 0.07f * lift);
        _fakeShade.Faded(0.22f * lift);
        _mainShade.Faded(0.35f * (1 - lift));
    }
}
