/*
 * Gives static access to the preference store of the current stage, so that callers need no
 * reference to either. Each member passes its arguments straight to the same-named member of the
 * store and keeps nothing here, so the rules for missing keys, pending texts and flushing are the
 * store's.
 */
namespace Halvyn.Engine;

/// <summary>The running game's <see cref="PreferenceStore"/>, which the stage opens in the data folder.</summary>
public static class Prefs
{
    /// <inheritdoc cref="PreferenceStore.Keys"/>
    public static IReadOnlyList<string> Keys => Store.Keys;

    /// <summary>
    /// Looked up anew on each access and not cached, so calls follow Stage.Current when it changes;
    /// a call therefore needs a current stage.
    /// </summary>
    private static PreferenceStore Store => Stage.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <inheritdoc cref="PreferenceStore.SetPending"/>
    public static void SetPending(string key, Func<string> makeText) => Store.SetPending(key, makeText);

    /// <inheritdoc cref="PreferenceStore.AwaitRead"/>
    public static void AwaitRead(string key) => Store.AwaitRead(key);

    /// <inheritdoc cref="PreferenceStore.AcceptLoaded"/>
    public static void AcceptLoaded(string key) => Store.AcceptLoaded(key);

    /// <inheritdoc cref="PreferenceStore.GetEarlier"/>
    public static string? GetEarlier(string key) => Store.GetEarlier(key);

    /// <inheritdoc cref="PreferenceStore.RejectLoaded"/>
    public static string? RejectLoaded(string key) => Store.RejectLoaded(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static bool Flush() => Store.Flush();
}
