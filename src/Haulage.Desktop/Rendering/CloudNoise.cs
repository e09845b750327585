namespace Haulage.Desktop.Rendering;

/// <summary>
/// The cloud deck's density: a square of smooth noise, a few octaves deep, that repeats seamlessly
/// so it can be laid across the whole sky. Values run 0 (clear) to 255 (thickest).
/// </summary>
static class CloudNoise
{
    public const int Size = 256;

    /// <summary>Lattice cells across the square for the coarsest octave; each finer octave doubles it.</summary>
    const int CoarsestCells = 8;
    const int Octaves = 4;

    /// <summary>Each finer octave weighs this much of the one before: low keeps the puffs soft.</summary>
    const float Persistence = 0.45f;

    public static byte[] Build(int seed)
    {
        var random = new Random(seed);
        var density = new float[Size * Size];
        var weight = 1f;
        var total = 0f;
        for (var octave = 0; octave < Octaves; octave++)
        {
            var cells = CoarsestCells << octave;
            var lattice = new float[cells * cells];
            for (var i = 0; i < lattice.Length; i++)
                lattice[i] = random.NextSingle();
            for (var y = 0; y < Size; y++)
                for (var x = 0; x < Size; x++)
                    density[y * Size + x] += weight * Sample(lattice, cells, (float)x * cells / Size, (float)y * cells / Size);
            total += weight;
            weight *= Persistence;
        }

        // Stretch to the full range so cover thresholds mean the same whatever the seed.
        var (low, high) = (density.Min(), density.Max());
        var bytes = new byte[density.Length];
        for (var i = 0; i < density.Length; i++)
            bytes[i] = (byte)MathF.Round((density[i] - low) / MathF.Max(high - low, 1e-6f) * 255);
        return bytes;
    }

    /// <summary>Smoothly interpolated lattice value at (u, v) in cells; the lattice wraps at its edges.</summary>
    static float Sample(float[] lattice, int cells, float u, float v)
    {
        var (x0, y0) = ((int)u, (int)v);
        var (fx, fy) = (Smooth(u - x0), Smooth(v - y0));
        var (x1, y1) = ((x0 + 1) % cells, (y0 + 1) % cells);
        float At(int x, int y) => lattice[y * cells + x];
        var top = At(x0, y0) + (At(x1, y0) - At(x0, y0)) * fx;
        var bottom = At(x0, y1) + (At(x1, y1) - At(x0, y1)) * fx;
        return top + (bottom - top) * fy;
    }

    static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
