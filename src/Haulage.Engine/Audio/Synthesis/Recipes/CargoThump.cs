namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// Cargo set down on the bed: a heavy low thud with the knock of a wooden crate, the truck
/// settling on its springs a moment later, then the straps pulled tight with a quick rattle
/// of buckles that slows and fades.
/// </summary>
public static class CargoThump
{
    const double Seconds = 1.0;

    const double ThudFromHertz = 92;
    const double ThudToHertz = 40;
    const double CrateHertz = 310;
    const double SettleSeconds = 0.15;

    const double RattleStart = 0.3;
    const int RattleClicks = 11;
    const double FirstGap = 0.022;
    const double GapGrowth = 1.16;
    const float Peak = 0.85f;

    public static AudioClip Make(string name = "CargoThump", uint seed = 31)
    {
        var noise = new Noise(seed);
        var thump = SoundBuffer.OfSeconds(Seconds);
        thump.Add(Thud(ref noise));
        thump.Add(Thud(ref noise), 0.35f, (int)(SettleSeconds * SoundBuffer.SampleRate));
        thump.Add(Crate(ref noise), 0.8f);

        var at = RattleStart;
        var gap = FirstGap;
        for (var c = 0; c < RattleClicks; c++)
        {
            var strength = (float)Math.Pow(0.85, c) * noise.Range(0.6f, 1);
            thump.Add(Buckle(ref noise), 0.22f * strength, (int)(at * SoundBuffer.SampleRate));
            at += gap * noise.Range(0.8f, 1.2f);
            gap *= GapGrowth;
        }
        return thump
            .Filter(Biquad.LowPass(5000))
            .Filter(Biquad.HighPass(30))
            .FadeEdges(0.0005, 0.05)
            .Normalize(Peak)
            .ToClip(name);
    }

    /// <summary>The weight landing: a falling low sine over a puff of deep noise.</summary>
    static SoundBuffer Thud(ref Noise noise)
    {
        var body = new Oscillator(Waveform.Sine);
        var fall = Envelope.Strike(0.003, 0.07);
        var puff = Envelope.Strike(0.002, 0.03);
        var local = noise;
        var thud = SoundBuffer.OfSeconds(0.5).Add(t =>
        {
            var sweep = Math.Min(t / 0.09, 1);
            return body.Next(ThudFromHertz * Math.Pow(ThudToHertz / ThudFromHertz, sweep)) * fall.At(t);
        });
        var dirt = SoundBuffer.OfSeconds(0.2).Add(t => local.Brown() * puff.At(t)).Filter(Biquad.LowPass(260));
        noise = local;
        return thud.Add(dirt, 0.8f);
    }

    /// <summary>The hollow knock of a crate's boards.</summary>
    static SoundBuffer Crate(ref Noise noise)
    {
        var local = noise;
        var knock = Envelope.Strike(0.001, 0.018);
        var tone = Envelope.Strike(0.001, 0.03);
        var crate = SoundBuffer.OfSeconds(0.25)
            .Add(t => local.White() * knock.At(t))
            .Filter(Biquad.BandPass(CrateHertz, 2.2))
            .Add(t => tone.At(t) * Looping.Sine(CrateHertz * 0.62, t), 0.5f);
        noise = local;
        return crate;
    }

    /// <summary>One buckle knocking: a click of noise and a short metal ping.</summary>
    static SoundBuffer Buckle(ref Noise noise)
    {
        var local = noise;
        var ping = local.Range(1900, 2700);
        var click = Envelope.Strike(0.0003, 0.002);
        var ring = Envelope.Strike(0.0005, 0.01);
        var buckle = SoundBuffer.OfSeconds(0.1)
            .Add(t => local.White() * click.At(t))
            .Filter(Biquad.BandPass(2200, 1.2))
            .Filter(Biquad.LowPass(4000))
            .Add(t => ring.At(t) * Looping.Sine(ping, t), 0.6f);
        noise = local;
        return buckle;
    }
}
