using Newtonsoft.Json;

namespace Halvyn.Services.Device;

/// <summary>
/// Stands in for the phone's notifications, as a list in <c>services/notifications.json</c>. An entry whose time has
/// come counts as displayed.
/// </summary>
public static class LocalNotifications
{
    public static string FilePath => ServiceFiles.PathOf("notifications.json");

    public static IReadOnlyList<LocalNotification> All => Entries;

    private static List<LocalNotification> Entries => field ??= Load();

    /// <summary>Replaces any notification with the same id.</summary>
    public static void Schedule(LocalNotification notification)
    {
        Entries.RemoveAll(entry => entry.Id == notification.Id);
        Entries.Add(notification);
        Save();
    }

    public static void CancelPending(int id) => Remove(entry => entry.Id == id && entry.Due > Clock.Now);

    public static void ClearDisplayed() => Remove(entry => entry.Due <= Clock.Now);

    private static void Remove(Predicate<LocalNotification> match)
    {
        if (Entries.RemoveAll(match) > 0)
            Save();
    }

    private static List<LocalNotification> Load()
    {
        try
        {
            var text = File.Exists(FilePath) ? BoundedFile.ReadText(FilePath, ServiceFiles.MaxJsonBytes) : "";
            return [.. JsonConvert.DeserializeObject<LocalNotification?[]>(text)?.OfType<LocalNotification>() ?? []];
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            Logger.Warning($"The notifications in {FilePath} can't be read: {fault.Message}");
            return [];
        }
    }

    // Not forced to the disk: the game schedules its whole set anew at every start, one call for each.
    private static void Save()
    {
        try
        {
            new FileInfo(FilePath).Directory?.Create();
            AtomicFile.WriteText(FilePath, JsonConvert.SerializeObject(Entries, Formatting.Indented), durable: false);
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            Logger.Warning($"The notifications can't be written to {FilePath}: {fault.Message}");
        }
    }
}
