using Haulage.Engine.Scenes;

namespace Haulage.Engine.Audio;

/// <summary>
/// Plays clips: one main clip (<see cref="Play"/>, which may loop) and any number of one-shots
/// laid over it. Volume and pitch apply to both; a pitch of 0 silences the source. A source is
/// heard only while it is enabled on an active object, and disabling it stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const float MaxPitch = 3;

    // A voice that ended stays in the mix this long, so the audio thread, which runs a little
    // behind the game, still plays its last samples.
    const double EndedVoiceLingerSeconds = 0.25;

    readonly List<Voice> oneShots = [];
    readonly List<Voice> ending = [];
    AudioMixer? mixer;
    AudioClip? clip;
    Voice? main;
    float volume = 1;
    float pitch = 1;
    double startSeconds;

    /// <summary>The main clip. Changing it stops the main clip.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
                return;
            main = null;
            startSeconds = 0;
            clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
    }

    /// <summary>Playback speed: 1 as recorded, 2 an octave up, 0 still and silent.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0, MaxPitch) : 0;
    }

    /// <summary>Whether the main clip starts over when it ends.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => main is { Ended: false } || oneShots.Count > 0;

    /// <summary>Seconds into the main clip. Setting it while playing jumps there.</summary>
    public float Time
    {
        get => main is null ? (float)startSeconds : (float)(Math.Min(main.Position, main.Clip.Frames) / AudioClip.SampleRate);
        set
        {
            startSeconds = clip is null ? 0 : Math.Clamp(value, 0, clip.Length);
            if (main is not null)
                Play();
        }
    }

    /// <summary>Starts the main clip from <see cref="Time"/>; a clip already playing starts over.</summary>
    public void Play()
    {
        if (clip is null || mixer is null || !IsActiveAndEnabled)
            return;
        main = new Voice(mixer.NextVoiceId(), clip, startSeconds * AudioClip.SampleRate, volumeScale: 1);
        startSeconds = 0;
    }

    /// <summary>Plays a clip once over whatever plays, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1)
    {
        if (mixer is null || !IsActiveAndEnabled)
            return;
        oneShots.Add(new Voice(mixer.NextVoiceId(), oneShot, 0, Math.Clamp(volumeScale, 0, 1)));
    }

    /// <summary>Stops the main clip and the one-shots, with a short fade so nothing clicks.</summary>
    public void Stop()
    {
        main = null;
        startSeconds = 0;
        oneShots.Clear();
        ending.Clear();
    }

    protected internal override void OnEnabled()
    {
        if (GameObject.World is not { } world)
            return;
        mixer = AudioMixer.Of(world);
        world.Registry<AudioSource>().Add(this);
    }

    protected internal override void OnDisabled()
    {
        Stop();
        GameObject.World?.Registry<AudioSource>().Remove(this);
    }

    internal void WriteVoices(MixSnapshot snapshot)
    {
        var gain = volume * AudioMixer.PitchFade(pitch);
        if (main is not null)
            snapshot.Add(main, pitch, gain, Loop);
        foreach (var voice in oneShots)
            snapshot.Add(voice, pitch, gain * voice.VolumeScale, loop: false);
        foreach (var voice in ending)
            snapshot.Add(voice, pitch, gain * voice.VolumeScale, loop: false);
    }

    internal void Advance(double seconds)
    {
        main?.Advance(seconds, pitch, Loop);
        foreach (var voice in oneShots)
            voice.Advance(seconds, pitch, loop: false);
        foreach (var voice in ending)
            voice.Advance(seconds, pitch, loop: false);
        ending.RemoveAll(v => v.SecondsPastEnd > EndedVoiceLingerSeconds);
        for (var i = oneShots.Count - 1; i >= 0; i--)
            if (oneShots[i].Ended)
            {
                ending.Add(oneShots[i]);
                oneShots.RemoveAt(i);
            }
        if (main is { Ended: true, SecondsPastEnd: > EndedVoiceLingerSeconds })
            main = null;
    }
}
