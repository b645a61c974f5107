/*
 * Computes the checksum behind GeneralUtility.GetHash, byte by byte, through a table of 256
 * remainders built once.
 */
namespace Halvyn.Framework.Core;

/// <summary>The standard, reflected CRC-32.</summary>
public static class CRC32
{
    public const uint DefaultPolynomial = 0xEDB88320;
    public const uint DefaultSeed = 0xFFFFFFFF;

    /// <summary>
    /// Entry 128 shifts down to 1 in seven steps, and the eighth turns it into the polynomial
    /// itself.
    /// </summary>
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(value => Remainder((uint)value))];

    public static uint Compute(ReadOnlySpan<byte> bytes)
    {
        var crc = DefaultSeed;
        foreach (var next in bytes)
            crc = (crc >> 8) ^ Table[(byte)(crc ^ next)];
        // Empty input gives 0, the complement of the untouched seed.
        return ~crc;
    }

    private static uint Remainder(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value & 1) == 1 ? (value >> 1) ^ DefaultPolynomial : value >> 1;
        return value;
    }
}
