using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Showcase;

/// <summary>A load of crates for the light truck's bed, its origin on the bed floor at the load's centre.</summary>
static class CrateStack
{
    // Each crate's place on the floor (x, z), how many high, and a small turn in degrees.
    static readonly (float X, float Z, int High, float Turn)[] Stacks =
    [
        (-0.45f, 1.05f, 2, 2), (0.45f, 1.05f, 1, -3), (-0.45f, 0.2f, 1, 4), (0.42f, 0.15f, 2, -1), (0, -0.75f, 1, 6),
    ];

    /// <summary>
    /// Metres from the load where its beams lose their bevels: a bevel there is under half a pixel,
    /// and plain beams take a small share of the triangles.
    /// </summary>
    const float PlainFrom = 30;

    public static ModelNode Model() => new FarParts("CrateLoad")
        .Near(Palette.Wood, Crates(Crate.Part))
        .Far(Palette.Wood, Crates(seed => Crate.Part(seed, bevel: 0)))
        .Finish(PlainFrom);

    static MeshBuilder Crates(Func<int, MeshBuilder> crate)
    {
        var crates = new MeshBuilder();
        var seed = 0;
        foreach (var (x, z, high, turn) in Stacks)
            for (var level = 0; level < high; level++)
                crates.Append(crate(seed++).Rotate(0, turn + level * 5, 0).Translate(x, level * Crate.Size, z));
        return crates;
    }
}
