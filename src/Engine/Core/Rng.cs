namespace Halvyn.Engine;

/// <summary>The only source of randomness, so that a seed repeats a run.</summary>
public static class Rng
{
    private static Random _random = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
