/*
 * Plays short made-up clips through an AudioMixer and checks the samples that come out.
 * MixerRig.Play runs one game frame, renders the 800 sample frames that belong to it, and returns
 * the left channel, so a change made between two Play calls is followed by a game frame before the
 * next render. Tests about a late device, a missing device or allocation run the world and call
 * Render themselves. Constant clips are used where a level or a jump has to be read off directly.
 */
using Haulage.Engine.Audio;

namespace Haulage.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    readonly MixerRig rig = new();

    /// <summary>
    /// xUnit builds and disposes the class for each case, so each one gets its own world, listener
    /// and mixer.
    /// </summary>
    public void Dispose() => rig.Dispose();

    public enum Silencer { PitchZero, MasterVolumeZero, ListenerOff, SourceDisabled }

    [Theory]
    [InlineData(Silencer.PitchZero)]
    [InlineData(Silencer.MasterVolumeZero)]
    [InlineData(Silencer.ListenerOff)]
    [InlineData(Silencer.SourceDisabled)]
    public void Each_way_of_silencing_fades_a_loop_out_without_a_click_and_stays_silent(Silencer silencer)
    {
        // The clip itself is flat, so any step between samples comes from the mixer's own fading.
        var source = rig.Source(MixerRig.Constant(0.5f, 4800), loop: true);
        source.Play();
        Assert.Equal(0.5f, rig.Play(6)[^1], 3);

        switch (silencer)
        {
            case Silencer.PitchZero: source.Pitch = 0; break;
            case Silencer.MasterVolumeZero: rig.Mixer.MasterVolume = 0; break;
            case Silencer.ListenerOff: rig.Listener.Enabled = false; break;
            case Silencer.SourceDisabled: source.Enabled = false; break;
        }
        // Cutting off at once would be a step of 0.5. Staying under 0.01 means spreading the fall
        // over more than 50 samples, and it has to reach exact zero within these 1600.
        var fading = rig.Play(2);
        Assert.True(MixerRig.LargestStep(fading) < 0.01f, "the fade should have no jump");
        Assert.Equal(0, MixerRig.Loudest(rig.Play(10)));
        // These two switches silence the whole mix, the others only one source, so only here is
        // Audible expected to be false.
        if (silencer is Silencer.MasterVolumeZero or Silencer.ListenerOff)
            Assert.False(rig.Mixer.Audible);
    }

    [Fact]
    public void Silenced_sound_comes_back_when_the_switch_is_turned_on_again()
    {
        var source = rig.Source(MixerRig.Constant(0.5f, 4800), loop: true);
        source.Play();
        // Three switches are off together, so the sound returns only when each of them has been
        // undone.
        rig.Mixer.MasterVolume = 0;
        rig.Listener.Enabled = false;
        source.Pitch = 0;
        Assert.Equal(0, MixerRig.Loudest(rig.Play(10)));

        rig.Mixer.MasterVolume = 1;
        rig.Listener.Enabled = true;
        source.Pitch = 1;
        Assert.Equal(0.5f, rig.Play(6)[^1], 3);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(1.37)]
    [InlineData(2.0)]
    public void A_loop_crosses_its_end_without_a_jump(double pitch)
    {
        var sine = MixerRig.Sine(hertz: 100, cycles: 3);
        var source = rig.Source(sine, loop: true);
        source.Pitch = (float)pitch;
        source.Play();
        // The clip starts at 0.5 * sin(1), about 0.42, so the first frame is thrown away to keep
        // the rise from silence out of the measurement.
        rig.Play(1);
        // Twelve frames cover many loop ends (a loop is 30 ms).
        var played = rig.Play(12);
        // The steepest step of a sine is its level times 2 * pi * frequency / sample rate, about
        // 0.0065 at pitch 1. A bad seam would go over the upper bound; the lower bound shows the
        // tone really plays at this pitch.
        var smoothest = 0.5 * 2 * Math.PI * 100 * pitch / AudioClip.SampleRate;
        Assert.InRange(MixerRig.LargestStep(played), smoothest * 0.9, smoothest * 1.05);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_higher_pitch_plays_the_clip_faster_and_higher()
    {
        var sine = MixerRig.Sine(hertz: 200, cycles: 10);
        var source = rig.Source(sine, loop: true);
        source.Pitch = 1.5f;
        source.Play();
        rig.Play(2);
        var played = rig.Play(6);
        // A sine crosses zero upwards once a cycle, so 30 are expected, give or take one for where
        // the stretch is cut.
        var rises = 0;
        for (var i = 1; i < played.Length; i++)
            if (played[i - 1] < 0 && played[i] >= 0)
                rises++;
        // 300 Hz for 0.1 s.
        Assert.InRange(rises, 29, 31);
    }

    [Fact]
    public void A_one_shot_adds_to_a_loop_and_leaves_it_playing_when_it_ends()
    {
        var loop = rig.Source(MixerRig.Constant(0.25f, 4800), loop: true);
        loop.Play();
        var shots = rig.Source();
        rig.Play(3);

        // 0.1 s long: six game frames.
        shots.PlayOneShot(MixerRig.Constant(0.5f, 4800), volumeScale: 0.5f);
        var together = rig.Play(4);
        // 0.25 from the loop plus 0.5 * 0.5 from the shot. Sample 2000 lies in the third of the
        // four frames, well inside the shot.
        Assert.Equal(0.5f, together[2000], 3);
        Assert.True(shots.IsPlaying);

        var after = rig.Play(6);
        Assert.Equal(0.25f, after[^1], 3);
        Assert.False(shots.IsPlaying);
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void A_one_shot_is_heard_from_its_first_sample_however_late_the_device_asks()
    {
        var shots = rig.Source();
        rig.Play(1);
        // Loud for 200 samples, then silent, so the block shows where playing began. Had the 2400
        // samples of the three waiting frames been skipped, sample 100 would be silent too.
        var attack = new float[4800];
        Array.Fill(attack, 0.5f, 0, 200);
        shots.PlayOneShot(new AudioClip("attack", attack));
        // Three game frames pass before the device next wants sound.
        for (var f = 0; f < 3; f++)
            rig.World.RunFrame();
        var block = new float[400 * AudioMixer.OutputChannels];
        rig.Mixer.Render(block);
        // Channels are interleaved, so 2 * 100 is the left sample of frame 100.
        Assert.Equal(0.5f, block[2 * 100], 3);
        Assert.Equal(0, block[2 * 300]);
    }

    [Fact]
    public void A_new_clip_on_a_shared_channel_replaces_the_one_playing()
    {
        var channel = rig.Source(MixerRig.Constant(0.5f, 48000), loop: true);
        channel.Play();
        rig.Play(3);

        channel.Loop = false;
        channel.Clip = MixerRig.Constant(-0.25f, 48000);
        channel.Play();
        var switched = rig.Play(3);
        Assert.Equal(-0.25f, switched[^1], 3);
        // A bare switch from 0.5 to -0.25 would be a step of 0.75.
        Assert.True(MixerRig.LargestStep(switched) < 0.02f);
    }

    [Fact]
    public void The_limiter_keeps_a_pile_of_loud_sounds_within_full_scale()
    {
        for (var i = 0; i < 12; i++)
            rig.Source(MixerRig.Sine(hertz: 50 + i * 7, cycles: 2 + i, level: 0.95f), loop: true).Play();
        // NaN sorts below every number, so one that got through would fail the range check.
        var broken = new float[480];
        broken[100] = float.NaN;
        broken[200] = float.PositiveInfinity;
        rig.Source(new AudioClip("broken", broken), loop: true).Play();

        var played = rig.Play(30);
        Assert.All(played, s => Assert.InRange(s, -1f, 1f));
        Assert.True(MixerRig.Loudest(played) > 0.8f, "the limiter should not squash the mix to nothing");
    }

    /// <summary>
    /// Render is not called here, so only RunFrame can move the source on. With TimeScale at 0, 15
    /// frames still make 0.25 s, and 31 frames pass the clip's end at 0.5 s.
    /// </summary>
    [Fact]
    public void A_clip_ends_on_the_game_clock_even_with_no_sound_device_and_while_paused()
    {
        var source = rig.Source(MixerRig.Constant(0.1f, AudioClip.SampleRate / 2));
        source.Play();
        rig.World.Time.TimeScale = 0;
        for (var f = 0; f < 15; f++)
            rig.World.RunFrame();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 2);
        for (var f = 0; f < 16; f++)
            rig.World.RunFrame();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Rendering_allocates_nothing()
    {
        var source = rig.Source(MixerRig.Sine(100, 3), loop: true);
        source.Play();
        var shots = rig.Source();
        var click = MixerRig.Constant(0.2f, 480);
        var block = new float[512 * AudioMixer.OutputChannels];
        // A first frame and render come before counting, so anything set up only once is left out.
        rig.World.RunFrame();
        rig.Mixer.Render(block);

        long allocated = 0;
        for (var f = 0; f < 20; f++)
        {
            source.Pitch = 1 + f * 0.05f;
            shots.PlayOneShot(click);
            rig.World.RunFrame();
            // The counter covers this thread alone, which works because Render is called on it
            // directly. RunFrame and PlayOneShot stay outside the measured stretch.
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Mixer.Render(block);
            rig.Mixer.Render(block);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }
}
