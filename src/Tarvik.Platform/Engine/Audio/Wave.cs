/*
 * Checks the file's header, then finds the format and data chunks by their tags, in whatever order
 * they stand. Parse refuses anything but uncompressed 16-bit mono, so clips can count on two bytes
 * a sample. The samples are copied out of the file's bytes.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarvik.Platform.Engine.Audio;

/// <summary>The samples of a WAV file.</summary>
/// <param name="Pcm">One channel of signed 16-bit little-endian samples.</param>
public sealed record Wave(int SampleRate, byte[] Pcm)
{
    private const int FileHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    /// <exception cref="InvalidDataException">The file is not a whole 16-bit mono WAV file.</exception>
    public static Wave Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderBytes || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("The sound is not a WAV file.");

        var format = Chunk(file, "fmt "u8);
        // Little-endian pairs: format 1 is uncompressed, then comes 1 channel, and at offset 14
        // the 16 bits. The sample rate at offset 4 must be above 0, since a clip's length is
        // divided by it.
        var isPlainMono = format is [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..];
        if (!isPlainMono || ReadInt32LittleEndian(format[4..]) is not (> 0 and var sampleRate))
            throw new InvalidDataException("The sound is not uncompressed 16-bit mono.");

        return new Wave(sampleRate, Chunk(file, "data"u8).ToArray());
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        var rest = file[FileHeaderBytes..];
        while (rest.Length >= ChunkHeaderBytes)
        {
            var body = rest[ChunkHeaderBytes..];
            var size = ReadInt32LittleEndian(rest[4..]);
            // A size that runs past the file ends the search, with the same exception as a tag
            // that is not found.
            if (size < 0 || size > body.Length)
                break;
            if (rest.StartsWith(tag))
                return body[..size];

            // Chunks start on even offsets.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new InvalidDataException("The sound's file is cut short.");
    }
}
