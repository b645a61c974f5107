/*
 * Shows the active event's current pack as quest rows, a timer, a date range and one confirm
 * button whose label and effect follow the pack's state. Between Activate and Deactivate, pack
 * updates arrive through Init, and Invalidate redraws the parts from Pack and the active event.
 * When the timer runs out, its callback informs the owner and draws the button and rows once more.
 * A press leads to ClaimAll while a complete pack still has rewards to claim, and otherwise to
 * OnButtonAction.
 */
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Casual.KWX.Quest.Model;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>The event screen's panel: the open level's quests, the wait, and the one button that leads on.</summary>
[Template(TemplateName)]
public sealed partial class QuestPackEventView : QuestPackBaseView
{
    public const string TemplateName = "Prefab_QuestEventPack";

    private const float WaitingAlpha = 0.5f;

    private readonly Label _dateText = Kit.Text("", TextStyles.Tag with { Size = 36 });
    private readonly Label _buttonText = Kit.Text("", TextStyles.Title);
    private readonly QuestTimerView _timer = new();
    private readonly Box _timeSynchronizedText = Kit.Tag("").Hidden();
    private readonly VFXObjectHandler _sourceVFX = new();
    private readonly Button _confirmBtn;
    private readonly Box _confirmFace;

    public QuestPackEventView()
    {
        _confirmBtn = Kit.Button(Palette.Leaf, (Action)PackAction + UIStaticFunction.PlayConfirmSFX, _buttonText)
            .Named("QuestConfirm")
            .Sized(560, 160);
        _confirmFace = _confirmBtn.Face;
        _confirmFace.OutlineWidth = 6;

        // While the face is see-through, this keeps the scenery from showing in it.
        new Box(Palette.Navy, Box.Round)
            .Stretched(6)
            .Under(_confirmBtn)
            .Node.SiblingIndex = 0;
        _timeSynchronizedText.Localized(QuestTimerView.Texts, "not_synchronized");

        var panel = Kit.Panel(1000, 1060)
            .With(
                QuestList.Docked(Anchor.Top, 0, -76),
                _timer.Docked(Anchor.Bottom, 0, 56),
                Kit.Banner(_dateText, 800, Palette.Violet).Sized(800, 92).Anchored(Anchor.Top, 0, -8)
            );
        var footer = new Node("Footer")
            .Anchored(Anchor.Bottom, 0, 150)
            .With(_confirmBtn, _timeSynchronizedText.At(0, -100), new Node("CoinSource").Sized(96).Having(_sourceVFX));
        this.Stretched().With(panel.Docked(Anchor.Bottom, 0, 270).SlidesIn(0, -160, 0.1f), footer.PopsIn(0.3f));
    }

    /// <summary>The confirm button's work when there is nothing to claim.</summary>
    public Action? OnButtonAction { get; set; }
    public Action? OnTimerComplete { get; set; }

    /// <summary>Runs with the UI blocked, and has to release it.</summary>
    public Action? OnClaimStickerAction { get; set; }

    public override void Activate()
    {
        // Removing first keeps a single subscription when Activate runs twice without a Deactivate
        // between; removing a handler that isn't subscribed does nothing.
        Global.Quest.OnQuestPackUpdated -= Init;
        Global.Quest.OnQuestPackUpdated += Init;
        base.Activate();
    }

    public override void Deactivate()
    {
        _timer.Stop();
        Global.Quest.OnQuestPackUpdated -= Init;
        base.Deactivate();
    }

    public override void Invalidate()
    {
        base.Invalidate();
        if (Pack is not { } pack)
        {
            // The rows and the wait were another pack's. The texts stay as they were.
            _timer.Stop();
            HideQuests();
            return;
        }
        if (Global.Event.GetActiveEvent() is not { } eventModel)
            return;

        _dateText.Text = eventModel.GetDateRange();
        DrawConfirmButton(pack, eventModel);
        // Show stops the count before it, so a redraw can't leave an older callback running with a
        // pack and event that have been replaced.
        _timer.Show(
            pack,
            eventModel,
            onComplete: () =>
            {
                OnTimerComplete?.Invoke();
                // The button was drawn while IsTimerEnd was still false. If the pack is complete
                // and claimed, this second draw takes its face from half to full opacity.
                DrawConfirmButton(pack, eventModel);
                // The open level's disc shows that the next may open.
                DrawQuests(pack);
            }
        );
        DrawQuests(pack);
    }

    public void OnTimeSynchronized(bool isTimeSynchronized)
    {
        _confirmBtn.IsInteractable = isTimeSynchronized;
        _timeSynchronizedText.SetActive(!isTimeSynchronized);
    }

    /// <summary>
    /// Shared by the button's visibility, its label and the press itself, so all three apply the
    /// same test.
    /// </summary>
    private static bool HasRewardsDue(QuestPackModel pack) => pack.IsComplete() && !pack.IsRewardClaimed();

    private void DrawConfirmButton(QuestPackModel pack, EventModel eventModel)
    {
        var isDone = pack.IsComplete() && pack.IsRewardClaimed();
        // Rewards still due keep the button even when the whole event is complete; it goes only
        // when the event is complete and nothing is left to claim.
        _confirmBtn.SetActive(HasRewardsDue(pack) || !eventModel.IsQuestEventPackComplete());
        _confirmFace.Color = Palette.Leaf.WithAlpha(isDone && !pack.IsTimerEnd() ? WaitingAlpha : 1);
        // With LevelCounter at 2 the open level reads "Level 3". Once its pack is complete and
        // claimed, the button names the level after it, "Level 4".
        _buttonText.Text = HasRewardsDue(pack)
            ? Global.Localization.GetLocalizedString("UI_Button_Label", "claim_all")
            : $"Level {eventModel.LevelCounter + (isDone ? 2 : 1)}";
    }

    private void PackAction()
    {
        // The state is read again at the press, not remembered from the last draw. After ClaimAll
        // it takes another press to reach OnButtonAction.
        if (Pack is { } pack && HasRewardsDue(pack))
            ClaimAll(pack);
        else
            OnButtonAction?.Invoke();
    }
}
