/*
 * Builds the caption, the reward badge and the animator that plays the cheers. Each entry in
 * Cheers becomes an animator state named after its trigger, so a step's trigger text has to match
 * one of them for a caption to pop. Entering such a state runs Pop, which restyles the one shared
 * caption and returns the tween that shows it, after which the animator rests with the caption
 * hidden. The confetti is a template of its own, cloned by the other half of the class.
 */
namespace Halvyn.Casual.KWX.Gameplay.View;

public sealed partial class ComboView
{
    private const string Resting = "idle";
    private const string LevelCompleteTrigger = "caption_gokil";
    private const float CaptionPop = 0.35f;
    private const float CaptionFade = 0.25f;
    private const float RewardY = -404;

    /// <summary>The longer the streak, the louder the cheer.</summary>
    private static readonly Cheer[] Cheers =
    [
        new("caption_wow", Palette.Sea, Scale: 0.95f, Tilt: 2, Hold: 0.45f),
        new("caption_keren", Palette.Leaf, Scale: 1f, Tilt: -2, Hold: 0.5f),
        new("caption_hebat", Palette.Violet, Scale: 1.05f, Tilt: 2, Hold: 0.55f),
        new("caption_mantap", Palette.Coral, Scale: 1.1f, Tilt: -2, Hold: 0.6f),
        new(LevelCompleteTrigger, Palette.Coral, Scale: 1.2f, Tilt: 2, Hold: 1.5f, HasRays: true),
    ];

    private readonly Animator _animator = new();
    private readonly Node _caption;
    private readonly Label _captionText;
    private readonly Rays _rays;
    private readonly ParticleEmitter _sparkles;
    private readonly Node _rewardParent;
    private readonly Label _rewardText;
    private readonly Box _doubleCoinText;

    public ComboView()
    {
        var reward = new Box(Palette.Navy, Box.Round) { OutlineWidth = 4 }
            .Having(new Row(12) { Padding = new(10, 4, 26, 4) })
            .With(
                Kit.Icon("gold", 64),
                _rewardText = Kit.Text("", TextStyles.LightHeading with { Color = Palette.Sun }),
                _doubleCoinText = Kit.Tag("x2", Palette.Violet).Hidden()
            );

        // The cheer stands where the answer row was and the gold in the wheel's hub, so nothing to be read is covered.
        this.Having(_animator)
            .With(
                _sparkles = new ParticleEmitter(ParticleStyle.Sparkles).Sized(420, 40),
                _caption = new Node("Caption")
                    .Faded(0)
                    .With(_rays = Kit.Rays(900), _captionText = Kit.Text().SingleLine().Sized(720, 150)),
                new Node("Reward").At(-RewardStart.X, RewardY).With(_rewardParent = reward.Faded(0).Node)
            );

        // Hiding the caption here as well covers a pop that did not reach the end of its own fade.
        _animator.State(Resting).OnEnter(() => _caption.Alpha = 0);
        foreach (var cheer in Cheers)
            _animator.State(cheer.Trigger, () => Pop(cheer)).EnteredBy(cheer.Trigger).Then(Resting);

        // The state is created by the loop above, so this has to come after it. Only the finished
        // level's cheer starts the confetti.
        _animator.GetState(LevelCompleteTrigger).OnEnter(OnComboCompleteStart);
    }

    /// <summary>
    /// Hold is the time in seconds between the end of the pop and the start of the fade.
    /// </summary>
    private sealed record Cheer(string Trigger, Color Edge, float Scale, float Tilt, float Hold, bool HasRays = false);

    [Template(ConfettiTemplate)]
    private static Node Confetti()
    {
        // The directions mirror each other about 90, as 62 and 118 add up to 180, so both side
        // cannons fire towards the middle.
        return new Node("Confetti").Stretched().With(Cannon(Anchor.Left, 62), Cannon(Anchor.Right, 118));

        static ParticleEmitter Cannon(Vector2 side, float direction) =>
            new ParticleEmitter(
                ParticleStyle.Confetti with
                {
                    Direction = direction,
                    Spread = 55,
                    Speed = new(1000, 3800),
                    Lifetime = new(1.8f, 2.6f),
                }
            )
            {
                // Switching the confetti node on is what fires the cannons, so SetConfetti needs
                // no call to play them.
                PlaysOnShow = true,
            }.Anchored(side, 0, -200);
    }

    private Tween Pop(Cheer cheer)
    {
        _captionText.Style = TextStyles.Display with
        {
            Size = 88,
            OutlineWidth = 12,
            OutlineColor = cheer.Edge.Darker(0.2f),
            ShadowOffset = 8,
            ShadowColor = cheer.Edge.Darker(0.55f),
        };
        // The rays are shared by every cheer, so they must be switched off again after one that
        // had them.
        _rays.SetActive(cheer.HasRays);
        _sparkles.Play();
        _caption.Alpha = 1;

        // The steps add up: caption_wow takes 0.35 + 0.45 + 0.25 = 1.05 seconds, and the finished
        // level's cheer 2.1. The caption swings in from the opposite side, so a tilt of 2 starts
        // at -8.
        return Tween.InOrder(
            Tween.Together(
                _caption.ScaleTo(cheer.Scale, CaptionPop).From(0).Eased(Ease.OutBack),
                _caption.RotateTo(cheer.Tilt, CaptionPop).From(-4 * cheer.Tilt).Eased(Ease.OutBack)
            ),
            _caption.FadeTo(0, CaptionFade).Delayed(cheer.Hold)
        );
    }
}
