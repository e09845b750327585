/*
 * Lays four skips along the hold, each with its own mound, fourteen loose lumps and a chain. Model
 * takes one skip at a time but gathers steel, rubble and lumps in three builders, one for each
 * material. Mound and lumps share one rise, the hold's height less 1.15, so a hold must be taller
 * than that for the ore to dome.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Iron ore in steel skips: open bins with sloping ends, each heaped above its rim with rust-red
/// rubble and a few big lumps, a chain across every heap.
/// </summary>
static class Ore
{
    static readonly Color SkipPaint = Color.Html("#3D7C86");
    static readonly Color Rust = Color.Html("#8E4A2F");
    static readonly Color Haematite = Color.Html("#5A4A48");
    static readonly Color Chain = Color.Html("#8D97A6");

    const float SkipHeight = 0.85f;
    const float Wall = 0.05f;
    const int Skips = 4;

    public static ModelNode Model(CargoHold hold)
    {
        // Four slots and three gaps use up the length exactly: a hold 6 long gives slots of
        // 1.3875.
        var slot = (hold.Length - 0.15f * (Skips - 1)) / Skips;
        // A little short of its slot: the sloping ends' rims stand out past the base.
        var length = slot - 0.06f;
        var half = hold.HalfWidth - 0.03f;
        var steel = new MeshBuilder();
        var rock = new MeshBuilder();
        var lumps = new MeshBuilder();
        for (var k = 0; k < Skips; k++)
        {
            var z = -hold.HalfLength + slot / 2 + k * (slot + 0.15f);
            steel.Append(Skip(half, length).Translate(0, 0, z).Tint(Palette.Vary(SkipPaint, k, 0.05f)));
            rock.Append(Heap(half - Wall, length - 0.4f, hold.Height - SkipHeight - 0.3f, k).Translate(0, SkipHeight - 0.12f, z));
            for (var n = 0; n < 14; n++)
            {
                // Place, size and turn read noise at seed to seed + 3, so a stride of 40 keeps the
                // skips apart: 0 to 16, then 40 to 56.
                var seed = k * 40 + n;
                var at = new Vector3(Warping.Noise(seed) * (half - 0.3f), 0, Warping.Noise(seed + 1) * (length / 2 - 0.45f));
                // Heap's dome formula, but over the skip's full width and length, so a lump rides
                // a little above the rubble instead of being buried.
                var bulge = 1 - (at.X * at.X / (half * half) + 4 * at.Z * at.Z / (length * length));
                at.Y = SkipHeight - 0.08f + MathF.Max(0, bulge) * (hold.Height - SkipHeight - 0.3f);
                var size = 0.14f + 0.07f * Warping.Noise(seed + 2);
                lumps.Append(Lump(size, seed).Translate(at + new Vector3(0, 0, z)));
            }
            // In a hold 1.6 high the mound crests near 1.18 and the chain's middle is at 1.25. The
            // chain colour goes on last because StrapAlongPath tints its own boxes.
            steel.Append(Lashing.StrapAlongPath(
                [new(-half, SkipHeight), new(-half * 0.55f, SkipHeight + 0.35f), new(0, hold.Height - 0.35f), new(half * 0.55f, SkipHeight + 0.35f), new(half, SkipHeight)], z)
                .Tint(Chain));
        }
        return new ModelNode("Mineral")
            .Add(GoodsPalette.Satin, steel)
            .Add(GoodsPalette.Matte, rock)
            .Add(GoodsPalette.Glossy, lumps);
    }

    // An open steel bin: straight sides, ends that slope outward, a rim and lifting lugs.
    static MeshBuilder Skip(float half, float length)
    {
        var l = length / 2;
        var side = Profile.Of(new(-l + 0.3f, 0), new(l - 0.3f, 0), new(l, SkipHeight), new(-l, SkipHeight));
        var skip = Shapes.Extrude(side, Wall, Axis.X).Translate(half - Wall / 2, 0, 0).WithMirrorX();
        foreach (var end in new[] { -1f, 1f })
        {
            // A run of 0.3 over a height of 0.85 leans about 19.4 degrees; dividing by the cosine
            // stretches the panel to 0.90 so that it still spans the full height.
            var slope = MathF.Atan2(0.3f, SkipHeight) * 180 / MathF.PI;
            skip.Append(Shapes.Box(new(half * 2 - 0.02f, SkipHeight / MathF.Cos(slope * MathF.PI / 180), Wall)).Rotate(-end * slope, 0, 0).Translate(0, SkipHeight / 2 + 0.01f, end * (l - 0.15f)));
        }
        skip.Append(Shapes.BoxBetween(new(-half, 0, -l + 0.3f), new(half, 0.06f, l - 0.3f)));
        skip.Append(Shapes.BoxBetween(new(half - 0.08f, SkipHeight - 0.04f, -l), new(half + 0.01f, SkipHeight + 0.03f, l), 0.01f, 1).WithMirrorX());
        skip.Append(Shapes.BoxBetween(new(half - 0.05f, 0.25f, -0.2f), new(half + 0.02f, 0.55f, 0.2f), 0.02f, 1).WithMirrorX());
        return skip;
    }

    // A mound of rubble: a lumpy dome across the bin's mouth.
    static MeshBuilder Heap(float half, float length, float rise, int seed) =>
        Shapes.Grid(half * 2, length, 6, 9, (x, z) =>
        {
            var d = x * x / (half * half) + 4 * z * z / (length * length);
            // The cast truncates toward zero, so the shifts by 5 and 9 keep cell numbers positive;
            // without them x = -0.05 and x = 0.05 would share a cell.
            return MathF.Max(0, 1 - d) * rise + 0.06f * Warping.Noise(seed * 131 + (int)((x + 5) * 9) * 31 + (int)((z + 9) * 7));
        }).TintWhere(p => Palette.Vary(Rust, (int)(p.X * 13 + p.Z * 7) + seed, 0.12f));

    /// <summary>
    /// The warp depends only on seed and position, so vertices that coincide move together and the
    /// faces stay joined.
    /// </summary>
    static MeshBuilder Lump(float size, int seed) =>
        Shapes.IcoSphere(size, 0)
            .Warp(p => p * (1 + 0.25f * Warping.Noise(seed * 17 + (int)(p.X * 1000) + (int)(p.Y * 300))))
            .Scale(new Vector3(1, 0.7f, 1)).Rotate(0, Warping.Noise(seed + 3) * 180, 0)
            .Tint(seed % 3 == 0 ? Haematite : Palette.Vary(Rust, seed, 0.1f));
}
