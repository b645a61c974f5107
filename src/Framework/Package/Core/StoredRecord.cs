using Halvyn.Framework.Parser;

namespace Halvyn.Framework.Core;

/// <summary>Keeps a record in the preferences in a way that damage can neither stop the game nor lose the text.</summary>
public static class StoredRecord
{
    /// <summary>
    /// Hands the key's text to <paramref name="read"/>, which must change nothing when it throws. One that fails as it
    /// was loaded is taken whole from the save's previous copy where that reads. Returns false when there is no text
    /// or neither reads; an unreadable one moves to "&lt;key&gt;.unreadable.N".
    /// </summary>
    /// <param name="isKept">
    /// Once written, the record is never removed: where the newest file lacks it, or holds it empty, and the previous
    /// copy holds one that reads, that one is taken as for a text that can't be read.
    /// </param>
    public static bool Load(string key, Action<string> read, bool isKept = false)
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0)
        {
            if (isKept && Prefs.GetEarlier(key) is { Length: > 0 } kept)
            {
                if (Read(read, kept) is not { } keptFault)
                {
                    Prefs.RejectLoaded(key);
                    Prefs.SetString(key, kept);
                    Logger.Warning($"The record \"{key}\" is missing, and was taken from the copy before.");
                    return true;
                }

                // The only text left of it, which the next writes would rotate away with the copy before.
                Logger.Error(
                    $"The record \"{key}\" is missing, and the copy before can't be read and is kept as \"{SetAside(key, kept)}\": {keptFault.Message}"
                );
            }

            Prefs.AcceptLoaded(key);
            return false;
        }

        if (Read(read, text) is not { } fault)
        {
            // Nothing of it waits for the copy before any more.
            Prefs.AcceptLoaded(key);
            return true;
        }

        if (Prefs.RejectLoaded(key) is { Length: > 0 } earlier && earlier != text && Read(read, earlier) is null)
        {
            Prefs.SetString(key, earlier);
            Logger.Warning($"The record \"{key}\" can't be read, and was taken from the copy before: {fault.Message}");
            return true;
        }

        // An error and not an exception entry, which would raise the report pop-up and close the game.
        Logger.Error($"The record \"{key}\" can't be read and is kept as \"{SetAside(key, text)}\": {fault.Message}");
        return false;
    }

    /// <summary>Fills the fields of <paramref name="record"/>, on the same terms as <see cref="Load"/>.</summary>
    public static bool LoadInto(string key, object record) =>
        Load(key, json => FieldJSON.FromJSONOverwrite(json, record));

    /// <summary>Stores the fields of <paramref name="record"/>, and writes them to the disk at once.</summary>
    public static void Save(string key, object record)
    {
        Prefs.SetString(key, FieldJSON.ToJSON(record));
        Prefs.Flush();
    }

    private static Exception? Read(Action<string> read, string text)
    {
        try
        {
            read(text);
            return null;
        }
        catch (Exception fault)
        {
            return fault;
        }
    }

    private static string SetAside(string key, string text)
    {
        var copyKey = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.unreadable.{n}").First(k => !Prefs.Has(k));
        Prefs.SetString(copyKey, text);
        Prefs.Delete(key);
        Prefs.Flush();
        return copyKey;
    }
}
