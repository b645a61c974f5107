namespace Halvyn.Framework.Core;

/// <summary>Reads a record from the preferences in a way that damage can neither stop the game nor lose the text.</summary>
public static class StoredRecord
{
    /// <summary>
    /// Hands the key's text to <paramref name="read"/>, which must change nothing when it throws. Returns false
    /// when there is no text or it is unreadable; an unreadable one moves to "&lt;key&gt;.unreadable.N".
    /// </summary>
    public static bool Load(string key, Action<string> read)
    {
        var text = Prefs.GetString(key);
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            read(text);
            return true;
        }
        catch (Exception fault)
        {
            // An error and not an exception entry, which would raise the report pop-up and close the game.
            Logger.Error(
                $"The record \"{key}\" can't be read and is kept as \"{SetAside(key, text)}\": {fault.Message}"
            );
            return false;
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
