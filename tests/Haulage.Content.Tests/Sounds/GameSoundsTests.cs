using Haulage.Content.Sounds;
using Haulage.Engine.Audio;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Sounds;

public sealed class GameSoundsTests
{
    // The mixer's limiter starts bending the mix here; no single sound should reach it.
    const float ClipLimit = 0.9f;

    // Sounds sit together within this many decibels of the middle one; the horn may stand out more.
    const double BalanceDecibels = 4;
    const double HornHeadroomDecibels = 7;

    // How far either side of the seam a click, smeared by filtering, is looked for; and room for float rounding.
    const int SeamReach = 16;
    const float RoundingSlack = 1.05f;

    [Theory]
    [InlineData("Buggy_Low", 1.0, 3.0)]
    [InlineData("Brakes", 1.0, 3.0)]
    [InlineData("Reverse", 0.8, 1.5)]
    [InlineData("Skid", 1.0, 3.0)]
    [InlineData("Whistle", 0.6, 1.0)]
    [InlineData("Collision", 0.5, 0.9)]
    [InlineData("GetGood", 0.6, 1.4)]
    [InlineData("TrefficLight", 0.8, 2.0)]
    public void Each_sound_is_at_its_address_with_its_length_and_headroom(string name, double shortest, double longest)
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        GameContent.Install(world);

        var clip = world.Assets.LoadNow<AudioClip>("Assets/ArtResources/AudioClip/" + name + ".wav");

        Assert.NotNull(clip);
        Assert.InRange(clip.Length, shortest, longest);
        Assert.InRange(Loudest(clip.Samples), 0.1f, ClipLimit);
        var sound = GameSounds.All.Single(s => s.Name == name);
        if (sound.Loops)
            AssertSeamless(clip.Samples);
        else
            AssertStartsAndEndsAtRest(clip.Samples);
    }

    [Fact]
    public void Every_sound_is_registered_and_a_load_gives_the_one_clip()
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        GameContent.Install(world);
        Assert.Equal(8, GameSounds.All.Count);
        Assert.All(GameSounds.All, s => Assert.True(world.Assets.Contains(GameSounds.AddressOf(s.Name)), s.Name));

        AudioClip? loaded = null;
        _ = world.Assets.Load<AudioClip>(GameSounds.AddressOf("Whistle")).ContinueWith(t => loaded = t.Result, TaskScheduler.FromCurrentSynchronizationContext());
        world.RunFrame();
        world.RunFrame();
        world.RunFrame();

        Assert.NotNull(loaded);
        Assert.Equal("Whistle", loaded.Name);
        Assert.Same(world.Assets.LoadNow<AudioClip>(GameSounds.AddressOf("Whistle")), loaded);
    }

    [Fact]
    public void The_sounds_sit_together_with_the_horn_allowed_to_stand_out()
    {
        var loudness = GameSounds.All.ToDictionary(s => s.Name, s => LoudestMoment(s.Recipe(s.Name).Samples));
        var middle = loudness.Values.Order().ElementAt(loudness.Count / 2);
        foreach (var (name, decibels) in loudness)
        {
            var most = name == "Whistle" ? HornHeadroomDecibels : BalanceDecibels;
            Assert.True(Math.Abs(decibels - middle) <= most, $"{name} is {decibels - middle:+0.0;-0.0} dB from the middle");
        }
    }

    [Fact]
    public void The_seam_check_hears_a_loop_that_clicks()
    {
        // 440.5 cycles in the loop: the end stops half a cycle short of where the start begins.
        const int frames = 48000;
        var clicking = new float[frames];
        var closed = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            clicking[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440.5f * i / frames + 1);
            closed[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / frames + 1);
        }
        AssertSeamless(closed);
        Assert.ThrowsAny<Exception>(() => AssertSeamless(clicking));
    }

    /// <summary>
    /// Around the seam, the steps from sample to sample and the bends in the slope are no
    /// bigger than the loop's largest anywhere else: a seamless loop's seam is just one more
    /// moment of it. A jump or a kink there, which the ear hears as a click on every repeat,
    /// stands out even when the sound's filters have smeared it over a few samples.
    /// </summary>
    static void AssertSeamless(ReadOnlySpan<float> loop)
    {
        var n = loop.Length;
        float seamStep = 0, seamBend = 0, otherStep = 0, otherBend = 0;
        for (var i = 0; i < n; i++)
        {
            var here = loop[i];
            var before = loop[(i + n - 1) % n];
            var earlier = loop[(i + n - 2) % n];
            var step = Math.Abs(here - before);
            var bend = Math.Abs(here - 2 * before + earlier);
            var nearSeam = i < SeamReach || i >= n - SeamReach;
            if (nearSeam)
            {
                seamStep = Math.Max(seamStep, step);
                seamBend = Math.Max(seamBend, bend);
            }
            else
            {
                otherStep = Math.Max(otherStep, step);
                otherBend = Math.Max(otherBend, bend);
            }
        }
        Assert.True(seamStep <= otherStep * RoundingSlack + 1e-6f, $"the seam steps {seamStep}, elsewhere at most {otherStep}");
        Assert.True(seamBend <= otherBend * RoundingSlack + 1e-6f, $"the slope bends {seamBend} at the seam, elsewhere at most {otherBend}");
    }

    static void AssertStartsAndEndsAtRest(ReadOnlySpan<float> clip)
    {
        Assert.Equal(0, clip[0]);
        Assert.Equal(0, clip[^1]);
    }

    static float Loudest(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>The loudness of the loudest 0.4 s, in decibels of full scale, as the ear judges a moment.</summary>
    static double LoudestMoment(ReadOnlySpan<float> samples)
    {
        var window = Math.Min(samples.Length, AudioClip.SampleRate * 2 / 5);
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            if (i >= window - 1)
                loudest = Math.Max(loudest, sum / window);
        }
        return 10 * Math.Log10(loudest);
    }
}
