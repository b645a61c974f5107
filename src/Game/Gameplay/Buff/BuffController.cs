using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Buff.Controller;

/// <summary>The player's standing advantages: doubled word gold, a free firework per level, and no ads.</summary>
public sealed partial class BuffController : GlobalController<BuffController>
{
    private readonly BuffConfig _buffConfig = BuffConfig.Instance;
    private readonly Dictionary<BuffEnum, bool> _buffStatus = [];
    private BuffModel? _earlyRocketModel;
    private BuffModel? _removeAdModel;
    private bool _isInitialized;

    public static event Action? OnEarlyRocketActivate;

    /// <summary>The level's free firework is due.</summary>
    public static event Action? OnEarlyRocketStart;

    /// <summary>Ads have been removed late, for a first top-up bonus claimed earlier.</summary>
    public static event Action? OnPendingRemoveAds;

    public bool IsDoubleCoinActive => IsBuffActive(BuffEnum.DOUBLE_COIN);
    public bool IsEarlyRocketActive => IsBuffActive(BuffEnum.EARLY_ROCKET);
    public bool IsRemoveAdActive => IsBuffActive(BuffEnum.REMOVE_AD);

    private static BuffProgress Record => Global.UserProgress.Buff;

    public void Init()
    {
        if (!_isInitialized)
            CloudSaveController.OnCloudSaveDataApply += OnCloudSaveDataApply;
        _isInitialized = true;
        Restore();
    }

    public bool IsBuffActive(BuffEnum buffType) => _buffStatus.GetValueOrDefault(buffType);

    /// <summary>Whether the game offers the buff at all.</summary>
    public bool IsBuffEnable(BuffEnum buffType) => _buffConfig.IsBuffEnable(buffType);

    /// <summary>The id of the buff's picture and texts.</summary>
    public string GetAssetVal(BuffEnum buffType) =>
        buffType switch
        {
            BuffEnum.DOUBLE_COIN => "double_coin",
            BuffEnum.EARLY_ROCKET => "early_rocket",
            BuffEnum.REMOVE_AD => "remove_ads",
            _ => "",
        };

    public void ActivateEarlyRocket()
    {
        if (!TryGrant(BuffEnum.EARLY_ROCKET, _earlyRocketModel))
            return;

        Record.SetEarlyRocket(true);
        OnEarlyRocketActivate?.Invoke();
    }

    /// <summary>Whether the level has yet to get its one free firework.</summary>
    public bool IsEarlyRocketReady(string levelId) =>
        !Global.Tutorial.IsGameplayTutorial && IsEarlyRocketActive && !Record.IsEarlyRocketAlreadySet(levelId);

    public void CheckForStartEarlyRocket(string levelId)
    {
        if (!IsEarlyRocketReady(levelId) || !IsBuffEnable(BuffEnum.EARLY_ROCKET))
            return;

        Record.SetEarlyRocketMark(levelId, true);
        OnEarlyRocketStart?.Invoke();
    }

    public void ActivateRemoveAd(Action? onRemoveAdComplete = null)
    {
        if (!TryGrant(BuffEnum.REMOVE_AD, _removeAdModel))
            return;

        Global.Ad.RemoveAd();
        onRemoveAdComplete?.Invoke();
    }

    /// <summary>Removes the ads of a player who claimed the first top-up bonus but still has them.</summary>
    public void CheckPendingPurchaseRemoveAd()
    {
        if (Global.UserProgress.Shop.IsFirstTopupBonusClaimed && !IsRemoveAdActive)
            ActivateRemoveAd(() => OnPendingRemoveAds?.Invoke());
    }

    private void OnCloudSaveDataApply(bool takeServer)
    {
        if (takeServer)
            Restore();
    }

    private void Restore()
    {
        _buffStatus.Clear();
        RenewBadge();
        RestoreEarlyRocket();
        RestoreRemoveAd();
    }

    private void RestoreEarlyRocket()
    {
        _earlyRocketModel = new BuffModel();
        if (Record.IsEarlyRocket)
            ActivateEarlyRocket();
    }

    private void RestoreRemoveAd()
    {
        _removeAdModel = new BuffModel();
        if (Global.Ad.IsAdRemoved)
            ActivateRemoveAd();
    }

    /// <summary>Switches a buff on for good, unless the game doesn't offer it or start-up hasn't restored it yet.</summary>
    private bool TryGrant(BuffEnum buffType, BuffModel? model)
    {
        if (model is null || !IsBuffEnable(buffType))
            return false;

        model.SetActive(true);
        model.MarkPermanent();
        _buffStatus[buffType] = true;
        return true;
    }
}
