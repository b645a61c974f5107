/*
 * Draws a quest as a claim card with a progress bar, filling in the DrawProgress step that
 * QuestBaseView calls on each redraw.
 */
using Halvyn.Casual.KWX.Quest.Model;

namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>A quest of the open level, with its progress as a bar.</summary>
[Template(TemplateName)]
public sealed class QuestBarView : QuestBaseView
{
    public const string TemplateName = "Prefab_QuestBarTemplate";

    private const float Height = 152;
    /// <summary>
    /// What the claim button and three margins leave: 924 - 200 - 96 = 628.
    /// </summary>
    private const float BarWidth = Width - ClaimWidth - 3 * Margin;

    private readonly Slider _progressSlider = Kit.ProgressBar(BarWidth, 44);

    public QuestBarView()
        : base(Height, claimY: 72)
    {
        DescText.Sized(BarWidth, 56).Docked(Anchor.TopLeft, Margin, -14);
        this.With(_progressSlider.Docked(Anchor.BottomLeft, Margin, 28));
    }

    protected override void DrawProgress(QuestModel quest)
    {
        _progressSlider.Caption.Text = $"{quest.CurrentAmount}/{quest.ReqAmount}";
        // The cast keeps the fraction, so 3 of 4 gives 0.75; a target of 0 shows a full bar.
        _progressSlider.Value = quest.ReqAmount > 0 ? (float)quest.CurrentAmount / quest.ReqAmount : 1;
    }
}
