namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// The reversing warning, as a loop of one beep and one rest: a round tone with a little of its
/// second and third harmonics, so it carries without piercing, and a faint echo off the yard
/// walls. It rises and falls over several milliseconds, and the loop ends in silence, so it
/// repeats without a click.
/// </summary>
public static class ReversingBeeper
{
    const double LoopSeconds = 1.0;
    const double BeepStart = 0.01;
    const double BeepSeconds = 0.46;
    const double AttackSeconds = 0.012;
    const double ReleaseSeconds = 0.03;
    const double ToneHertz = 1040;
    const double EchoSeconds = 0.07;
    const float EchoGain = 0.18f;
    const float Peak = 0.2f;

    public static AudioClip Make(string name = "ReversingBeeper")
    {
        var beep = SoundBuffer.OfSeconds(BeepSeconds);
        var body = new Envelope(AttackSeconds, 0.08, 0.85f, BeepSeconds - AttackSeconds - 0.08 - ReleaseSeconds, ReleaseSeconds);
        beep.Add(t => body.At(t) * (
            Looping.Sine(ToneHertz, t)
            + 0.22f * Looping.Sine(2 * ToneHertz, t, 0.1)
            + 0.07f * Looping.Sine(3 * ToneHertz, t, 0.3)));

        var loop = SoundBuffer.OfSeconds(LoopSeconds);
        var start = (int)(BeepStart * SoundBuffer.SampleRate);
        loop.Add(beep, atFrame: start);
        loop.Add(beep, EchoGain, start + (int)(EchoSeconds * SoundBuffer.SampleRate));
        return loop
            .Filter(Biquad.LowPass(4500), loop: true)
            .Normalize(Peak)
            .ToClip(name);
    }
}
