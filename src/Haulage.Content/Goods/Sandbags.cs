/*
 * Fills the deck with pairs of square bags and runs one strap over each pair. Model works out bag
 * size and spacing from the hold, then calls Bag and Loops for shapes built around the origin and
 * moves them into place. A seed for each bag varies its colour and lumps while keeping every build
 * the same.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Sand in tonne bags: woven sacks as big as a crate, bulging under their load, sewn seams
/// down the corners, four lifting loops and an open spout heaped with sand, two abreast the
/// length of the deck, with a strap over every pair.
/// </summary>
static class Sandbags
{
    static readonly Color Weave = Color.Html("#E9E2CF");
    static readonly Color Sand = Color.Html("#D9B874");
    static readonly Color Loop = Color.Html("#3F7FC4");
    static readonly Color Stitch = Color.Html("#C9BEA2");

    const float Height = 1.0f;

    public static ModelNode Model(CargoHold bed)
    {
        // Works on a narrowed copy, leaving room at the sides for the straps, which run just
        // outside the bags.
        var hold = bed with { HalfWidth = bed.HalfWidth - Lashing.Reach };
        var size = hold.HalfWidth - 0.02f;
        // Rounds down to whole bags, then spreads them over the full length. With size 0.98 and
        // length 4, 3.88 becomes 3 bags at a pitch of 1.33. A hold too short for one gives zero,
        // and the loop adds nothing.
        var along = (int)(hold.Length / (size + 0.05f));
        var pitch = hold.Length / along;
        var bags = new MeshBuilder();
        var sand = new MeshBuilder();
        var loops = new MeshBuilder();
        for (var j = 0; j < along; j++)
        {
            var z = -hold.HalfLength + pitch * (j + 0.5f);
            foreach (var side in new[] { -1f, 1f })
            {
                // Left bags get even seeds and right bags odd ones, so no two share a seed.
                var seed = j * 2 + (side > 0 ? 1 : 0);
                var at = new Vector3(side * hold.HalfWidth / 2, 0, z);
                bags.Append(Bag(size, seed).Translate(at));
                sand.Append(Shapes.Cone(size * 0.3f, size * 0.06f, 0.12f, 8).Translate(at + new Vector3(0, Height - 0.02f, 0)).Tint(Palette.Vary(Sand, seed, 0.05f)));
                loops.Append(Loops(size).Translate(at));
            }
            loops.Append(Lashing.StrapAlongPath([new(-hold.HalfWidth - 0.01f, 0.02f), new(-hold.HalfWidth - 0.01f, Height * 0.7f), new(-hold.HalfWidth + 0.12f, Height + 0.02f), new(hold.HalfWidth - 0.12f, Height + 0.02f), new(hold.HalfWidth + 0.01f, Height * 0.7f), new(hold.HalfWidth + 0.01f, 0.02f)], z));
        }
        return new ModelNode("Sandbag")
            .Add(GoodsPalette.Matte, bags.Append(sand))
            .Add(GoodsPalette.Satin, loops);
    }

    // A square bag whose sides bow out under the sand's weight, its top drawn in round the spout.
    static MeshBuilder Bag(float size, int seed)
    {
        var h = size / 2;
        // Lays the flat profile level, then lifts it to y. The rotation must come first, or it
        // would swing the height offset round as well.
        Section At(float y, float scale, float corner) => new(Profile.RoundedRectangle(size * scale, size * scale, corner, 1).Points, Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, y, 0));
        var bag = Shapes.Loft([At(0, 0.92f, 0.1f), At(Height * 0.3f, 1f, 0.14f), At(Height * 0.75f, 0.98f, 0.16f), At(Height - 0.04f, 0.86f, 0.22f), At(Height, 0.5f, 0.2f)]);
        // Points below 0.1 stay put to keep the base flat; others move up or down by at most 0.02.
        // The noise depends on position, so corners at the same spot move together and the surface
        // stays closed.
        bag.Warp(p => p.Y < 0.1f ? p : p + new Vector3(0, 0.02f * Warping.Noise(seed * 7 + (int)(p.X * 50) + (int)(p.Z * 31)), 0)).Tint(Palette.Vary(Weave, seed, 0.03f));
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            bag.Append(Shapes.Box(new(0.03f, Height * 0.8f, 0.03f)).Translate(x * (h - 0.06f), Height * 0.46f, z * (h - 0.06f)).Tint(Stitch));
        return bag;
    }

    /// <summary>
    /// Each loop is two thin rods that start 0.06 outward along x and along z and meet at one top
    /// point.
    /// </summary>
    static MeshBuilder Loops(float size)
    {
        var loops = new MeshBuilder();
        var corner = size / 2 - 0.12f;
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var foot = new Vector3(x * corner, Height - 0.03f, z * corner);
            // Scaling x and z by 0.85 leans the loop toward the bag's middle: a corner at 0.37
            // gives a top at about 0.31, raised by 0.2.
            var top = foot * new Vector3(0.85f, 1, 0.85f) + new Vector3(0, 0.2f, 0);
            loops.Append(Rods.Between(foot + new Vector3(0.06f * x, 0, 0), top, 0.025f, 3))
                .Append(Rods.Between(foot + new Vector3(0, 0, 0.06f * z), top, 0.025f, 3));
        }
        return loops.Tint(Loop);
    }
}
