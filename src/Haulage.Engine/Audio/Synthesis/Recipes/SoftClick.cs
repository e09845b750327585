namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// The interface's button click: a short falling blip over a small wooden knock, with only a
/// breath of noise for the edge. Quiet and round, so a hundred presses never grate.
/// </summary>
public static class SoftClick
{
    const double Seconds = 0.045;
    const double BlipFromHertz = 2200;
    const double BlipToHertz = 1350;
    const double SweepSeconds = 0.006;
    const double KnockHertz = 620;
    const float Peak = 0.35f;

    public static AudioClip Make(string name = "SoftClick", uint seed = 3)
    {
        var click = SoundBuffer.OfSeconds(Seconds);
        var blip = new Oscillator(Waveform.Sine);
        var blipEnvelope = Envelope.Strike(0.0006, 0.0035);
        click.Add(t =>
        {
            var sweep = Math.Min(t / SweepSeconds, 1);
            return blip.Next(BlipFromHertz + (BlipToHertz - BlipFromHertz) * sweep) * blipEnvelope.At(t);
        });

        var knock = new Oscillator(Waveform.Triangle);
        var knockEnvelope = Envelope.Strike(0.001, 0.006);
        click.Add(t => knock.Next(KnockHertz) * knockEnvelope.At(t), gain: 0.6f);

        var noise = new Noise(seed);
        var breath = Envelope.Strike(0.0002, 0.0008);
        click.Add(t => noise.White() * breath.At(t), gain: 0.25f);

        return click
            .Filter(Biquad.LowPass(6000))
            .Filter(Biquad.HighPass(120))
            .FadeEdges(0.0005, 0.01)
            .Normalize(Peak)
            .ToClip(name);
    }
}
