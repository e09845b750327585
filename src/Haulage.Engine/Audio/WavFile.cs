/*
 * Builds the RIFF header by hand and streams the samples after it, the path overload only opening
 * the file and delegating to the stream one.
 */
using System.Text;

namespace Haulage.Engine.Audio;

/// <summary>Writes a clip as a 32-bit float WAV file, to listen to or measure outside the game.</summary>
public static class WavFile
{
    const short FloatFormat = 3;
    const short BitsPerSample = 32;

    public static void Write(AudioClip clip, Stream stream)
    {
        var dataBytes = clip.Samples.Length * sizeof(float);
        var blockAlign = (short)(clip.Channels * sizeof(float));
        // Leaves the stream open, since the caller owns it; disposing the writer only flushes.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 for WAVE, 24 for the fmt chunk, 8 for the data header,
        // then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write((short)clip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in clip.Samples)
            writer.Write(sample);
    }

    public static void Write(AudioClip clip, string path)
    {
        // Replaces an existing file.
        using var file = File.Create(path);
        Write(clip, file);
    }
}
