/*
 * Checks the synthesised game sounds and the helpers that make them loop. The Recipes table feeds
 * one theory that tests each sound for shrillness and for coming out the same twice. ShrillShare
 * does the measuring and has a test of its own. The remaining tests cover Looping, which closes a
 * stretch of noise and fits rates to a loop's length.
 */
using Haulage.Engine.Audio;
using Haulage.Engine.Audio.Synthesis;
using Haulage.Engine.Audio.Synthesis.Recipes;

namespace Haulage.Engine.Tests.Audio.Recipes;

public sealed class RecipeTests
{
    // Above this the ear hears hiss and whistle rather than body.
    const double ShrillHertz = 6000;
    const double MostShrillShare = 0.01;

    /// <summary>
    /// Worked out on each read. Static fields are initialised in written order, so a field here
    /// would run before Recipes was set.
    /// </summary>
    public static TheoryData<string> Names => [.. Recipes.Keys];

    static readonly Dictionary<string, Func<AudioClip>> Recipes = new()
    {
        ["engine"] = () => EngineRumble.Make(),
        ["brakes"] = () => AirBrakeHiss.Make(),
        ["beeper"] = () => ReversingBeeper.Make(),
        ["horn"] = () => TwoToneHorn.Make(),
        ["crunch"] = () => MetalCrunch.Make(),
        ["thump"] = () => CargoThump.Make(),
        ["chime"] = () => WarningChime.Make(),
        ["squeal"] = () => TyreSqueal.Make(),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_recipe_keeps_almost_nothing_above_six_kilohertz_and_makes_the_same_sound_each_time(string name)
    {
        var clip = Recipes[name]();
        Assert.InRange(ShrillShare(clip.Samples), 0, MostShrillShare);
        Assert.Equal(clip.Samples.ToArray(), Recipes[name]().Samples.ToArray());
    }

    [Fact]
    public void The_engine_an_octave_up_stays_warm()
    {
        // At pitch 2 the mixer steps through every other sample.
        var samples = EngineRumble.Make().Samples;
        // Skipping every other sample doubles each frequency, so whatever lay above 3 kHz now
        // counts as shrill.
        var octaveUp = new float[samples.Length / 2];
        for (var i = 0; i < octaveUp.Length; i++)
            octaveUp[i] = samples[2 * i];
        Assert.InRange(ShrillShare(octaveUp), 0, MostShrillShare);
    }

    [Fact]
    public void The_shrill_share_finds_a_whistle()
    {
        var whistle = SoundBuffer.OfSeconds(0.2);
        var low = new Oscillator(Waveform.Sine);
        var high = new Oscillator(Waveform.Sine);
        // Energy goes with the square of the level: 0.09 / 1.09 is about 0.08, a little less after
        // the filters.
        whistle.Add(_ => low.Next(400) + 0.3f * high.Next(8000));
        Assert.InRange(ShrillShare(whistle.Samples), 0.05, 0.1);
    }

    [Fact]
    public void A_closed_stretch_of_noise_joins_its_end_to_its_start_as_it_ran_on()
    {
        const int frames = 24000;
        var noise = new Noise(1);
        var stretch = Looping.Stretch(frames).Add(_ => noise.Brown()).Filter(Biquad.LowPass(200));
        var loop = Looping.Close(stretch, frames);

        Assert.Equal(frames, loop.Frames);
        // The loop starts with the sample that followed its last one in the stretch, so going
        // round is the same step the noise took by itself. By the middle the loop is the plain
        // stretch again.
        Assert.Equal(stretch.Samples[frames], loop.Samples[0]);
        Assert.Equal(stretch.Samples[frames - 1], loop.Samples[^1]);
        Assert.Equal(stretch.Samples[frames / 2], loop.Samples[frames / 2]);
    }

    [Theory]
    [InlineData(1040, 0.5, 1040)]
    [InlineData(690, 1.5, 690)]
    [InlineData(3.1, 2.0, 3.0)]
    [InlineData(0.1, 1.0, 1.0)]
    public void A_rate_fitted_to_a_loop_goes_round_a_whole_number_of_times(double hertz, double seconds, double fitted)
    {
        // The rate is rounded to whole cycles over the loop, with at least one: 3.1 * 2 = 6.2
        // becomes 6 cycles, so 3.0 Hz, while 0.1 * 1 becomes 1 cycle instead of 0.
        Assert.Equal(fitted, Looping.Fit(hertz, seconds), 9);
    }

    [Fact]
    public void A_swung_tone_whose_rates_fit_its_loop_ends_on_a_whole_cycle()
    {
        var end = Looping.SwungPhase(hertz: 690, depth: 0.035, swingHertz: 4 / 3.0, seconds: 1.5);
        Assert.Equal(Math.Round(end), end, 6);
        // The phase counts cycles. One swing lasts 0.75 s, so at 0.375 s only its upward half has
        // passed and the count is ahead of 690 * 0.375 = 258.75.
        var halfway = Looping.SwungPhase(hertz: 690, depth: 0.035, swingHertz: 4 / 3.0, seconds: 0.375);
        Assert.True(halfway > 690 * 0.375, "the pitch swings up first");
    }

    /// <summary>The share of energy above <see cref="ShrillHertz"/>, through a steep high-pass.</summary>
    static double ShrillShare(ReadOnlySpan<float> samples)
    {
        var first = Biquad.HighPass(ShrillHertz);
        // Each filter keeps its own state, so the two stages must be separate objects.
        var second = Biquad.HighPass(ShrillHertz);
        double all = 0, high = 0;
        foreach (var s in samples)
        {
            var h = second.Process(first.Process(s));
            all += s * s;
            high += h * h;
        }
        // A silent or empty clip gives 0 / 0, which is NaN and fails the callers' range checks.
        return high / all;
    }
}
