/*
 * Decodes a whole Ogg Vorbis file into memory, chunk by chunk, turning float samples into 16-bit
 * ones.
 */
using System.Runtime.InteropServices;
using NVorbis;

namespace TitanLane.Desktop.Sound;

/// <summary>A decoded clip: interleaved 16-bit samples.</summary>
sealed record Recording(byte[] Samples, int SampleRate, int Channels)
{
    public static string PathOf(string assets, string key) => Path.Combine(assets, "sounds", key + ".ogg");

    public static Recording Decode(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts per channel: 44100 samples in stereo need 176400 bytes.
        byte[] bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        var left = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        float[] chunk = new float[4096];
        // Ends when the file or the room in the array runs out; the smaller count prevents writing
        // past the end.
        while (Math.Min(left.Length, reader.ReadSamples(chunk, 0, chunk.Length)) is > 0 and var count)
        {
            for (int i = 0; i < count; i++)
                left[i] = (short)(chunk[i] * short.MaxValue);
            left = left[count..];
        }
        return new(bytes, reader.SampleRate, reader.Channels);
    }
}
