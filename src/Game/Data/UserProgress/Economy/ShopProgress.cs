using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>What the player has bought, and which limited offers they have been given.</summary>
public sealed class ShopProgress : BaseProgress
{
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<string> _completedLimitedOffer = [];

    [JsonProperty]
    private readonly Dictionary<string, int> _purchaseLog = [];

    /// <summary>By store product, the proof of the payment that was granted last.</summary>
    [JsonProperty, AddedLater]
    private readonly Dictionary<string, string> _grantedPayments = [];

    public int TotalPurchaseCount { get; private set; }
    public bool IsFirstTopupBonusClaimed { get; private set; }

    /// <summary>The current limited offer; null or empty when there is none.</summary>
    public string? LastLimitedId { get; private set; }

    /// <summary>The current offer's time limit.</summary>
    public float LastLimitedTime { get; private set; }

    /// <summary>When the current offer began, in device milliseconds.</summary>
    public double LimitedActivateTImeD { get; private set; }

    public bool IsLimitedOfferAssigned => !string.IsNullOrEmpty(LastLimitedId);

    public int GetPurchaseCount(string itemID) => _purchaseLog.GetValueOrDefault(itemID);

    public void AddPurchaseCount(string itemID)
    {
        _purchaseLog.Increase(itemID);
        TotalPurchaseCount++;
        Save();
    }

    /// <summary>Notes a payment as granted, in the same save as its goods. False when it has been already.</summary>
    public bool TryMarkGranted(string iapID, string proof)
    {
        if (_grantedPayments.GetValueOrDefault(iapID) == proof)
            return false;

        _grantedPayments[iapID] = proof;
        Save();
        return true;
    }

    public void ForgetGranted(string iapID)
    {
        if (_grantedPayments.Remove(iapID))
            Save();
    }

    public void ClaimFirstTopupBonus()
    {
        IsFirstTopupBonusClaimed = true;
        Save();
    }

    /// <summary>Starts an offer now and remembers that the player has had it.</summary>
    public void SetNewLimitedOffer(string itemID)
    {
        SetNewLimitedOfferD(itemID);
        AddAssignedLimitedItem(itemID);
    }

    /// <summary>Starts an offer now, without remembering that the player has had it.</summary>
    public void SetNewLimitedOfferD(string itemID)
    {
        LastLimitedId = itemID;
        LimitedActivateTImeD = GeneralUtility.GetCurrentDeviceTime();
        Save();
    }

    public bool IsLimitedIDAlreadyAssigned(string itemID) => _completedLimitedOffer.Contains(itemID);

    public void AddAssignedLimitedItem(string itemID)
    {
        if (!IsLimitedIDAlreadyAssigned(itemID))
            AddLimitedOfferId(itemID);
    }

    public void AddLimitedOfferId(string itemID)
    {
        _completedLimitedOffer.Add(itemID);
        Save();
    }

    public void ClearLimitedOffer()
    {
        LastLimitedId = "";
        LimitedActivateTImeD = 0;
        Save();
    }

    /// <summary>Clears the offer together with its time limit.</summary>
    public void ClearLastLimited()
    {
        LastLimitedTime = 0;
        ClearLimitedOffer();
    }

    public void SetLastLimitedTime(string itemID, float timeLimit)
    {
        LastLimitedId = itemID;
        LastLimitedTime = timeLimit;
        Save();
    }
}
