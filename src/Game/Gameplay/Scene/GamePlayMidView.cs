/*
 * Builds the clue row once, in the constructor, and exposes its labels, buttons and animator for
 * other code to fill and drive; it sets no clue text itself. The animator has three states for the
 * question panel: an entrance that leads on to idle, and an exit. Layout also decides whether the
 * heading can be seen, depending on the orientation text.
 */
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The clue row: the focused word's clue between the previous and next buttons.</summary>
[Template(TemplateName)]
public sealed class GamePlayMidView : Component
{
    public const string TemplateName = "Prefab_Gameplay_Mid_UI";
    /// <summary>
    /// Public, unlike the other two state names, so that code outside the class can start the exit
    /// by name.
    /// </summary>
    public const string QUESTION_PANEL_OUT = General_UI + "midarea_out";

    private const string General_UI = "ui_ingame_animation_";
    private const string QUESTION_PANEL_IN = General_UI + "midarea_in";
    private const string QUESTION_PANEL_IDLE = General_UI + "midarea_idle";
    private const float PanelWidth = 790;
    private const float PanelHeight = 160;
    private const float StepButtonSize = 112;
    /// <summary>
    /// Half the panel is 395 and half a button 56, so a button's inner edge lies at 466 - 56 = 410,
    /// which is 15 clear of the panel. Change the widths and this has to follow.
    /// </summary>
    private const float StepButtonX = 466;

    /// <summary>Keeps the clue's words clear of the lessons' arrows, which point at the buttons beside it.</summary>
    private const float ClueInset = 90;

    private readonly Box _heading;

    public GamePlayMidView()
    {
        var orientation = Kit.Text("", TextStyles.Tag);
        // Keeps two handles on one text: this one chooses the localized string, while
        // OrientationLabel gives the text that came of it, which OnLayout reads.
        OrientationText = orientation.Localized("UI_Gameplay");
        OrientationLabel = orientation;
        NumberText = Kit.Text("", TextStyles.Tag with { Color = Palette.Cream }).Named("ClueNumber");
        QuestionText = Kit.Text("", TextStyles.Strong with { Size = 42 })
            .Named("Clue")
            .Stretched(ClueInset, 28, ClueInset, 18);
        _heading = Kit.Tag(NumberText).With(orientation).Anchored(Anchor.Top, 0, 2);

        LeftTouchEffect = Flash(-StepButtonX);
        RightTouchEffect = Flash(StepButtonX);
        PreviousQuestionButton = StepButton("previous_icon", TutorialIds.PreviousWord, -StepButtonX)
            .Named("PreviousClue");
        NextQuestionButton = StepButton("next_icon", TutorialIds.NextWord, StepButtonX).Named("NextClue");
        PreviousQuestionButton.GreysOut = NextQuestionButton.GreysOut = false;
        ReportButton = Kit.RoundButton("flag_icon", Palette.Slate, size: 60).Named("ReportWord").At(334, 86);

        // The animator sits on the node it moves. Its property initializer has run before this
        // body, so it can be attached here and given its states at the end.
        QuestionParent = new Node("Question")
            .Sized(PanelWidth, PanelHeight)
            .Having(QuestionAnimator)
            .With(
                // Several places have white walls just here.
                new Box(Palette.Navy.WithAlpha(0.4f), 64).Stretched(-8),
                Kit.Panel(PanelWidth, PanelHeight)
                    .Having(
                        new TutorialObjectHandler(
                            TutorialIds.Clue,
                            TutorialObjectType.Spotlight,
                            TutorialObjectType.ScaleEffect
                        )
                    )
                    .With(QuestionText, _heading),
                LeftTouchEffect,
                RightTouchEffect,
                PreviousQuestionButton,
                NextQuestionButton
            );
        // The report button stands beside QuestionParent, not inside it, so the entrance and exit
        // neither fade nor scale it.
        this.Stretched().With(QuestionParent, ReportButton);

        QuestionAnimator.State(QUESTION_PANEL_IN, Appear).Then(QUESTION_PANEL_IDLE);
        // Has no tween, so the panel rests at the full size and opacity that Appear ends on.
        QuestionAnimator.State(QUESTION_PANEL_IDLE);
        QuestionAnimator.State(QUESTION_PANEL_OUT, Disappear);
    }

    public Node QuestionParent { get; }
    public Animator QuestionAnimator { get; } = new();
    public LocalizationObject OrientationText { get; }
    public Label OrientationLabel { get; }
    public Label QuestionText { get; }
    public Label NumberText { get; }
    public Button NextQuestionButton { get; }
    public Button PreviousQuestionButton { get; }
    public Button ReportButton { get; }
    public Image LeftTouchEffect { get; }
    public Image RightTouchEffect { get; }

    /// <summary>
    /// Checked at layout because the orientation text can change after construction. The clue
    /// number shares this tag, so it disappears along with an empty orientation.
    /// </summary>
    protected override void OnLayout() => _heading.Node.Alpha = OrientationLabel.Text == "" ? 0 : 1;

    private static Button StepButton(string icon, string tutorialId, float x) =>
        Kit.RoundButton(icon, size: StepButtonSize)
            .At(x, 4)
            .Having(new TutorialObjectHandler(tutorialId, TutorialObjectType.Spotlight, TutorialObjectType.Button));

    /// <summary>
    /// The glow measures 2.2 * 112 = 246.4, over twice the button's size, and shares its position;
    /// a change to the y of 4 in StepButton is needed here too.
    /// </summary>
    private static Image Flash(float x) => Kit.Icon("glow", 2.2f * StepButtonSize).At(x, 4);

    /// <summary>
    /// The fixed start values make each entrance look the same, whatever state the panel was left
    /// in. The fade ends at 0.2 s, while the scale runs on to 0.35 s.
    /// </summary>
    private Tween Appear() =>
        Tween.Together(
            QuestionParent.FadeTo(1, 0.2f).From(0),
            QuestionParent.ScaleTo(1, 0.35f).From(0.7f).Eased(Ease.OutBack)
        );

    /// <summary>
    /// Has no start values, so an exit that cuts an entrance short goes on from the current alpha
    /// and scale without a jump.
    /// </summary>
    private Tween Disappear() =>
        Tween.Together(QuestionParent.FadeTo(0, 0.3f), QuestionParent.ScaleTo(0.7f, 0.3f).Eased(Ease.InBack));
}
