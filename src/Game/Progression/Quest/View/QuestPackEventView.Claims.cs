/*
 * Turns finished quests into granted currency and then into a show. ClaimReward handles one quest,
 * ClaimAll sums the pack's rewards by currency, and both grant through Global.Quest before
 * Celebrate picks the effects. When both kinds are due, gold flies first and the sticker step is
 * chained to its end. Each step blocks the back button and the input as it starts; gold releases
 * them in its own callback.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Quest.Model;
using Halvyn.Casual.KWX.VFX;

namespace Halvyn.Casual.KWX.Quest.View;

public sealed partial class QuestPackEventView
{
    public override void ClaimReward(string questId)
    {
        // No pack, an unknown id and a claim that yields no reward all come out as null here, and
        // then nothing is granted or shown.
        if (Pack?.GetQuestById(questId)?.ClaimReward() is not { } reward)
            return;

        Global.Quest.GiveReward(reward.Currency, reward.Amount);
        Celebrate(reward.Currency == CurrencyType.Gold, reward.Currency == CurrencyType.Sticker);
    }

    private static void BlockUI(bool isBlocked)
    {
        Header.Instance.BlockBackButton(isBlocked);
        if (isBlocked)
            Global.UI_Input.DeactivateInput();
        else
            Global.UI_Input.ActivateInput();
    }

    /// <summary>Everything is granted before the show, so that closing the game during it loses nothing.</summary>
    private void ClaimAll(QuestPackModel pack)
    {
        // Building the array runs the claims once. As a lazy query, each Grant below would run it
        // again and claim anew.
        RewardModel[] rewards =
        [
            .. pack.GetAllUnclaimedRewardQuest(claimSticker: true)
                .Select(id => pack.GetQuestById(id)?.ClaimReward())
                .OfType<RewardModel>(),
        ];
        Global.VFX.RegisterVFXObjectHandler(_sourceVFX, StaticVFXObject.UI_RESULT_GOLD);
        Celebrate(Grant(CurrencyType.Gold), Grant(CurrencyType.Sticker));

        // Rewards of other kinds are claimed without a grant, and so without an announcement.
        Invalidate();

        bool Grant(CurrencyType kind)
        {
            // Gold rewards of 50 and 30 become a single grant of 80; a total of 0 grants nothing
            // and leaves that effect out.
            var total = rewards.Where(reward => reward.Currency == kind).Sum(reward => reward.Amount);
            if (total > 0)
                Global.Quest.GiveReward(kind, total);
            return total > 0;
        }
    }

    private void Celebrate(bool hasGold, bool hasSticker)
    {
        if (hasGold)
            FlyGold(then: hasSticker ? ShowSticker : null);
        else if (hasSticker)
            ShowSticker();
    }

    private static void FlyGold(Action? then)
    {
        BlockUI(true);
        UIStaticFunction.PlaySfx(Constants.GET_COIN_SFX);
        Global.VFX.Currency.SetGold(
            StaticVFXObject.UI_RESULT_GOLD,
            StaticVFXObject.HUD_GOLD,
            () =>
            {
                Global.Currency.RefreshCachedCurrency(CurrencyType.Gold);
                // Released before the sticker step, which blocks again for itself; in the other
                // order this call would undo that block.
                BlockUI(false);
                then?.Invoke();
            }
        );
    }

    private void ShowSticker()
    {
        BlockUI(true);
        OnClaimStickerAction?.Invoke();
    }
}
