namespace Haulage.Engine.Audio;

/// <summary>
/// Keeps the mix within -1..1 without hard clipping: a fast gain reduction when the sum runs
/// hot, recovering slowly, and a soft knee that rounds off what still gets past it.
/// </summary>
internal sealed class SoftLimiter
{
    const float Ceiling = 0.9f;
    const float AttackSeconds = 0.001f;
    const float ReleaseSeconds = 0.25f;

    static readonly float Attack = 1 - MathF.Exp(-1f / (AttackSeconds * AudioClip.SampleRate));
    static readonly float Release = 1 - MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    float gain = 1;

    public void Process(ref float left, ref float right)
    {
        var peak = Math.Max(Math.Abs(left), Math.Abs(right));
        var wanted = peak > Ceiling ? Ceiling / peak : 1;
        gain += (wanted - gain) * (wanted < gain ? Attack : Release);
        left = Knee(left * gain);
        right = Knee(right * gain);
    }

    /// <summary>Straight up to the ceiling, then bending towards 1, which it never reaches.</summary>
    static float Knee(float x)
    {
        if (!float.IsFinite(x))
            return 0;
        var size = Math.Abs(x);
        if (size <= Ceiling)
            return x;
        var bent = Ceiling + (1 - Ceiling) * MathF.Tanh((size - Ceiling) / (1 - Ceiling));
        return MathF.CopySign(bent, x);
    }
}
