/*
 * Pairs the chosen map and area; both are fixed at construction, so a new choice needs a new
 * instance.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>What the play button would start.</summary>
public sealed class LevelSelectionFlightModel(LevelSelectionMapModel map, LevelSelectionAreaModel area)
    : ChangeableBaseUIModel
{
    public LevelSelectionMapModel SelectedMap { get; } = map;
    public LevelSelectionAreaModel SelectedArea { get; } = area;
}
