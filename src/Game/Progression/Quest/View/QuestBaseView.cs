/*
 * Lays out what quest cards share and handles the tap on the claim button. Init stores the quest
 * as the model; Invalidate then draws description and reward, and leaves the progress to the
 * subclass through DrawProgress. A tap passes the quest's id to OnClaimAction, so claiming and
 * paying are up to whoever set that action.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Quest.Model;
using Halvyn.Casual.KWX.VFX;

namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>A quest's card: what to do, and the button that claims its reward.</summary>
public abstract class QuestBaseView : BaseUIView
{
    protected const float Width = 924;
    protected const float Margin = 32;
    protected const float ClaimWidth = 200;

    private readonly Image _rewardIcon = Kit.Icon("gold", 56);
    private readonly Label _rewardAmount = Kit.Text("", TextStyles.Button with { Size = 44 });
    private readonly Box _claimableMark = Kit.Dot().Hidden();
    private readonly Image _claimedMark = Kit.Icon("check", 88).Named("Claimed").PopsIn().Hidden();
    private readonly VFXObjectHandler _sourceVFX = new();
    private readonly Button _claimButton;

    /// <param name="claimY">The claim button's distance from the top.</param>
    protected QuestBaseView(float height, float claimY)
    {
        _claimButton = Kit.Button(Palette.Leaf, Claim, _rewardIcon, _rewardAmount)
            .Named("Claim")
            .Sized(ClaimWidth, 96)
            .With(_claimableMark);
        // Half the button and one margin, 100 + 32 = 132, set the reward in from the right edge.
        var reward = new Node("Reward")
            .Anchored(Anchor.TopRight, -Margin - ClaimWidth / 2, -claimY)
            .With(_claimButton, _claimedMark, new Node("CoinSource").Sized(96).Having(_sourceVFX));
        this.Sized(Width, height).Hidden().With(Kit.Card().Stretched(), DescText, reward);
    }

    /// <summary>Runs with the quest's id.</summary>
    public Action<string>? OnClaimAction { get; set; }

    protected Label DescText { get; } = Kit.Text("", TextStyles.Strong with { Size = 38 }).Aligned(Anchor.Left);

    public void Init(QuestModel quest) => BaseModel = quest;

    public void SetButtonClaimStatus(bool isActive)
    {
        _claimButton.IsInteractable = isActive;
        _claimableMark.SetActive(isActive);
    }

    /// <summary>
    /// Sealed so that a subclass can't skip the shared drawing; its own part belongs in
    /// DrawProgress. Without a quest as the model, the card's contents stay as they were.
    /// </summary>
    public sealed override void Invalidate()
    {
        if (BaseModel is QuestModel quest)
        {
            DescText.Text = quest.Description;
            DrawReward(quest);
            DrawProgress(quest);
        }
        base.Invalidate();
    }

    protected abstract void DrawProgress(QuestModel quest);

    private void DrawReward(QuestModel quest)
    {
        // Whatever isn't a sticker shows as gold, including a quest without rewards, whose amount
        // reads 0.
        _rewardIcon.Sprite = Art.Get(quest.GetReward()?.Currency == CurrencyType.Sticker ? "sticker" : "gold");
        _rewardAmount.Text = $"{quest.GetFirstRewardAmount()}";
        _claimedMark.SetActive(quest.IsRewardClaimed());
        // The tick and the button take turns: an unfinished quest keeps its button, but disabled.
        _claimButton.SetActive(!quest.IsRewardClaimed());
        SetButtonClaimStatus(quest.CanClaim);
    }

    private void Claim()
    {
        if (BaseModel is not QuestModel quest)
            return;

        // Registered ahead of the action, so that the effect source is in place when the claim is
        // handled.
        Global.VFX.RegisterVFXObjectHandler(_sourceVFX, StaticVFXObject.UI_RESULT_GOLD);
        OnClaimAction?.Invoke(quest.QuestId);
        // Blocks a second tap until the next redraw sets the button from CanClaim again.
        SetButtonClaimStatus(false);
        UIStaticFunction.PlayConfirmSFX();
    }
}
