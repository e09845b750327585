namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// A hard knock into something: a deep body thud, a crackle of short noise grains as panels
/// crumple (thick at first, thinning out), the dull ring of a struck sheet of steel, and a
/// few bits of trim settling at the end. All of it sits under 5 kHz.
/// </summary>
public static class MetalCrunch
{
    const double Seconds = 0.72;

    const double ThudFromHertz = 115;
    const double ThudToHertz = 44;
    const double ThudSweepSeconds = 0.12;

    const int Grains = 22;
    const double CrumpleSeconds = 0.34;

    // A sheet of steel rings at partials that are not whole multiples: (hertz, level, half-life in seconds).
    static readonly (double Hertz, float Level, double HalfLife)[] Panel =
    [
        (173, 1.0f, 0.11), (419, 0.7f, 0.08), (866, 0.45f, 0.06), (1291, 0.3f, 0.045), (1937, 0.18f, 0.03),
    ];

    const int Settles = 4;
    const float Peak = 0.8f;

    public static AudioClip Make(string name = "MetalCrunch", uint seed = 21)
    {
        var noise = new Noise(seed);
        var crunch = SoundBuffer.OfSeconds(Seconds);
        crunch.Add(Thud(), 0.7f);
        crunch.Add(Ring(), 0.28f);
        for (var g = 0; g < Grains; g++)
        {
            // Grains bunch up at the start: the crumple is fastest at first contact.
            var when = CrumpleSeconds * Math.Pow(g / (double)Grains, 1.7) + noise.Range(0, 0.008f);
            var strength = (float)Math.Pow(1 - when / CrumpleSeconds * 0.8, 2) * noise.Range(0.6f, 1);
            crunch.Add(Grain(ref noise), 0.55f * strength, (int)(when * SoundBuffer.SampleRate));
        }
        for (var s = 0; s < Settles; s++)
        {
            var when = 0.36 + 0.07 * s + noise.Range(0, 0.03f);
            crunch.Add(Tick(ref noise), 0.07f * noise.Range(0.5f, 1), (int)(when * SoundBuffer.SampleRate));
        }
        return crunch
            .Filter(Biquad.LowPass(4800))
            .Filter(Biquad.LowPass(5200))
            .Filter(Biquad.HighPass(35))
            .FadeEdges(0.0005, 0.06)
            .Normalize(Peak)
            .ToClip(name);
    }

    static SoundBuffer Thud()
    {
        var body = new Oscillator(Waveform.Sine);
        var fall = Envelope.Strike(0.002, 0.05);
        return SoundBuffer.OfSeconds(0.4).Add(t =>
        {
            var sweep = Math.Min(t / ThudSweepSeconds, 1);
            var hertz = ThudFromHertz * Math.Pow(ThudToHertz / ThudFromHertz, sweep);
            return body.Next(hertz) * fall.At(t);
        });
    }

    static SoundBuffer Ring()
    {
        var ring = SoundBuffer.OfSeconds(Seconds);
        foreach (var (hertz, level, halfLife) in Panel)
        {
            var fall = Envelope.Strike(0.003, halfLife);
            ring.Add(t => level * fall.At(t) * Looping.Sine(hertz, t));
        }
        return ring;
    }

    /// <summary>One crumple: a few milliseconds of noise through a band somewhere in the mids.</summary>
    static SoundBuffer Grain(ref Noise noise)
    {
        var seconds = noise.Range(0.004f, 0.018f);
        var centre = noise.Range(450, 2600);
        var fall = Envelope.Strike(0.0005, seconds / 3);
        var local = noise;
        var grain = SoundBuffer.OfSeconds(seconds * 2.5).Add(t => local.White() * fall.At(t)).Filter(Biquad.BandPass(centre, 1.6));
        noise = local;
        return grain;
    }

    /// <summary>A small piece of trim dropping: a short high ping.</summary>
    static SoundBuffer Tick(ref Noise noise)
    {
        var hertz = noise.Range(2100, 3400);
        var fall = Envelope.Strike(0.0005, 0.006);
        return SoundBuffer.OfSeconds(0.08).Add(t => fall.At(t) * Looping.Sine(hertz, t));
    }
}
