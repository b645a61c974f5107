/*
 * Builds one map's page, with its island, clouds, title, stamp and cards, and declares the states
 * that animate it. Flags say whether the map is locked, coming soon or completed, and triggers
 * start the clips. Pose turns the flags into the resting look, both in "idle" and at the start of
 * each clip, so a clip that was cut short leaves nothing behind.
 */
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.LevelSelection.View;

public sealed partial class LevelSelectionMapView
{
    /// <summary>The title's middle, from the top of the screen.</summary>
    public const float TitleY = -240;

    private const string LockFlag = "lock";
    private const string ComingSoonFlag = "coming soon";
    private const string CompletedFlag = "isCompleted";
    /// <summary>
    /// Used for the island and for the node that holds the markers, so that areas keep their places
    /// on the picture.
    /// </summary>
    private const float IslandY = 40;
    private const float LockBreakTime = 0.6f;

    /// <summary>When the celebration plays the stamp's sound.</summary>
    private const float StampLandTime = 0.75f;

    /// <summary>
    /// Multiplied into the picture of a closed map; white gives an open one its own colours back.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x7C95BE);

    private readonly LevelSelectionHighlighAreaView _areaDescriptionView = new();
    private readonly Node _island = new Node("Island").Sized(1000, 1150).At(0, IslandY);
    private readonly Image _picture = new Image().Stretched();
    private readonly Node _container = new("Areas");
    private readonly Node _trailContainer = new("Trails");
    private readonly Node _clouds = new Node("Clouds").With(
        Cloud(-270, 330, 420, 3.4f),
        Cloud(290, 130, 360, 4.2f),
        Cloud(-250, -230, 340, 3.8f),
        Cloud(230, -370, 440, 4.8f)
    );
    private readonly Image _padlock = Kit.Icon("lock", 300).Named("Padlock");
    private readonly Node _comingSoon = Kit.Ribbon("", 680).Named("ComingSoon").Rotated(5);
    private readonly Node _stamp = Stamp().At(-385, 445).Rotated(12);
    /// <summary>
    /// With a rate of 0 it emits nothing by itself; the burst of 60 comes when OpenPadlock plays
    /// it.
    /// </summary>
    private readonly ParticleEmitter _confetti = new ParticleEmitter(
        ParticleStyle.Sparkles with
        {
            Rate = 0,
            Burst = 60,
            Speed = new(300, 900),
            Size = new(40, 90),
        }
    );
    private readonly Box _title = Kit.Banner("", 620).Anchored(Anchor.Top, 0, TitleY);
    private readonly Box _lockedNotice;
    private readonly Box _comingSoonNotice;
    private readonly LocalizationObject _areaTitle;
    private readonly LocalizationObject _areaSubtitle;
    private readonly LocalizationObject _requirementTicket;
    private readonly AssetChanger _mapImageChanger;
    private readonly Animator _mapAnimator = new();

    public LevelSelectionMapView()
    {
        var subtitle = Kit.Text(
                "",
                TextStyles.LightBody with
                {
                    Size = 34,
                    OutlineWidth = 3,
                    OutlineColor = Palette.Sea.Darker(0.45f),
                }
            )
            .SingleLine()
            .Sized(700, 50)
            .Anchored(Anchor.Top, 0, TitleY - 88);
        _areaTitle = _title.Localized(TextTypes.MapName);
        _areaSubtitle = subtitle.Localized("Map_Description");
        _mapImageChanger = _picture.FromCatalogue(AssetTypes.Map);
        _comingSoon.Localized(LevelSelectionLook.Texts, "coming_soon");
        // The locked heading is kept in a field so its text can be changed later; the other
        // notice's heading is not needed again.
        _lockedNotice = Notice("pin", "map_locked", out _requirementTicket);
        _comingSoonNotice = Notice("clock_image", "map_coming_soon", out _);

        // The areas and the stamp hang under "Markers", not under the island, so the shake in
        // DropStamp moves the land and leaves them still.
        this.Hidden()
            .Having(UICanvas)
            .Having(_mapAnimator)
            .With(
                _island.With(_picture, _trailContainer, _clouds, _padlock, _comingSoon, _confetti),
                _title,
                subtitle,
                new Node("Markers").At(0, IslandY).With(_container, _stamp),
                _lockedNotice,
                _comingSoonNotice,
                _areaDescriptionView
            );
        DeclareStates();
    }

    public Canvas UICanvas { get; } = new(LevelSelectionLook.PageOrder);

    /// <summary>
    /// Clouds are half as high as they are wide, 420 by 210 for the first. The period sets the pace
    /// of the bobbing, and as it differs from cloud to cloud they drift out of step.
    /// </summary>
    private static Image Cloud(float x, float y, float width, float period) =>
        Kit.Picture("map_cloud", width, width / 2).At(x, y).Bobbing(12, period);

    private static Node Stamp()
    {
        var word = Kit.Tag("", Palette.Leaf).At(0, -72);
        word.Localized(LevelSelectionLook.Texts, "map_complete");
        return new Node("Stamp")
            .Sized(210)
            .With(
                new Box(Palette.Cream, Box.Round) { OutlineWidth = 12, OutlineColor = Palette.Sun }.Stretched(),
                Kit.Icon("trophy", 124).At(0, 18),
                word
            );
    }

