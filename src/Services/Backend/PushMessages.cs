using Halvyn.Services.Device;

namespace Halvyn.Services.Backend;

/// <summary>
/// Stands in for push messaging. A message is a JSON object of data in a <c>.json</c> file under
/// <c>services/push/</c>. It is delivered once, on the frame thread, and its file moves to <c>delivered/</c>.
/// </summary>
public static class PushMessages
{
    private const float PollSeconds = 1;

    private static readonly HashSet<string> ReportedFaults = [];
    private static Action<PushMessage>? _receivers;

    /// <summary>Sees each delivery without causing any, so a gift is never spent on a mere observer.</summary>
    public static event Action<PushMessage>? Delivering;

    public static string Folder => ServiceFiles.PathOf("push");

    public static void RequestToken(Action<string> onToken) =>
        Stage.Current.Post(() => onToken($"push-{DeviceInfo.Id}"));

    /// <summary>Messages wait in their folder until the first receiver is added.</summary>
    public static void AddReceiver(Action<PushMessage> receiver)
    {
        if (_receivers is null)
            new Poller().Named(nameof(PushMessages)).Node.Persist();
        _receivers += receiver;
    }

    private static void DeliverWaiting()
    {
        foreach (var file in WaitingFiles())
        {
            if (Take(file) is not { } message)
                continue;

            Guard.Run(() => Delivering?.Invoke(message));
            Guard.Run(() => _receivers?.Invoke(message));
        }
    }

    private static string[] WaitingFiles()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            return [.. Directory.GetFiles(Folder, "*.json").Order(StringComparer.Ordinal)];
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            ReportOnce($"The push messages in {Folder} can't be listed: {fault.Message}");
            return [];
        }
    }

    // A file that can't be read stays where it is: it may only be half written.
    private static PushMessage? Take(string file)
    {
        try
        {
            var data = ServiceFiles.ReadTexts(file);
            var delivered = Directory.CreateDirectory(Path.Combine(Folder, "delivered"));
            File.Move(file, Path.Combine(delivered.FullName, Path.GetFileName(file)), overwrite: true);
            return new PushMessage(Path.GetFileName(file), data);
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            ReportOnce($"The push message {file} can't be delivered: {fault.Message}");
            return null;
        }
    }

    private static void ReportOnce(string fault)
    {
        if (ReportedFaults.Add(fault))
            Logger.Warning(fault);
    }

    private sealed class Poller : Component
    {
        private double _nextPoll;

        protected override void OnUpdate()
        {
            if (Clock.RealTime < _nextPoll || !Network.IsConnected)
                return;

            _nextPoll = Clock.RealTime + PollSeconds;
            DeliverWaiting();
        }
    }
}
