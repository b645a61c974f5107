/*
 * Builds an area's round marker and declares the states that move it. Three animators share the
 * work: one for appearing and unlocking, one for selection and one for the gleam of the completed
 * tick. The binding code sets flags and triggers, and the states here read them together with
 * _owesUnlock and pose the parts on entry.
 */
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.LevelSelection.View;

public sealed partial class LevelSelectionAreaView
{
    private const string LockFlag = "lock";
    private const string PremiumFlag = "isPremium";
    private const string SelectedFlag = "selected";
    private const string GleamFlag = "Unlock";
    /// <summary>
    /// The marker's other round parts are sized from this: at 196 the progress ring is 182 across,
    /// the dark disc behind 214 and the halo 230, which leaves a rim of 17 showing around the
    /// marker.
    /// </summary>
    private const float Diameter = 196;
    private const float SelectedScale = 1.14f;
    private const float SelectTime = 0.22f;

    private readonly Button _areaButton;
    private readonly AssetChanger _areaImageChanger;
    private readonly Image _progressImage = Kit.Icon("ring", Diameter - 14).Tinted(Palette.Sun);
    private readonly Box _halo = new Box(Palette.Sun, Box.Round).Sized(Diameter + 34).Pulsing(0.03f);
    private readonly Box _lockCover = new Box(Palette.Navy.WithAlpha(0.62f), Box.Round).Stretched(13);
    private readonly Image _padlock = Kit.Icon("lock_icon", 84);
    private readonly Image _completeUI = Kit.Icon("check", 76).At(72, 70);
    private readonly Box _newMarker = Kit.Tag("").At(-74, 78).Rotated(14).Pulsing(0.06f);
    private readonly Box _progressTag = Kit.Tag("", Palette.Navy).At(0, -104);
    private readonly Node _pinObj = new Node("Pin").Sized(92).At(0, 126).With(Kit.Icon("pin", 92).Bobbing(8, 1.2f));
    /// <summary>
    /// It plays whenever it is shown, so Pose only has to switch its node on or off.
    /// </summary>
    private readonly ParticleEmitter _premiumSparkles = new ParticleEmitter(ParticleStyle.Trail)
    {
        PlaysOnShow = true,
    }.Sized(Diameter);
    private readonly TutorialObjectHandler _areaInfoTutorial;
    private readonly TutorialObjectHandler _areaReqTutorial;
    private readonly VFXObjectHandler _vfxObjectHandler = new();
    private readonly Animator _areaAnimator = new();
    private readonly Animator _areaButtonAnimator = new();
    private readonly Animator _areaCompleteAnimator = new();

    public LevelSelectionAreaView()
    {
        var picture = new Image().Stretched(14);
        _areaImageChanger = picture.FromCatalogue(AssetTypes.Map);
        _newMarker.Localized(LevelSelectionLook.Texts, "new");
        _progressImage.FillMethod = FillMethod.Clockwise;

        // The order of the children matters: the halo comes before the white disc and the picture,
        // so that only its rim shows, while the lock cover comes after them to darken both.
        _areaButton = Kit.Pressable(
            new Node("Marker")
                .Sized(Diameter)
                .With(
                    new Box(Palette.Navy.WithAlpha(0.45f), Box.Round).Sized(Diameter + 18).At(0, -5),
                    _halo,
                    new Box(Color.White, Box.Round).Stretched(),
                    picture,
                    _progressImage,
                    _lockCover.With(_padlock),
                    _premiumSparkles.Hidden(),
                    _completeUI.Having(_areaCompleteAnimator),
                    _progressTag,
                    _newMarker,
                    _pinObj
                )
        );
        // Both tutorial handlers start with an empty id, since the area is not known yet;
        // OfferToTutorial fills it in on each redraw.
        _areaInfoTutorial = _areaButton.Node.Add(
            new TutorialObjectHandler("", TutorialObjectType.Spotlight) { SpotlightObjects = [_areaButton] }
        );
        _areaReqTutorial = _progressTag.Node.Add(
            new TutorialObjectHandler("", TutorialObjectType.Spotlight) { SpotlightObjects = [_areaButton, _pinObj] }
        );
        this.Sized(Diameter)
            .Hidden()
            .Having(_areaAnimator)
            .Having(_vfxObjectHandler)
            .With(_areaButton.Having(_areaButtonAnimator));
        DeclareLockStates();
        DeclareSelectionStates();
        // The tick rests until GleamLater sets the flag. No way back is declared from "gleam", so
        // further redraws do not replay it while the animator stays in that state.
        _areaCompleteAnimator.State("rest").When(GleamFlag, true, "gleam");
        _areaCompleteAnimator.State("gleam", () => _completeUI.PunchScale(0.35f, 0.6f));
    }

    /// <summary>Whether an area with a price sparkles.</summary>
    public bool ActivatePremiumParticle { get; init; } = true;

    private void DeclareLockStates()
    {
        // From "idle" the trigger "in" starts the entrance, and an owed unlock starts the lock's
        // removal. Both lead back to "idle", which poses the marker afresh.
        _areaAnimator.State("idle").OnEnter(Pose).On("in", "in").When(_ => _owesUnlock, "unlock");
        // Markers pop up one after another by their order among siblings: the one at index 3 waits
        // 0.07 * 3 = 0.21 seconds.
        _areaAnimator
            .State(
                "in",
                () => this.ScaleTo(1, 0.35f).From(Vector2.Zero).Eased(Ease.OutBack).Delayed(0.07f * Node.SiblingIndex)
            )
            .Then("idle");
        // The debt is cleared on entry. If it were still set on the return to "idle", the unlock
        // would start over.
        _areaAnimator
            .State("unlock", () => Tween.InOrder(_padlock.PunchRotation(20, 0.6f), _lockCover.FadeTo(0, 0.3f)))
            .OnEnter(() => _owesUnlock = false)
            .Then("idle");

        // An owed unlock keeps the cover up although the lock flag is already off, otherwise there
        // would be no padlock left to shake. The opacity is put back to 1 because the unlock fades
        // it to 0.
        void Pose()
        {
            _lockCover.Faded(1).SetActive(_areaAnimator.GetBool(LockFlag) || _owesUnlock);
            _premiumSparkles.SetActive(_areaAnimator.GetBool(PremiumFlag));
        }
    }

    private void DeclareSelectionStates()
    {
        _areaButtonAnimator.OpensWith(
            SelectedFlag,
            () => Pose(isSelected: false),
            Grow,
            () => Resize(1, 0, Ease.OutQuad)
        );

        // The halo and pin are switched on at zero before the tween starts, so they grow from
        // nothing. The marker itself goes from 196 to about 223 across.
        Tween Grow()
        {
            Pose(isSelected: true);
            return Resize(SelectedScale, 1, Ease.OutBack);
        }

        // The pin value serves twice, as the pin's scale and as the halo's opacity: 1 when
        // selected, 0 when not.
        Tween Resize(float marker, float pin, Ease ease) =>
            Tween.Together(
                _areaButton.ScaleTo(marker, SelectTime).Eased(ease),
                _pinObj.ScaleTo(pin, SelectTime).Eased(ease),
                _halo.FadeTo(pin, SelectTime)
            );

        void Pose(bool isSelected)
        {
            _areaButton.Scaled(1);
            _halo.Faded(0).SetActive(isSelected);
            _pinObj.Scaled(0).SetActive(isSelected);
        }
    }
}
