namespace Haulage.Engine.Audio;

/// <summary>
/// The audio thread's half of the mixer: plays the voices of the newest snapshot, each with its
/// own play cursor resampled by pitch, fading voices in, out and between volumes so that
/// nothing clicks, then sets the whole mix through the limiter. It allocates nothing.
/// </summary>
internal sealed class MixRenderer(SnapshotExchange exchange)
{
    // Room for a full snapshot of voices plus as many fading out.
    const int Capacity = AudioMixer.MaxVoices * 2;

    // Ramps in frames at 48 kHz: a start is near instant so attacks stay crisp; stops and volume changes are gentler.
    const float StartRampFrames = 48;
    const float ChangeRampFrames = 480;

    struct Playing
    {
        public long Id;
        public float[] Samples;
        public int Channels;
        public int Frames;
        public double Cursor;
        public float Gain;
        public float TargetGain;
        public float GainStep;
        public float Pitch;
        public float TargetPitch;
        public bool Loop;
        public bool Finished;
        public bool Present;
    }

    readonly Playing[] voices = new Playing[Capacity];
    readonly SoftLimiter limiter = new();
    int count;
    float busGain;
    float busTarget;

    /// <summary>Fills interleaved stereo frames with the mix.</summary>
    public void Render(Span<float> output)
    {
        if (exchange.TryTake(out var snapshot))
            Apply(snapshot);
        output.Clear();
        var frames = output.Length / AudioMixer.OutputChannels;
        for (var v = 0; v < count; v++)
            Mix(ref voices[v], output, frames);
        RemoveSilent();

        var busStep = 1 / ChangeRampFrames;
        for (var f = 0; f < frames; f++)
        {
            busGain = Approach(busGain, busTarget, busStep);
            var left = output[2 * f] * busGain;
            var right = output[2 * f + 1] * busGain;
            limiter.Process(ref left, ref right);
            output[2 * f] = left;
            output[2 * f + 1] = right;
        }
    }

    void Apply(MixSnapshot snapshot)
    {
        busTarget = snapshot.BusGain;
        for (var v = 0; v < count; v++)
            voices[v].Present = false;
        for (var s = 0; s < snapshot.Count; s++)
        {
            ref readonly var state = ref snapshot.Voices[s];
            var index = Find(state.Id);
            if (index < 0)
                index = Start(in state);
            if (index < 0)
                continue;
            ref var voice = ref voices[index];
            voice.Present = true;
            voice.TargetGain = state.Gain;
            voice.TargetPitch = state.Pitch;
            voice.Loop = state.Loop;
            if (voice.Gain >= voice.TargetGain)
                voice.GainStep = 1 / ChangeRampFrames;
        }
        for (var v = 0; v < count; v++)
            if (!voices[v].Present)
            {
                voices[v].TargetGain = 0;
                voices[v].GainStep = 1 / ChangeRampFrames;
            }
    }

    int Find(long id)
    {
        for (var v = 0; v < count; v++)
            if (voices[v].Id == id)
                return v;
        return -1;
    }

    int Start(in VoiceState state)
    {
        if (count == Capacity)
            return -1;
        var clip = state.Clip;
        voices[count] = new Playing
        {
            Id = state.Id,
            Samples = clip.Buffer,
            Channels = clip.Channels,
            Frames = clip.Frames,
            Cursor = Math.Max(0, state.StartFrame),
            Pitch = state.Pitch,
            GainStep = 1 / StartRampFrames,
            Finished = !state.Loop && state.StartFrame >= clip.Frames,
        };
        return count++;
    }

    static void Mix(ref Playing voice, Span<float> output, int frames)
    {
        if (voice.Finished)
            return;
        var samples = voice.Samples;
        var length = voice.Frames;
        var stereo = voice.Channels == 2;
        // The pitch glides to its new value over the block, so a rising engine note has no steps.
        var pitchStep = (voice.TargetPitch - voice.Pitch) / frames;
        var cursor = voice.Cursor;
        for (var f = 0; f < frames; f++)
        {
            voice.Gain = Approach(voice.Gain, voice.TargetGain, voice.GainStep);
            voice.Pitch += pitchStep;
            var at = (int)cursor;
            var fraction = (float)(cursor - at);
            var next = at + 1;
            var hasNext = next < length || voice.Loop;
            if (next >= length)
                next = 0;
            if (stereo)
            {
                var l0 = samples[2 * at];
                var r0 = samples[2 * at + 1];
                var l1 = hasNext ? samples[2 * next] : 0;
                var r1 = hasNext ? samples[2 * next + 1] : 0;
                output[2 * f] += (l0 + (l1 - l0) * fraction) * voice.Gain;
                output[2 * f + 1] += (r0 + (r1 - r0) * fraction) * voice.Gain;
            }
            else
            {
                var s0 = samples[at];
                var s1 = hasNext ? samples[next] : 0;
                var sample = (s0 + (s1 - s0) * fraction) * voice.Gain;
                output[2 * f] += sample;
                output[2 * f + 1] += sample;
            }
            cursor += voice.Pitch;
            if (cursor >= length)
            {
                if (!voice.Loop)
                {
                    voice.Finished = true;
                    break;
                }
                cursor %= length;
            }
        }
        voice.Pitch = voice.TargetPitch;
        voice.Cursor = cursor;
    }

    /// <summary>Forgets voices that are gone from the game and faded out, or played to their end and gone.</summary>
    void RemoveSilent()
    {
        for (var v = count - 1; v >= 0; v--)
        {
            ref var voice = ref voices[v];
            if (voice.Present || (!voice.Finished && voice.Gain > 0))
                continue;
            voices[v] = voices[--count];
            voices[count] = default;
        }
    }

    static float Approach(float value, float target, float step) =>
        value < target ? Math.Min(value + step, target) : Math.Max(value - step, target);
}
