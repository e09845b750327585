namespace Haulage.Engine.Audio.Synthesis;

/// <summary>
/// Seeded noise, so a sound is made the same every time: white (flat), pink (equal energy per
/// octave, softer) and brown (a deep rumble).
/// </summary>
public struct Noise(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;
    float b0, b1, b2, b3, b4, b5, b6;
    float brown;

    /// <summary>-1..1, flat spectrum.</summary>
    public float White()
    {
        // xorshift32: fast, and plenty for sound.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>About -1..1, falling 3 dB per octave.</summary>
    public float Pink()
    {
        var white = White();
        b0 = 0.99886f * b0 + white * 0.0555179f;
        b1 = 0.99332f * b1 + white * 0.0750759f;
        b2 = 0.96900f * b2 + white * 0.1538520f;
        b3 = 0.86650f * b3 + white * 0.3104856f;
        b4 = 0.55000f * b4 + white * 0.5329522f;
        b5 = -0.7616f * b5 - white * 0.0168980f;
        var pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362f;
        b6 = white * 0.115926f;
        return pink * 0.11f;
    }

    /// <summary>About -1..1, falling 6 dB per octave.</summary>
    public float Brown()
    {
        brown = (brown + White() * 0.02f) * 0.998f;
        return Math.Clamp(brown * 3.5f, -1, 1);
    }

    /// <summary>Uniform in [low, high).</summary>
    public float Range(float low, float high) => low + (White() + 1) * 0.5f * (high - low);
}
