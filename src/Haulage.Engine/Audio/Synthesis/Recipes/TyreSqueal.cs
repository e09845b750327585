namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// Tyres sliding, as a seamless loop: a rubbery moan that wavers in pitch and strength as the
/// grip comes and goes, over the broad scrub of tread on the road. The moan is kept low in
/// the mids and rounded off, so a long slide does not become a screech.
/// </summary>
public static class TyreSqueal
{
    const double LoopSeconds = 1.5;

    const double MoanHertz = 690;
    const double SwingHertz = 1.4;
    const double SwingDepth = 0.035;
    const double GripHertz = 6.2;
    const double ChatterHertz = 17;

    const double ScrubHertz = 900;
    const float ScrubGain = 0.9f;
    const float Peak = 0.29f;

    public static AudioClip Make(string name = "TyreSqueal", uint seed = 41)
    {
        var loop = SoundBuffer.OfSeconds(LoopSeconds);
        var moan = Looping.Fit(MoanHertz, LoopSeconds);
        var swing = Looping.Fit(SwingHertz, LoopSeconds);
        var grip = Looping.Fit(GripHertz, LoopSeconds);
        var chatter = Looping.Fit(ChatterHertz, LoopSeconds);
        loop.Add(t =>
        {
            var phase = Looping.SwungPhase(moan, SwingDepth, swing, t);
            var tone = Math.Sin(2 * Math.PI * phase) + 0.3 * Math.Sin(4 * Math.PI * phase + 0.5) + 0.1 * Math.Sin(6 * Math.PI * phase + 1.1);
            var strength = 0.75f + 0.18f * Looping.Sine(grip, t) + 0.07f * Looping.Sine(chatter, t, 0.2);
            return (float)tone * strength;
        });

        var noise = new Noise(seed);
        var scrub = Looping.Close(Looping.Stretch(loop.Frames).Add(_ => noise.Pink()).Filter(Biquad.BandPass(ScrubHertz, 0.8)), loop.Frames)
            .Shape(t => 0.8f + 0.2f * Looping.Sine(chatter, t, 0.6));
        var rumble = Looping.Close(Looping.Stretch(loop.Frames).Add(_ => noise.Brown()).Filter(Biquad.LowPass(180)), loop.Frames);
        loop.Add(scrub, ScrubGain).Add(rumble, 0.5f);
        return loop
            .Filter(Biquad.LowPass(3800), loop: true)
            .Filter(Biquad.HighPass(50), loop: true)
            .RemoveOffset()
            .Normalize(Peak)
            .ToClip(name);
    }
}
