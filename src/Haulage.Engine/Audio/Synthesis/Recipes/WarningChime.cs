namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// A gentle warning: three bell strokes falling down a major chord. Each bell has a warm
/// fundamental that rings on and a few higher, inharmonic partials that die away quickly, so
/// the strike is clear but the tail is soft.
/// </summary>
public static class WarningChime
{
    const double Seconds = 1.6;
    const double StrokeGap = 0.26;

    static readonly double[] Notes = [784, 659, 523];

    // Bell partials: (multiple of the note, level, half-life in seconds).
    static readonly (double Ratio, float Level, double HalfLife)[] Partials =
    [
        (1, 1.0f, 0.32), (2, 0.22f, 0.16), (2.76, 0.2f, 0.08), (5.4, 0.05f, 0.03),
    ];

    const float Peak = 0.32f;

    public static AudioClip Make(string name = "WarningChime")
    {
        var chime = SoundBuffer.OfSeconds(Seconds);
        for (var n = 0; n < Notes.Length; n++)
        {
            // The last stroke rings longest, so the phrase comes to rest.
            var ringOn = n == Notes.Length - 1 ? 1.4 : 1.0;
            chime.Add(Bell(Notes[n], ringOn), n == 0 ? 1 : 0.9f, (int)(n * StrokeGap * SoundBuffer.SampleRate));
        }
        return chime
            .Filter(Biquad.LowPass(5000))
            .Filter(Biquad.HighPass(150))
            .FadeEdges(0.0005, 0.08)
            .Normalize(Peak)
            .ToClip(name);
    }

    static SoundBuffer Bell(double hertz, double ringOn)
    {
        var bell = SoundBuffer.OfSeconds(Seconds);
        foreach (var (ratio, level, halfLife) in Partials)
        {
            var fall = Envelope.Strike(0.002, halfLife * ringOn);
            bell.Add(t => level * fall.At(t) * Looping.Sine(hertz * ratio, t));
        }
        return bell;
    }
}
