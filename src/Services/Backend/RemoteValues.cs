using Halvyn.Services.Device;

namespace Halvyn.Services.Backend;

/// <summary>Stands in for remote configuration: the values are the members of <c>services/remote-config.json</c>.</summary>
public static class RemoteValues
{
    private static Dictionary<string, string> _fetched = [];

    public static string FilePath => ServiceFiles.PathOf("remote-config.json");

    public static FetchStatus Status { get; private set; }

    public static IReadOnlyDictionary<string, string> Active { get; private set; } = _fetched;

    /// <summary>Settles <see cref="Status"/> on the next frame. Without a file the fetch succeeds with no values.</summary>
    public static void Fetch()
    {
        Status = FetchStatus.Pending;
        Stage.Current.Post(() =>
            Status = Network.IsConnected && TryRead() ? FetchStatus.Succeeded : FetchStatus.Failed
        );
    }

    public static void Activate() => Active = _fetched;

    private static bool TryRead()
    {
        try
        {
            _fetched = File.Exists(FilePath) ? ServiceFiles.ReadTexts(FilePath) : [];
            return true;
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            Logger.Warning($"The remote configuration in {FilePath} can't be read: {fault.Message}");
            return false;
        }
    }
}
