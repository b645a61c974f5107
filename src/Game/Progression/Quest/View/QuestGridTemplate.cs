/*
 * Draws one level of an event as a disc whose colours and size follow its GridStatus.
 * QuestGridView creates the discs, then calls Init for number and tick and SetStatus for the look
 * on each redraw.
 */
namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>One event level's numbered disc. The open level's is the largest, and a finished one wears a tick.</summary>
public sealed class QuestGridTemplate : BaseUIView
{
    public static readonly Vector2 CellSize = new(68, 92);

    /// <summary>
    /// The 68 by 73 disc grows to 81.6 by 87.6: still within the cell's height, and 13.6 wider than
    /// the cell, which is less than the grid's tightest spacing.
    /// </summary>
    private const float OpenLevelScale = 1.2f;

    private readonly Box _gridImage = new(Palette.Sand, Box.Round) { Lip = 5 };
    private readonly Label _gridNumber = Kit.Text("", TextStyles.Tag with { Size = 36 });
    private readonly Image _tick = Kit.Icon("check", 36).Anchored(Anchor.TopRight, -4, -6).Hidden();

    public QuestGridTemplate() => this.With(_gridImage.Sized(68, 73).With(_gridNumber.At(0, 2), _tick));

    public GridStatus Status { get; private set; }

    /// <summary>
    /// The tick is independent of the status, so an open level can wear one as well.
    /// </summary>
    public void Init(int number, bool isFinished)
    {
        _gridNumber.Text = $"{number}";
        _tick.SetActive(isFinished);
    }

    public void SetStatus(GridStatus status)
    {
        Status = status;
        (_gridImage.Color, _gridNumber.Color) = status switch
        {
            GridStatus.ACTIVE => (Palette.Leaf, Color.White),
            GridStatus.PREV => (Palette.Sun, Palette.Ink),
            GridStatus.STANDBY => (Palette.Sun.Lighter(0.25f), Palette.Ink),
            _ => (Palette.Sand, Palette.Slate),
        };
        // Set for every status, so that a disc shrinks back once its level is no longer the open
        // one.
        _gridImage.Scaled(status is GridStatus.PREV or GridStatus.STANDBY ? OpenLevelScale : 1);
    }
}
