namespace Halvyn.Framework.RemoteData;

public interface IRemoteDataHandler
{
    /// <summary>Called by the time-out at the latest, and a second time if a backend that started late then answers.</summary>
    void OnReceiveRemoteData(RemoteDataItem remoteData);
}
