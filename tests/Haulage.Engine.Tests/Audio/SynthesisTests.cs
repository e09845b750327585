/*
 * Checks two finished recipes, the engine rumble and the soft click, and the filter and oscillator
 * that such sounds are built from. Levels and steps are measured with MixerRig's static helpers;
 * no world or mixer is involved.
 */
using Haulage.Engine.Audio.Synthesis;
using Haulage.Engine.Audio.Synthesis.Recipes;

namespace Haulage.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Fact]
    public void The_engine_rumble_loops_seamlessly_with_headroom_and_no_offset()
    {
        var rumble = EngineRumble.Make().Samples;
        // When looping, the last sample is followed by the first. That step may be no larger than
        // the largest one inside the clip, so it does not stand out.
        var seam = Math.Abs(rumble[0] - rumble[^1]);
        Assert.True(seam <= MixerRig.LargestStep(rumble), $"the seam jumps {seam}");
        Assert.InRange(MixerRig.Loudest(rumble), 0.3f, 0.6f);
        Assert.InRange(Mean(rumble), -1e-4, 1e-4);
    }

    [Fact]
    public void The_click_is_short_starts_and_ends_at_rest_and_is_not_loud()
    {
        var click = SoftClick.Make();
        Assert.InRange(click.Length, 0.02f, 0.08f);
        Assert.Equal(0, click.Samples[0]);
        Assert.Equal(0, click.Samples[^1]);
        Assert.InRange(MixerRig.Loudest(click.Samples), 0.2f, 0.5f);
    }

    [Fact]
    public void Recipes_make_the_same_sound_every_time()
    {
        Assert.Equal(EngineRumble.Make().Samples.ToArray(), EngineRumble.Make().Samples.ToArray());
    }

    /// <summary>
    /// The tones lie well below, right at and far above the 1000 Hz cut-off.
    /// </summary>
    [Theory]
    [InlineData(100, 0.95, 1.05)]
    [InlineData(1000, 0.6, 0.8)]
    [InlineData(8000, 0, 0.02)]
    public void A_low_pass_keeps_lows_and_takes_highs(double hertz, double lowestGain, double highestGain)
    {
        var tone = SoundBuffer.OfSeconds(0.2);
        var oscillator = new Oscillator(Waveform.Sine);
        tone.Add(_ => oscillator.Next(hertz)).Filter(Biquad.LowPass(1000));
        // The first half is skipped so that the filter's start-up does not count.
        var settled = tone.Samples[(tone.Frames / 2)..];
        Assert.InRange(MixerRig.Loudest(settled), lowestGain, highestGain);
    }

    [Fact]
    public void A_band_limited_saw_rises_and_falls_within_full_scale()
    {
        var saw = new Oscillator(Waveform.Saw);
        var samples = Enumerable.Range(0, 4800).Select(_ => saw.Next(440)).ToArray();
        // Band-limiting may overshoot slightly, hence 1.05. The 4800 samples hold 44 whole cycles,
        // so no part cycle shifts the mean.
        Assert.All(samples, s => Assert.InRange(s, -1.05f, 1.05f));
        Assert.InRange(Mean(samples), -0.02, 0.02);
    }

    static double Mean(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
            sum += s;
        return sum / samples.Length;
    }
}
