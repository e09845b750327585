using Haulage.Engine.Scenes;

namespace Haulage.Engine.Audio;

/// <summary>
/// Mixes every playing source into 48 kHz stereo. At the end of each frame the main thread
/// publishes what should be heard; the audio thread (the desktop's sound device, or nothing when
/// there is none) calls <see cref="Render"/> to turn the newest of those into samples.
/// </summary>
public sealed class AudioMixer
{
    public const int OutputChannels = 2;
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>The most voices heard at once; more are left out until some end.</summary>
    public const int MaxVoices = 64;

    // Below this pitch a voice fades out rather than hum on one held sample.
    const float AudiblePitch = 0.05f;

    readonly World world;
    readonly SnapshotExchange exchange = new();
    readonly MixRenderer renderer;
    float masterVolume = 1;
    long lastVoiceId;
    bool warnedOfCrowd;

    AudioMixer(World world)
    {
        this.world = world;
        renderer = new MixRenderer(exchange);
        world.EndOfFrame += EndOfFrame;
    }

    /// <summary>The world's mixer, made on first use.</summary>
    public static AudioMixer Of(World world)
    {
        if (world.Service<AudioMixer>() is { } mixer)
            return mixer;
        mixer = new AudioMixer(world);
        world.AddService(mixer);
        return mixer;
    }

    /// <summary>The volume of all sound, 0..1 (the sound switch sets 0 or 1).</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
    }

    /// <summary>True when something could be heard: the master volume is up and a listener is on.</summary>
    public bool Audible => masterVolume > 0 && world.Registry<AudioListener>().Count > 0;

    /// <summary>Fills interleaved stereo frames. Call from one audio thread only; it takes no locks and allocates nothing.</summary>
    public void Render(Span<float> stereoFrames) => renderer.Render(stereoFrames);

    internal long NextVoiceId() => ++lastVoiceId;

    internal static float PitchFade(float pitch) => Math.Clamp(pitch / AudiblePitch, 0, 1);

    void EndOfFrame()
    {
        var snapshot = exchange.Filling;
        snapshot.Clear();
        snapshot.BusGain = Audible ? masterVolume : 0;
        var sources = world.Registry<AudioSource>();
        foreach (var source in sources)
            source.WriteVoices(snapshot);
        exchange.Publish();
        if (snapshot.Dropped > 0 && !warnedOfCrowd)
        {
            warnedOfCrowd = true;
            Logging.Log.Warning($"Audio: more than {MaxVoices} voices at once; {snapshot.Dropped} left out");
        }

        // Positions move on after publishing, so a clip started this frame is heard from its first sample.
        double seconds = world.Time.UnscaledDeltaTime;
        foreach (var source in sources)
            source.Advance(seconds);
    }
}
