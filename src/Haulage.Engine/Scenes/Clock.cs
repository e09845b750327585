namespace Haulage.Engine.Scenes;

/// <summary>
/// Game time. Frame logic ticks 60 times a second; physics steps every 20 ms of scaled time.
/// Inside a step, <see cref="DeltaTime"/> is the step length.
/// </summary>
public sealed class Clock
{
    public const float FrameSeconds = 1f / 60f;
    public const float StepSeconds = 0.02f;

    float timeScale = 1;

    /// <summary>0 stops the physics steps and everything driven by them.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0, value);
    }

    /// <summary>Seconds of this frame (scaled), or of this step while a step runs.</summary>
    public float DeltaTime => InStep ? StepSeconds : FrameSeconds * timeScale;

    /// <summary>Seconds of this frame whatever the time scale.</summary>
    public float UnscaledDeltaTime => FrameSeconds;

    public float FixedDeltaTime => StepSeconds;

    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; internal set; }

    /// <summary>Real seconds of game frames since the world started.</summary>
    public double UnscaledTime { get; internal set; }

    public long FrameCount { get; internal set; }
    public long StepCount { get; internal set; }

    public bool InStep { get; internal set; }

    /// <summary>How far the coming step is, from 0 to 1, for drawing poses between two steps.</summary>
    public float StepAlpha { get; internal set; }
}
