using Halvyn.Services.Device;

namespace Halvyn.Services.Ads;

/// <summary>A place for an advert of the stand-in network, which fills every request while the device is online.</summary>
public abstract class AdSlot(string unitId)
{
    private bool _isLoading;

    public event Action? Loaded;

    /// <summary>Carries the network's reason.</summary>
    public event Action<string>? FailedToLoad;

    public event Action? Closed;

    public string UnitId { get; } = unitId;

    public bool IsLoaded { get; protected set; }

    /// <summary>The latest request; null before the first.</summary>
    public AdRequest? Request { get; private set; }

    /// <summary>Answers on the next frame. Requests made meanwhile share that answer.</summary>
    public void Load(AdRequest request)
    {
        Request = request;
        if (_isLoading)
            return;

        _isLoading = true;
        Stage.Current.Post(Answer);
    }

    /// <summary>Drops the advert and any request that is under way.</summary>
    public void Destroy() => (IsLoaded, _isLoading) = (false, false);

    protected void RaiseClosed() => Closed?.Invoke();

    private void Answer()
    {
        if (!_isLoading)
            return;

        _isLoading = false;
        IsLoaded = Network.IsConnected;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("The device is offline.");
    }
}
