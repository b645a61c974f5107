/*
 * Pictures a pack from its reward: the main entry's currency and amount choose the treasure
 * sprite, and the rocket and hint show only when the reward holds some.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>A pack's treasure, from a few coins to a hoard, with its power-ups peeking out behind it.</summary>
internal sealed class PackPicture : Component
{
    private readonly Image _treasure;
    private readonly Image _rocket;
    private readonly Image _hint;

    /// <summary>
    /// The treasure goes in last so that it covers part of the two icons. Icon sizes and offsets
    /// are fractions of the size, so the picture scales as a whole.
    /// </summary>
    public PackPicture(float size) =>
        this.Sized(size)
            .With(
                _rocket = Kit.Icon("rocket", size * 0.46f).At(size * 0.3f, size * 0.26f),
                _hint = Kit.Icon("hint", size * 0.38f).At(-size * 0.32f, size * 0.25f).Rotated(20),
                _treasure = new Image().Stretched()
            );

    public void Show(ShopRewardModel reward)
    {
        _treasure.Sprite = Art.Get(TreasureFor(reward.GetCurrencyRewardModel()));
        _rocket.SetActive(reward.GetValue(CurrencyType.Rocket) > 0);
        _hint.SetActive(reward.GetValue(CurrencyType.Hint) > 0);
    }

    /// <summary>
    /// Arms are tried from the top, so each limit is also the lower bound of the next: 500 gives
    /// pack_pile, 799 still does, and 800 gives pack_pouch. Gems leave before any amount is
    /// compared.
    /// </summary>
    private static string TreasureFor(ShopRewardItemModel? main) =>
        main switch
        {
            null => "gift",
            { Currency: CurrencyType.Gem } => ShopRewardView.GetIconID(main),
            { Value: < 500 } => "pack_coins",
            { Value: < 800 } => "pack_pile",
            { Value: < 1500 } => "pack_pouch",
            { Value: < 3000 } => "pack_sack",
            { Value: < 6000 } => "pack_chest",
            _ => "pack_hoard",
        };
}
