namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The scatter of a map's trees and houses: a small generator seeded by the map's description,
/// so a map comes out the same on every build and on any thread.
/// </summary>
sealed class MapDice(int seed)
{
    ulong state = (ulong)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    ulong NextBits()
    {
        // splitmix64
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A number from 0 up to but not including 1.</summary>
    public float NextSingle() => (NextBits() >> 40) / (float)(1UL << 24);

    /// <summary>A whole number from 0 up to but not including <paramref name="below"/>.</summary>
    public int Next(int below) => (int)(NextBits() % (ulong)below);
}
