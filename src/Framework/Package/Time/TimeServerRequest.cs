using Halvyn.Framework.Core;
using Halvyn.Framework.Time.Config;
using Halvyn.Services.Http;

namespace Halvyn.Framework.Time;

/// <summary>Finds out the true time: from the device if the network sets its clock, else from a server's Date header.</summary>
public sealed class TimeServerRequest(TimeConfig config)
{
    public delegate void OnServerTimeFetched(bool success, long timestamp);

    /// <summary>Answers inside the call only when the device's clock is trusted.</summary>
    public void FetchServerTime(OnServerTimeFetched fetchCallback)
    {
        QDX.Device.Init();
        if (QDX.Device.IsNetworkTimeEnabled())
        {
            QDX.Log(PackageType.Time, "Device Auto Detect Network Time On");
            fetchCallback(true, TimeUtil.GetCurrentDeviceTime());
            return;
        }

        QDX.Connectivity.Init();
        var (isDone, success, timestamp) = (false, false, TimeUtil.GetCurrentDeviceTime());
        if (QDX.Connectivity.IsConnected)
            GeneralCoroutine.StartCoroutine(
                GetRequest(config.uri, (ok, time) => (isDone, success, timestamp) = (true, ok, time))
            );
        else
            isDone = true;

        GeneralCoroutine.WaitUntilReady(() => isDone, () => fetchCallback(success, timestamp));
    }

    private IEnumerable<Wait> GetRequest(string uri, OnServerTimeFetched onComplete)
    {
        using var request = HttpTransfer.Get(uri);
        request.Send();
        var deadline = Clock.RealTime + config.timeout;
        yield return Wait.Until(() => request.IsDone || Clock.RealTime >= deadline);

        // An error status still tells the time.
        if (request is { IsDone: true, IsNetworkError: false, Date: { } date })
        {
            onComplete(true, date.ToUnixTimeMilliseconds());
            yield break;
        }

        QDX.Log(
            PackageType.Time,
            $"Error: {(request.IsDone ? request.Error ?? "no readable Date header" : "timed out")}"
        );
        onComplete(false, TimeUtil.GetCurrentDeviceTime());
    }
}
