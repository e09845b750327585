using Haulage.Engine.Audio;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Audio;

/// <summary>A world with a listener, and a sound device played by hand: a frame of game, then a frame of samples.</summary>
sealed class MixerRig : IDisposable
{
    // 48 kHz at 60 frames a second.
    public const int FramesPerGameFrame = 800;

    public readonly World World = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    public readonly AudioListener Listener;
    public readonly AudioMixer Mixer;

    public MixerRig()
    {
        Listener = new GameObject("MainCamera").AddComponent<AudioListener>();
        Mixer = AudioMixer.Of(World);
    }

    public AudioSource Source(AudioClip? clip = null, bool loop = false)
    {
        var source = new GameObject("Sound").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    /// <summary>Runs game frames, rendering each one's worth of sound; gives the left channel.</summary>
    public float[] Play(int gameFrames)
    {
        var left = new float[gameFrames * FramesPerGameFrame];
        var block = new float[FramesPerGameFrame * AudioMixer.OutputChannels];
        for (var f = 0; f < gameFrames; f++)
        {
            World.RunFrame();
            Mixer.Render(block);
            for (var i = 0; i < FramesPerGameFrame; i++)
            {
                Assert.Equal(block[2 * i], block[2 * i + 1]);
                left[f * FramesPerGameFrame + i] = block[2 * i];
            }
        }
        return left;
    }

    public static AudioClip Constant(float level, int frames) => new("constant", Enumerable.Repeat(level, frames).ToArray());

    /// <summary>A sine with a whole number of cycles, so it loops seamlessly; it starts off zero, so a seam done wrong shows.</summary>
    public static AudioClip Sine(double hertz, int cycles, float level = 0.5f)
    {
        var frames = (int)Math.Round(cycles * AudioClip.SampleRate / hertz);
        return new("sine", Enumerable.Range(0, frames).Select(i => level * (float)Math.Sin(2 * Math.PI * cycles * i / frames + 1)).ToArray());
    }

    public static float Loudest(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        var step = 0f;
        for (var i = 1; i < samples.Length; i++)
            step = Math.Max(step, Math.Abs(samples[i] - samples[i - 1]));
        return step;
    }

    public void Dispose() => World.Dispose();
}
