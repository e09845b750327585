namespace Haulage.Engine.Audio.Synthesis;

/// <summary>
/// Loudness over time, 0..1, in seconds. Attack, decay to a sustain level, hold, release; or an
/// attack followed by an exponential fall, the shape of anything struck.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, float Sustain, double Hold, double Release)
{
    /// <summary>Rises over <paramref name="attack"/>, then halves every <paramref name="halfLife"/> seconds.</summary>
    public static Envelope Strike(double attack, double halfLife) => new(attack, halfLife, -1, 0, 0);

    public double Length => Sustain < 0 ? double.PositiveInfinity : Attack + Decay + Hold + Release;

    public float At(double seconds)
    {
        if (seconds < 0)
            return 0;
        if (seconds < Attack)
            return (float)(seconds / Attack);
        var after = seconds - Attack;
        if (Sustain < 0)
            return (float)Math.Pow(0.5, after / Decay);
        if (after < Decay)
            return (float)(1 - (1 - Sustain) * after / Decay);
        after -= Decay;
        if (after < Hold)
            return Sustain;
        after -= Hold;
        return after < Release ? (float)(Sustain * (1 - after / Release)) : 0;
    }
}
