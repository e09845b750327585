namespace Haulage.Engine.Audio;

/// <summary>One voice as the audio thread should play it.</summary>
internal struct VoiceState
{
    public long Id;
    public AudioClip Clip;

    /// <summary>Where a voice the audio thread has not met yet starts, in frames.</summary>
    public double StartFrame;

    public float Pitch;
    public float Gain;
    public bool Loop;
}

/// <summary>What should be heard, as of one frame: the voices and the gain of the whole mix.</summary>
internal sealed class MixSnapshot
{
    public readonly VoiceState[] Voices = new VoiceState[AudioMixer.MaxVoices];
    public int Count;

    /// <summary>Master volume, times 0 when no listener is on.</summary>
    public float BusGain;

    /// <summary>Voices beyond the most the mixer plays at once, left out of this frame.</summary>
    public int Dropped;

    public void Clear()
    {
        Array.Clear(Voices, 0, Count);
        Count = 0;
        Dropped = 0;
    }

    public void Add(Voice voice, float pitch, float gain, bool loop)
    {
        if (Count == Voices.Length)
        {
            Dropped++;
            return;
        }
        Voices[Count++] = new VoiceState
        {
            Id = voice.Id,
            Clip = voice.Clip,
            StartFrame = voice.StartFrame,
            Pitch = pitch,
            Gain = gain,
            Loop = loop,
        };
    }
}
