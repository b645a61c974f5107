/*
 * Flies a pooled letter from the start point to a tile, then returns it to the pool, shows a glint
 * there and calls the caller back.
 */
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>The hint button, which sends a letter to its tile.</summary>
public sealed class HintPowerUpView : PowerUpBaseView
{
    private const float FlightDuration = 0.2f;

    private IElement _hintStartPath;
    private IElement _btnViewArea;

    /// <summary>
    /// The button itself serves as start point and layer until AssignTransform is called.
    /// </summary>
    public HintPowerUpView()
        : base("Hint", "hint", "hint") => _hintStartPath = _btnViewArea = this;

    public void AssignTransform(IElement startPath, IElement viewArea) =>
        (_hintStartPath, _btnViewArea) = (startPath, viewArea);

    public void SpawnHint(string letter, IElement target, Action onMoveComplete)
    {
        var hint = Spawn<HintLetter>(HintLetter.TemplateName, _btnViewArea, _hintStartPath.Node.WorldPosition);
        hint.Letter = letter;
        hint.MoveWorldTo(target.Node.WorldPosition, FlightDuration).Eased(Ease.InQuad).OnComplete(Land);

        void Land()
        {
            ObjectPool.Despawn(hint);
            // Reads the tile's position again, so the glint appears where the tile is now, even if
            // it moved during the flight.
            Spawn<PowerUpSmoke>(PowerUpSmoke.TemplateName, _btnViewArea, target.Node.WorldPosition).Glint();
            onMoveComplete();
        }
    }
}
