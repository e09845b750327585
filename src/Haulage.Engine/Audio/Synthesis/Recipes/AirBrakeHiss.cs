namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// Brakes held on, as a seamless loop: the soft hiss of air at the brake chambers, fluttering a
/// little as the valve works, over the low grind of pads on a turning drum. The hiss is kept
/// between 1 and 4.5 kHz and rolled off steeply above, so it stays a breath rather than a whistle.
/// </summary>
public static class AirBrakeHiss
{
    const double LoopSeconds = 2.0;

    const double HissLowHertz = 1000;
    const double HissHighHertz = 4200;
    const double HissPeakHertz = 2300;
    const double ValveFlutterHertz = 3;
    const double ValveShiverHertz = 7.5;

    // The drum turns about four times a second at walking pace; the pads grind once a turn.
    const double DrumHertz = 4;
    const double RubLowHertz = 170;
    const double RubHighHertz = 440;
    const float RubGain = 0.55f;

    const float Peak = 0.36f;

    public static AudioClip Make(string name = "AirBrakeHiss", uint seed = 11)
    {
        var loop = SoundBuffer.OfSeconds(LoopSeconds);
        loop.Add(Hiss(loop.Frames, seed));
        loop.Add(Rub(loop.Frames, seed + 1), RubGain);
        return loop
            .Filter(Biquad.LowPass(5000), loop: true)
            .Filter(Biquad.HighPass(60), loop: true)
            .RemoveOffset()
            .Normalize(Peak)
            .ToClip(name);
    }

    static SoundBuffer Hiss(int frames, uint seed)
    {
        var noise = new Noise(seed);
        var hiss = Looping.Stretch(frames).Add(_ => noise.Pink());
        var body = Looping.Stretch(frames).Add(hiss).Filter(Biquad.BandPass(HissPeakHertz, 1.4));
        hiss.Filter(Biquad.HighPass(HissLowHertz))
            .Filter(Biquad.LowPass(HissHighHertz))
            .Filter(Biquad.LowPass(HissHighHertz))
            .Add(body, 0.6f);
        var flutter = Looping.Fit(ValveFlutterHertz, LoopSeconds);
        var shiver = Looping.Fit(ValveShiverHertz, LoopSeconds);
        return Looping.Close(hiss, frames)
            .Shape(t => 1 + 0.12f * Looping.Sine(flutter, t) + 0.06f * Looping.Sine(shiver, t, 0.3));
    }

    static SoundBuffer Rub(int frames, uint seed)
    {
        var noise = new Noise(seed);
        var rub = Looping.Stretch(frames).Add(_ => noise.Brown() + 0.3f * noise.Pink());
        var low = Looping.Stretch(frames).Add(rub).Filter(Biquad.BandPass(RubLowHertz, 1.5));
        rub.Filter(Biquad.BandPass(RubHighHertz, 2)).Add(low, 1.3f);
        var drum = Looping.Fit(DrumHertz, LoopSeconds);
        // Grinds once a turn, never quite letting go.
        return Looping.Close(rub, frames).Shape(t =>
        {
            var turn = 0.5f + 0.5f * Looping.Sine(drum, t);
            return 0.55f + 0.45f * turn * turn;
        });
    }
}
