using Halvyn.Framework.Analytic;
using Halvyn.Framework.Core;
using Halvyn.Framework.Share.Config;

namespace Halvyn.Framework.Share;

public sealed class ShareTracker(ShareConfig config, ShareProgress progress)
{
    public const string TRACK_EVENT = "qdx.share";

    public void TrackShare(string shareSource)
    {
        if (!config.enableDefaultAnalyticEvent)
            return;

        QDX.Analytic.Init();
        if (!QDX.Analytic.IsDefaultEvent())
            return;

        var payload = new EventPayload();
        payload.Add("shareCount", progress.ShareCount);
        if (!string.IsNullOrEmpty(shareSource))
            payload.Add("shareSource", shareSource);
        QDX.Analytic.TrackEvent(TRACK_EVENT, payload);
    }
}
