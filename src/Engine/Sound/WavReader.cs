/*
 * Turns the bytes of a WAV file into an AudioClip. Read checks the file header, then has FindChunk
 * look up the format and the samples, each from the start of the file, so their order doesn't
 * matter. Whatever it can't use ends in an InvalidDataException.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Halvyn.Engine;

internal static class WavReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmFormat = 1;

    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        // The last field read below, two bytes at 14, ends at 16; a longer format passes, its
        // extra bytes unread.
        if (format.Length < FormatSize)
            throw new InvalidDataException("Its format is cut short.");

        var encoding = ReadUInt16LittleEndian(format);
        var channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        if (encoding != PcmFormat || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("Only 16-bit PCM in mono or stereo is supported.");

        // The cast drops an odd last byte: 5 bytes give 2 samples.
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray();
        return new AudioClip(name, samples, channels, sampleRate);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            // A file that was written as a stream claims more data than it holds.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeaderSize);
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderSize, size);

            // Chunks start at even offsets, so one of 5 bytes takes up 6; the last may lack its
            // padding, hence the bound below.
            var paddedSize = size + size % 2;
            rest = rest[Math.Min(ChunkHeaderSize + paddedSize, rest.Length)..];
        }

        throw new InvalidDataException("Its format or its samples are missing.");
    }
}
