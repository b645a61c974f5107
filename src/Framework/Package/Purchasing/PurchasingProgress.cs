using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Config;
using Newtonsoft.Json;

namespace Halvyn.Framework.Purchasing;

/// <summary>How many payments the store has reported for this player.</summary>
public sealed class PurchasingProgress(PurchasingConfig config) : BaseProgress
{
    public const string HEADER = "qdx.";

    private readonly PurchasingConfig _config = config;

    [JsonProperty]
    private int _purchaseCount;

    public override string KEYWORD => "_Purchasing_Progress_";

    public override bool SyncWithCloudSave => true;

    public int PurchaseCount => _purchaseCount;

    public override void Init()
    {
        base.Init();
        UpdateUserProperties();
    }

    public void AddCount()
    {
        _purchaseCount++;
        Save();
        UpdateUserProperties();
    }

    public void UpdateUserProperties()
    {
        if (!_config.enableDefaultAnalyticEvent)
            return;

        var properties = new UserProperties();
        properties.Add(HEADER + "iapPurchased", _purchaseCount);
        QDX.Analytic.Init();
        QDX.Analytic.TrackUserProperties(properties);
    }
}
