namespace Halvyn.Casual.KWX.UserProgress.Model;

internal static class RecordExtensions
{
    /// <summary>Adds to the count under a key, an absent one being 0, and returns the new count.</summary>
    public static int Increase<TKey>(this Dictionary<TKey, int> counts, TKey key, int amount = 1)
        where TKey : notnull => counts[key] = counts.GetValueOrDefault(key).Plus(amount);

    /// <summary>Stops at the largest number rather than wrapping round: a gift can name any amount.</summary>
    public static int Plus(this int count, int amount) => int.CreateSaturating((long)count + amount);

    /// <summary>Appends the item unless the list has it, and tells whether it did.</summary>
    public static bool AddIfAbsent<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }
}
