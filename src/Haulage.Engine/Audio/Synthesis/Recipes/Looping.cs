namespace Haulage.Engine.Audio.Synthesis.Recipes;

/// <summary>
/// For sounds that repeat: every rate in a loop (a tone, a wobble, a flutter) must go round a
/// whole number of times in the loop's length, or the seam jumps and clicks.
/// </summary>
internal static class Looping
{
    /// <summary>The rate nearest <paramref name="hertz"/> that makes a whole number of cycles in <paramref name="loopSeconds"/>.</summary>
    public static double Fit(double hertz, double loopSeconds) => Math.Max(1, Math.Round(hertz * loopSeconds)) / loopSeconds;

    /// <summary>A sine at <paramref name="hertz"/>, <paramref name="phase"/> in cycles.</summary>
    public static float Sine(double hertz, double seconds, double phase = 0) => (float)Math.Sin(2 * Math.PI * (hertz * seconds + phase));

    /// <summary>
    /// The phase, in cycles, of a tone at <paramref name="hertz"/> whose pitch swings by
    /// <paramref name="depth"/> (a fraction) at <paramref name="swingHertz"/>. When both rates fit
    /// the loop, the phase at the loop's end is a whole number and the tone joins its start.
    /// </summary>
    public static double SwungPhase(double hertz, double depth, double swingHertz, double seconds) =>
        hertz * seconds + hertz * depth * (1 - Math.Cos(2 * Math.PI * swingHertz * seconds)) / (2 * Math.PI * swingHertz);

    /// <summary>How much longer than its loop a stretch of noise is made, to be folded back over the seam.</summary>
    public const int Overlap = SoundBuffer.SampleRate / 10;

    /// <summary>A buffer one <see cref="Overlap"/> longer than a loop of <paramref name="frames"/>, to fill with noise and filter.</summary>
    public static SoundBuffer Stretch(int frames) => new(frames + Overlap);

    /// <summary>
    /// Turns a stretch of noise into a loop: what runs past the loop's end is faded into its
    /// start while the start fades in, with equal power as suits unrelated noise. The last
    /// sample then leads into the first exactly as it led into the overrun, so the seam is
    /// as smooth as anywhere else, whatever slow drift or filter state the noise carries.
    /// </summary>
    public static SoundBuffer Close(SoundBuffer stretch, int frames)
    {
        var overlap = stretch.Frames - frames;
        var loop = new SoundBuffer(frames);
        var from = stretch.Samples;
        var to = loop.Samples;
        for (var i = 0; i < frames; i++)
            to[i] = from[i];
        for (var i = 0; i < overlap; i++)
        {
            var angle = Math.PI / 2 * i / overlap;
            to[i] = (float)(from[i] * Math.Sin(angle) + from[frames + i] * Math.Cos(angle));
        }
        return loop;
    }
}
