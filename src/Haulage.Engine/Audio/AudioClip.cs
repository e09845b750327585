/*
 * Holds a sound's samples with their channel count, and derives its frame count and length from
 * them.
 */
namespace Haulage.Engine.Audio;

/// <summary>A sound: mono or stereo float samples at 48 kHz, interleaved, nominally within -1..1.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    readonly float[] samples;

    public AudioClip(string name, float[] samples, int channels = 1)
    {
        // Checked first, so the remainder below never divides by zero.
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        // Refuses empty clips and partial frames: 5 samples in stereo leave a remainder of 1.
        if (samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException($"{name}: {samples.Length} samples do not make whole {channels}-channel frames.", nameof(samples));
        Name = name;
        Channels = channels;
        // The array is kept, not copied, so later changes to it alter the clip.
        this.samples = samples;
    }

    public string Name { get; }
    public int Channels { get; }
    /// <summary>
    /// A frame is one sample per channel: 96000 stereo samples make 48000 frames, one second.
    /// </summary>
    public int Frames => samples.Length / Channels;

    /// <summary>Seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    internal float[] Buffer => samples;

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")})";
}
