namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// A truck's air horn: two trumpets a minor third apart, sounding together. Each note starts a
/// little flat and swells to pitch as the air pressure builds, with a faint waver; the bells
/// give a broad resonance in the low mids, and everything above 3.5 kHz is rolled away, so it
/// is loud and brassy without being shrill. It starts and ends at rest, so it may also repeat.
/// </summary>
public static class TwoToneHorn
{
    const double Seconds = 0.85;
    const double LowHertz = 247;
    const double HighHertz = 294;
    const double FlatAtStart = 0.05;
    const double SwellSeconds = 0.07;
    const double WaverHertz = 5.5;
    const double WaverDepth = 0.003;
    const double BellHertz = 1150;
    const double TopHertz = 3500;
    const float Peak = 0.7f;

    public static AudioClip Make(string name = "TwoToneHorn", uint seed = 5)
    {
        var horn = SoundBuffer.OfSeconds(Seconds);
        horn.Add(Trumpet(LowHertz, 0));
        horn.Add(Trumpet(HighHertz, 0.37), 0.85f);

        var noise = new Noise(seed);
        var rush = new Envelope(0.01, 0.08, 0.15f, Seconds - 0.3, 0.15);
        var air = SoundBuffer.OfSeconds(Seconds).Add(t => noise.Pink() * rush.At(t)).Filter(Biquad.BandPass(1800, 0.8));
        horn.Add(air, 0.08f);

        var bell = SoundBuffer.OfSeconds(Seconds).Add(horn).Filter(Biquad.BandPass(BellHertz, 1.1));
        horn.Add(bell, 0.9f);
        var amplitude = new Envelope(0.035, 0.1, 0.82f, Seconds - 0.035 - 0.1 - 0.16, 0.16);
        return horn
            .Shape(amplitude)
            .Filter(Biquad.LowPass(TopHertz))
            .Filter(Biquad.LowPass(TopHertz * 1.3))
            .Filter(Biquad.HighPass(110))
            .FadeEdges(0.002, 0.01)
            .Normalize(Peak)
            .ToClip(name);
    }

    /// <summary>One trumpet: a bright reed tone (saw with some square) gliding up to its note.</summary>
    static SoundBuffer Trumpet(double hertz, double waverPhase)
    {
        var saw = new Oscillator(Waveform.Saw);
        var square = new Oscillator(Waveform.Square, 0.25);
        return SoundBuffer.OfSeconds(Seconds).Add(t =>
        {
            var swell = Math.Min(t / SwellSeconds, 1);
            var flat = FlatAtStart * (1 - swell) * (1 - swell);
            var waver = WaverDepth * Math.Sin(2 * Math.PI * (WaverHertz * t + waverPhase));
            var pitch = hertz * (1 - flat + waver);
            return 0.7f * saw.Next(pitch) + 0.3f * square.Next(pitch);
        });
    }
}
