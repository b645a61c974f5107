using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>One celebration: of an area, and perhaps then of the map that it completed.</summary>
public sealed class LevelSelectionSceneAreaCompleteModel(
    string mapId,
    string areaId,
    Node? starTransform,
    Node? stickerBoxTransform
) : BaseUIModel
{
    public string MapId { get; } = mapId;
    public string AreaId { get; } = areaId;

    /// <summary>The counter that the star flies to; without one no star flies.</summary>
    public Node? StarTransform { get; } = starTransform;
    public Node? StarOriParent { get; } = starTransform?.Parent;
    public Animator? StarAnimator { get; } = starTransform?.Get<Animator>();

    /// <summary>The button that the sticker flies to; without one the area's sticker is not shown.</summary>
    public Node? StickerBoxTransform { get; } = stickerBoxTransform;
    public Animator? StickerAnimator { get; } = stickerBoxTransform?.Get<Animator>();

    public bool MapCompleteAnimation { get; private set; }
    public string[] AllAreaId { get; private set; } = [];

    /// <summary>Stamps the map's page.</summary>
    public Action? ActivateCap { get; private set; }

    public void IncludeMap(string[] areaIds, Action activateCap) =>
        (MapCompleteAnimation, AllAreaId, ActivateCap) = (true, areaIds, activateCap);
}
