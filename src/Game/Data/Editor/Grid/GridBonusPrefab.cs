/*
 * Draws a bonus as a single tinted cell that carries the icon of its currency and stands at the
 * model's position.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

public sealed class GridBonusPrefab : GridItemPrefab<TileBonusData>
{
    protected override Point Position
    {
        get => Data.Position;
        set => Data.Position = value;
    }

    /// <summary>
    /// A currency without a case of its own falls through to the star.
    /// </summary>
    private string Icon =>
        Data.Currency switch
        {
            CurrencyType.Gold => "gold",
            CurrencyType.Gem => "gem",
            CurrencyType.Progression => "pin",
            CurrencyType.Hint => "hint",
            CurrencyType.Target => "target",
            CurrencyType.Rocket => "rocket",
            CurrencyType.Sticker => "sticker",
            _ => "star",
        };

    public static GridBonusPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<GridBonusPrefab>(PrefabType.GridBonus, parent);

    /// <summary>
    /// The offset is zero because the node itself already stands at the bonus's position.
    /// </summary>
    protected override void AddCells() => AddCell(Point.ZERO).With(Kit.Icon(Icon, 22).At(17, 17)).SetBonus();
}
