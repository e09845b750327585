namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// A diesel idling, as a seamless loop meant to be played at pitch 1 (idle) to 2 (working hard).
/// Each firing is a thump of the exhaust's two resonances, a puff of rasp and a faint knock,
/// over a dry clatter of valves that fills the gaps; the four cylinders differ a little, which
/// gives the lope. Everything repeats exactly over the loop and the tails wrap round, so the
/// seam cannot be heard. Little is left above 2.5 kHz, so
/// even an octave up it stays warm rather than shrill.
/// </summary>
public static class EngineRumble
{
    // A firing every 1920 frames is 25 Hz: four cylinders at 750 rpm.
    const int FiringFrames = 1920;
    const int Cylinders = 4;
    const int LoopCycles = 10;

    static readonly float[] CylinderStrength = [1.0f, 0.84f, 0.94f, 0.78f];

    const double ExhaustHertz = 92;
    const double ExhaustHalfLife = 0.010;
    const double BodyHertz = 176;
    const double BodyHalfLife = 0.005;
    const double RaspHertz = 640;
    const double KnockHertz = 1900;
    const double TopHertz = 2500;
    const float Peak = 0.58f;

    const double FiringHertz = SoundBuffer.SampleRate / (double)FiringFrames;
    const double ClatterHertz = 1150;
    const float ClatterGain = 0.22f;

    public static AudioClip Make(string name = "EngineRumble", uint seed = 7)
    {
        var firings = Cylinders * LoopCycles;
        var loop = new SoundBuffer(FiringFrames * firings);
        var noise = new Noise(seed);
        for (var k = 0; k < firings; k++)
        {
            var strength = CylinderStrength[k % Cylinders] * noise.Range(0.93f, 1.07f);
            var at = k * FiringFrames + (int)noise.Range(-24, 24);
            loop.Add(Firing(ref noise, strength), atFrame: at, wrap: true);
        }
        // A steady hum under the firings, at the firing rate and its double.
        loop.Add(t => 0.10f * (float)Math.Sin(2 * Math.PI * FiringHertz * t) + 0.06f * (float)Math.Sin(2 * Math.PI * 2 * FiringHertz * t + 0.7));
        loop.Add(Clatter(loop.Frames, seed + 1), ClatterGain);
        return loop
            .Filter(Biquad.LowPass(TopHertz), loop: true)
            .Filter(Biquad.HighPass(28), loop: true)
            .RemoveOffset()
            .Normalize(Peak)
            .ToClip(name);
    }

    /// <summary>
    /// The valves and injectors ticking between the firings: a dry mid-band rattle that swells
    /// just after each firing and never quite stops, so the rumble has a body rather than gaps.
    /// </summary>
    static SoundBuffer Clatter(int frames, uint seed)
    {
        var noise = new Noise(seed);
        var clatter = Looping.Stretch(frames)
            .Add(_ => noise.Pink())
            .Filter(Biquad.BandPass(ClatterHertz, 0.9))
            .Filter(Biquad.LowPass(TopHertz));
        return Looping.Close(clatter, frames).Shape(t =>
        {
            var sinceFiring = t * FiringHertz % 1;
            return 0.35f + 0.65f * (float)Math.Pow(1 - sinceFiring, 3);
        });
    }

    static SoundBuffer Firing(ref Noise noise, float strength)
    {
        var pulse = SoundBuffer.OfSeconds(0.09);
        var exhaust = Envelope.Strike(0.0015, ExhaustHalfLife);
        var body = Envelope.Strike(0.001, BodyHalfLife);
        var phase = noise.Range(0, 0.2f);
        pulse.Add(t => exhaust.At(t) * (float)Math.Sin(2 * Math.PI * (ExhaustHertz * t + phase)));
        pulse.Add(t => body.At(t) * (float)Math.Sin(2 * Math.PI * BodyHertz * t), gain: 0.45f);

        var rasp = SoundBuffer.OfSeconds(0.04);
        var puff = Envelope.Strike(0.002, 0.006);
        var raspNoise = noise;
        rasp.Add(_ => raspNoise.Pink()).Shape(puff).Filter(Biquad.BandPass(RaspHertz, 1.2));
        pulse.Add(rasp, gain: 0.9f);

        var knock = SoundBuffer.OfSeconds(0.01);
        var tick = Envelope.Strike(0.0003, 0.0012);
        knock.Add(_ => raspNoise.White()).Shape(tick).Filter(Biquad.BandPass(KnockHertz, 3));
        pulse.Add(knock, gain: 0.35f, atFrame: 96);
        noise = raspNoise;
        return pulse.Gain(strength);
    }
}
