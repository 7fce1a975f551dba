/*
 * Holds 16-bit sound and converts it to and from WAV bytes. ToWav writes a fixed header followed
 * by the samples, while FromWav looks up the format and data chunks by name through FindChunk, so
 * other chunks may lie around them. Input that does not fit raises InvalidDataException.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Chalkline.Engine;

/// <summary>A sound held in memory as 16-bit samples, the channels interleaved.</summary>
public sealed class AudioClip(short[] samples, int sampleRate, int channels = 1) : Asset
{
    private const int ChunkHeader = 8;

    public ReadOnlyMemory<short> Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;

    /// <summary>The clip as a WAV file.</summary>
    public byte[] ToWav()
    {
        var data = MemoryMarshal.AsBytes(Samples.Span);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data header make 36.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        // Bytes per second: 44100 Hz in stereo gives 176400.
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    internal static AudioClip FromWav(ReadOnlySpan<byte> file)
    {
        var format = FindChunk(file, "fmt "u8);
        // Bytes 0 to 3 are the encoding and the channels, 4 to 7 the rate, 14 and 15 the bits per
        // sample. The rate's top byte must be zero, and the rate above zero.
        if (
            format is not [1, 0, 1 or 2, 0, _, _, _, 0, _, _, _, _, _, _, 16, 0, ..]
            || BinaryPrimitives.ReadInt32LittleEndian(format[4..]) is not (> 0 and var rate)
        )
            throw new InvalidDataException("expected a WAV file of 16-bit samples in one or two channels");

        return new AudioClip(
            MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray(),
            rate,
            format[2]
        );
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        // Chunks begin after the 12 bytes of RIFF, size and WAVE. The offset is a long because an
        // unsigned 32-bit size could overflow an int.
        for (long at = 12; file.StartsWith("RIFF"u8) && at + ChunkHeader <= file.Length; )
        {
            var chunk = file[(int)at..];
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk.StartsWith(name) && size <= chunk.Length - ChunkHeader)
                return chunk.Slice(ChunkHeader, (int)size);
            // Chunks are padded to an even length: a size of 5 moves on by 14. A size past the end
            // of the file ends the loop.
            at += ChunkHeader + (long)size + size % 2;
        }
        throw new InvalidDataException("expected a whole WAV file");
    }
}
