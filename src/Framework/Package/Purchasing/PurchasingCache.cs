using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Purchasing;

/// <summary>A note of one unfinished purchase, for a vendor whose store doesn't remember them itself.</summary>
public sealed class PurchasingCache : BaseProgress
{
    [JsonProperty]
    private string _iapID = "";

    [JsonProperty]
    private bool _isPendingPurchase;

    public override string KEYWORD => "_Purchasing_Cache";

    public override bool SyncWithCloudSave => false;

    public string IapID => _iapID;

    public bool IsPendingPurchase => _isPendingPurchase;

    public void Set(string iapID, bool isPendingPurchase)
    {
        (_iapID, _isPendingPurchase) = (iapID, isPendingPurchase);
        Save();
    }
}
