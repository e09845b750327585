/*
 * Checks the horn button by listening to the mixed sound instead of asking which clip was started.
 * Play steps the game one frame at a time and renders that frame's audio, so game time and sound
 * advance together. The tests compare the peaks it returns while the horn sounds and after it
 * ends, and see that the truck's looping channel is left as it was.
 */
using Haulage.Engine.Audio;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.UI.Hud;

namespace Haulage.Game.Tests.UI.Hud;

public sealed class HudHornTests : IDisposable
{
    // 48 kHz at 60 frames a second.
    const int SamplesPerFrame = 800;
    const float Silent = 1e-4f;

    readonly HudGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Runs frames and renders each one's sound; gives the loudest sample.</summary>
    float Play(int frames)
    {
        var mixer = AudioMixer.Of(game.World);
        // One block holds one frame of sound for all output channels, and each render reuses it.
        var block = new float[SamplesPerFrame * AudioMixer.OutputChannels];
        var peak = 0f;
        for (var f = 0; f < frames; f++)
        {
            game.Frames(1);
            mixer.Render(block);
            foreach (var sample in block)
                peak = MathF.Max(peak, MathF.Abs(sample));
        }
        return peak;
    }

    [Fact]
    public void The_horn_sounds_once_over_a_looping_reverse_beeper_and_the_beeper_goes_on()
    {
        game.Open();
        // A silent stand-in for the reversing beeper, looping on the truck's channel as it does in reverse.
        var beeper = new AudioClip("reverse", new float[AudioClip.SampleRate / 2]);
        var channel = game.Channel;
        channel.Loop = true;
        channel.Clip = beeper;
        channel.Play();
        var horn = game.World.Assets.LoadNow<AudioClip>(ResourcesTool.SoundAddress(GamingUICtr.HornSound))!;
        var hornFrames = (int)MathF.Ceiling(horn.Length * 60);

        game.Game.Click(HudControls.Horn);
        var whileHonking = Play(hornFrames / 2);
        // With the half length already played, this passes the horn's end by half its length, so
        // the next 30 frames should be silent.
        Play(hornFrames);
        var afterwards = Play(30);

        Assert.True(whileHonking > 0.05f, $"the horn peaked at {whileHonking}");
        Assert.True(afterwards < Silent, $"the horn still sounded at {afterwards} after it ended");
        Assert.Same(beeper, channel.Clip);
        Assert.True(channel.Loop);
        Assert.True(channel.IsPlaying);
    }

    [Fact]
    public void Each_press_sounds_the_horn_again()
    {
        game.Open();

        game.Game.Click(HudControls.Horn);
        Play(120);
        game.Game.Click(HudControls.Horn);

        Assert.True(Play(10) > 0.05f);
    }
}
