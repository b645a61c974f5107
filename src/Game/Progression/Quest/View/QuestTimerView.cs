using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Casual.KWX.Quest.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>The wait until an event's next level, or a word on why there is none.</summary>
public sealed class QuestTimerView : Component
{
    public const string Texts = "UI_Event_Timer";

    private const float BarWidth = 760;

    private readonly Slider _timerSlider = Kit.ProgressBar(BarWidth, 56, Palette.Sea.Lighter(0.45f));
    private readonly LocalizationObject _timerDescText;
    private Routine? _timer;

    public QuestTimerView()
    {
        var description = Kit.Text("", TextStyles.Strong with { Size = 34, Color = Palette.Slate })
            .SingleLine()
            .Sized(BarWidth, 48);
        _timerDescText = description.Localized(Texts);
        this.Sized(900, 112)
            .With(
                new Box(Palette.Sea, Box.Round).Sized(108).With(Kit.Icon("clock_icon", 72)).Docked(Anchor.Left),
                description.Aligned(Anchor.Left).Docked(Anchor.TopRight),
                _timerSlider.Docked(Anchor.BottomRight)
            );
    }

    public void Show(QuestPackModel pack, EventModel eventModel, Action onComplete)
    {
        Stop();
        if (eventModel.IsQuestEventPackComplete())
        {
            ShowNote("level_finished", "wait_next_event");
            return;
        }

        // The last level's wait runs out like any other, but a count towards a level after it would be a false promise.
        var isLastLevel = eventModel.LevelCounter + 1 >= eventModel.TotalLevel;
        if (isLastLevel)
        {
            ShowNote("last_level", "sticker_ahead");
        }
        else
        {
            _timerDescText.SetStringID("time_left");
            _timerDescText.SetTagValue("[level]", $"{eventModel.LevelCounter + 2}");
        }
        _timer = StartRoutine(CountDown(pack, onComplete, showsTime: !isLastLevel));
    }

    public void Stop() => _timer?.Stop();

    private void ShowNote(string descriptionId, string noteId)
    {
        _timerDescText.SetStringID(descriptionId);
        ShowInBar(noteId);
    }

    private void ShowInBar(string textId)
    {
        _timerSlider.Caption.Text = Global.Localization.GetLocalizedString(Texts, textId);
        _timerSlider.Value = 0;
    }

    /// <summary>Follows the pack's clock rather than the frames, which stand still while the window is away.</summary>
    private IEnumerable<Wait> CountDown(QuestPackModel pack, Action onComplete, bool showsTime)
    {
        long? shown = null;
        while (!pack.IsTimerEnd())
        {
            if (showsTime && pack.GetWholeSecondsLeft() is var left && left != shown)
            {
                shown = left;
                _timerSlider.Caption.Text = GeneralUtil.ClockText(left);
                _timerSlider.Value = left / pack.TimeLimitInSecond;
            }
            // Asked on each tick, so that a new second shows in a frame that decoration changes in anyway.
            yield return Wait.NextTick;
        }

        if (showsTime)
            ShowInBar("ready");
        onComplete();
    }
}
