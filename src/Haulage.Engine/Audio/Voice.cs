namespace Haulage.Engine.Audio;

/// <summary>
/// One playing of a clip, as the main thread sees it. Its position moves on with game frames,
/// so sources know where they are and when they end even without a sound device.
/// </summary>
internal sealed class Voice(long id, AudioClip clip, double startFrame, float volumeScale)
{
    public long Id { get; } = id;
    public AudioClip Clip { get; } = clip;
    public float VolumeScale { get; } = volumeScale;

    /// <summary>Where the voice began, in frames. The audio thread starts it there however late it meets the voice, so no attack is lost.</summary>
    public double StartFrame { get; } = startFrame;

    /// <summary>Frames into the clip.</summary>
    public double Position { get; private set; } = startFrame;

    /// <summary>Seconds since a non-looping voice reached its end.</summary>
    public double SecondsPastEnd { get; private set; }

    public bool Ended => SecondsPastEnd > 0 || Position >= Clip.Frames;

    public void Advance(double seconds, float pitch, bool loop)
    {
        if (Ended && !loop)
        {
            SecondsPastEnd += seconds;
            return;
        }
        Position += seconds * pitch * AudioClip.SampleRate;
        if (loop)
            Position %= Clip.Frames;
        else if (Position >= Clip.Frames)
            SecondsPastEnd = double.Epsilon;
    }
}
