using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Opening and leaving the shop, for which nothing is sent.</summary>
public sealed class ShopAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new() { [EventName.SHOP_OPEN] = () => { }, [EventName.SHOP_EXIT] = () => { } };
}
