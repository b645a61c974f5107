namespace Halvyn.Casual.KWX.Util;

/// <summary>Shuffles in place and returns the same collection.</summary>
public static class ShuffleUtil
{
    public static List<T> Shuffle<T>(List<T> list)
    {
        Rng.Shuffle(list);
        return list;
    }

    public static T[] Shuffle<T>(T[] array)
    {
        Rng.Shuffle(array);
        return array;
    }
}
