namespace Haulage.Engine.Audio.Synthesis;

/// <summary>
/// A mono sound being made, at 48 kHz: layers are added into it, shaped and filtered, and the
/// result becomes an <see cref="AudioClip"/>. A buffer meant to loop is treated as a circle:
/// layers and filter tails that run past its end come back in at its start.
/// </summary>
public sealed class SoundBuffer
{
    public const int SampleRate = AudioClip.SampleRate;

    readonly float[] samples;

    public SoundBuffer(int frames) => samples = new float[Math.Max(1, frames)];

    public static SoundBuffer OfSeconds(double seconds) => new((int)Math.Round(seconds * SampleRate));

    public int Frames => samples.Length;
    public double Seconds => Frames / (double)SampleRate;
    public Span<float> Samples => samples;

    public static double SecondsAt(int frame) => frame / (double)SampleRate;

    /// <summary>Adds a layer from <paramref name="atFrame"/> on; with <paramref name="wrap"/> what runs past the end goes on at the start.</summary>
    public SoundBuffer Add(SoundBuffer layer, float gain = 1, int atFrame = 0, bool wrap = false)
    {
        for (var i = 0; i < layer.Frames; i++)
        {
            var at = atFrame + i;
            if (wrap)
                at = ((at % Frames) + Frames) % Frames;
            else if (at < 0 || at >= Frames)
                continue;
            samples[at] += layer.samples[i] * gain;
        }
        return this;
    }

    /// <summary>Adds a signal computed frame by frame from the time in seconds.</summary>
    public SoundBuffer Add(Func<double, float> signal, float gain = 1)
    {
        for (var i = 0; i < Frames; i++)
            samples[i] += signal(SecondsAt(i)) * gain;
        return this;
    }

    /// <summary>Multiplies by an envelope of the time in seconds.</summary>
    public SoundBuffer Shape(Func<double, float> envelope)
    {
        for (var i = 0; i < Frames; i++)
            samples[i] *= envelope(SecondsAt(i));
        return this;
    }

    public SoundBuffer Shape(Envelope envelope) => Shape(envelope.At);

    public SoundBuffer Gain(float gain)
    {
        for (var i = 0; i < Frames; i++)
            samples[i] *= gain;
        return this;
    }

    /// <summary>
    /// Runs a filter over the sound. For a loop, the filter runs once round first, so it enters
    /// the start in the state the end leaves it in and the seam stays smooth.
    /// </summary>
    public SoundBuffer Filter(Biquad filter, bool loop = false)
    {
        if (loop)
            foreach (var sample in samples)
                filter.Process(sample);
        for (var i = 0; i < Frames; i++)
            samples[i] = filter.Process(samples[i]);
        return this;
    }

    /// <summary>Takes away any constant offset, which would only push a speaker out and click at the start and end.</summary>
    public SoundBuffer RemoveOffset()
    {
        var mean = 0.0;
        foreach (var sample in samples)
            mean += sample;
        mean /= Frames;
        for (var i = 0; i < Frames; i++)
            samples[i] -= (float)mean;
        return this;
    }

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    /// <summary>Scales so that the loudest sample reaches <paramref name="peak"/>.</summary>
    public SoundBuffer Normalize(float peak)
    {
        var loudest = Peak;
        return loudest > 0 ? Gain(peak / loudest) : this;
    }

    /// <summary>Fades in and out over a few milliseconds, so a one-shot starts and ends at rest.</summary>
    public SoundBuffer FadeEdges(double inSeconds, double outSeconds)
    {
        var inFrames = Math.Max(1, (int)(inSeconds * SampleRate));
        var outFrames = Math.Max(1, (int)(outSeconds * SampleRate));
        for (var i = 0; i < Math.Min(inFrames, Frames); i++)
            samples[i] *= i / (float)inFrames;
        for (var i = 0; i < Math.Min(outFrames, Frames); i++)
            samples[Frames - 1 - i] *= i / (float)outFrames;
        return this;
    }

    public AudioClip ToClip(string name) => new(name, (float[])samples.Clone());
}