    /// <summary>Says why the page is closed, where an open one has the area's card.</summary>
    private static Box Notice(string icon, string textId, out LocalizationObject heading)
    {
        var (title, note) = (LevelSelectionHighlighAreaView.Heading(), LevelSelectionHighlighAreaView.Note());
        heading = title.Localized(LevelSelectionLook.Texts, textId);
        // The note's text id is derived from the heading's: "map_locked" goes with
        // "map_locked_note", so the text table needs both.
        note.Localized(LevelSelectionLook.Texts, $"{textId}_note");
        return LevelSelectionHighlighAreaView.Card(Kit.Icon(icon, 170), title, note).Named(textId);
    }

    private void DeclareStates()
    {
        // Enters itself again when the completed flag and the stamp disagree. Pose then makes them
        // match, so this settles after one pass. The lock and coming soon flags are not watched
        // here; a change to them shows at the next Pose.
        _mapAnimator
            .State("idle")
            .OnEnter(Pose)
            .When(animator => animator.GetBool(CompletedFlag) != _stamp.IsActive, "idle");
        Clip("in", () => _title.ScaleTo(1, 0.4f).From(new Vector2(0.6f)).Eased(Ease.OutBack));
        Clip("select", () => _title.PunchScale(0.08f, 0.4f));
        // Opens the padlock at 0.6 seconds, just as its shake in BreakLock ends.
        Clip("unlock", BreakLock).At(LockBreakTime, OpenPadlock);
        Clip("cap", DropStamp);

        // Every clip starts from the resting pose, since it may have cut another one short.
        AnimatorState Clip(string trigger, Func<Tween> clip) =>
            _mapAnimator.State(trigger, clip).EnteredBy(trigger).OnEnter(Pose).Then("idle");
    }

    /// <summary>
    /// Puts back the scales and opacities that the clips change, then shows the stamp according to
    /// its flag.
    /// </summary>
    private void Pose()
    {
        ShowCover(_mapAnimator.GetBool(LockFlag), _mapAnimator.GetBool(ComingSoonFlag));
        _title.Scaled(1);
        _trailContainer.Faded(1);
        _stamp.Scaled(1).Faded(1).SetActive(_mapAnimator.GetBool(CompletedFlag));
    }

    /// <summary>
    /// Locked and coming soon share the shade and the clouds, but each has its own sign and notice.
    /// The closed sprite is set again because OpenPadlock swaps it.
    /// </summary>
    private void ShowCover(bool isLocked, bool isComingSoon)
    {
        var isClosed = isLocked || isComingSoon;
        _picture.Color = isClosed ? Shade : Color.White;
        _clouds.Scaled(1).Faded(1).SetActive(isClosed);
        _padlock.Sprite = Art.Get("lock");
        _padlock.Scaled(1).Faded(1).SetActive(isLocked);
        _lockedNotice.Faded(1).SetActive(isLocked);
        _comingSoon.SetActive(isComingSoon);
        _comingSoonNotice.SetActive(isComingSoon);
    }

    /// <summary>
    /// The cover is put up whatever the flags say, so there is a lock to break even if the map
    /// already counts as open. The shake takes 0.6 seconds and the clearing takes the rest of
    /// UnlockTime, which must therefore be longer than that. The clip ends in the look that Pose
    /// gives an open map.
    /// </summary>
    private Tween BreakLock()
    {
        const float clearTime = UnlockTime - LockBreakTime;
        ShowCover(isLocked: true, isComingSoon: false);
        _trailContainer.Faded(0);
        return Tween.InOrder(
            _padlock.PunchRotation(16, LockBreakTime, vibrations: 8),
            Tween.Together(
                _padlock.ScaleTo(1.6f, clearTime),
                _padlock.FadeTo(0, clearTime).Eased(Ease.InCubic),
                _clouds.ScaleTo(1.8f, clearTime),
                _clouds.FadeTo(0, clearTime),
                _lockedNotice.FadeTo(0, clearTime),
                _trailContainer.FadeTo(1, clearTime).Eased(Ease.InCubic),
                _picture.ColorTo(Color.White, clearTime)
            )
        );
    }

    private void OpenPadlock()
    {
        _padlock.Sprite = Art.Get("lock_open");
        _confetti.Play();
    }

    /// <summary>
    /// The stamp falls from four times its size in 0.75 seconds, then stamp and island react
    /// together for 0.4, 1.15 in all. Pose shows the stamp only if the completed flag is set, so
    /// set the flag before firing "cap".
    /// </summary>
    private Tween DropStamp() =>
        Tween.InOrder(
            Tween.Together(
                _stamp.ScaleTo(1, StampLandTime).From(new Vector2(4)).Eased(Ease.InCubic),
                _stamp.FadeTo(1, StampLandTime).From(0)
            ),
            Tween.Together(_stamp.PunchScale(-0.15f, 0.4f), _island.ShakePosition(10, 0.4f))
        );
}
