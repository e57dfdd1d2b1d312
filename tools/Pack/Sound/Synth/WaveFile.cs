/*
 * Interleaves the channels into 16-bit samples, then writes a 44-byte header and the samples in
 * one pass, with every size worked out beforehand.
 */
using System.Runtime.InteropServices;

namespace Zolt.Pack;

/// <summary>Writes channels of equal length as a 16-bit PCM WAV file.</summary>
public static class WaveFile
{
    public static void Write(string path, params Signal[] channels)
    {
        // Runs before the file is created, so a channel longer than the first throws without
        // touching an existing file.
        short[] samples = Interleave(channels);
        int dataSize = samples.Length * sizeof(short);
        int frameSize = channels.Length * sizeof(short);

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: one second of stereo has 128000 bytes of data and
        // gives 128036.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    private static short[] Interleave(Signal[] channels)
    {
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            float[] source = channels[channel].Samples;
            for (int i = 0; i < source.Length; i++)
            {
                // Samples must lie within -1 to 1 to fit a short; a peak of 0.89 becomes 29163.
                samples[i * channels.Length + channel] = (short)MathF.Round(source[i] * short.MaxValue);
            }
        }

        return samples;
    }
}
