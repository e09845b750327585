/*
 * Builds two layers of fish packaging from slots that ProduceCrates.Stack hands out. Both layers
 * ask for the same grid, and the second is lifted by the height of the first, so crates stand over
 * boxes. Each crate then gets its ice from Crushed and three bodies from Fish, placed relative to
 * the raised slot. Straps come last, at the height of the finished stack.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Fish on ice: a bottom layer of lidded white foam boxes, and on them open blue crates heaped
/// with crushed ice and silvery fish laid head to tail, strapped down row by row.
/// </summary>
static class FrozenFish
{
    static readonly Color Foam = Color.Html("#EEF2F3");
    static readonly Color CrateBlue = Color.Html("#2F74B8");
    static readonly Color Ice = Color.Html("#D6EEF6");
    static readonly Color Scales = Color.Html("#9FB3C2");
    static readonly Color Back = Color.Html("#4C6478");

    const float FoamHeight = 0.4f;
    const float CrateHeight = 0.3f;

    public static ModelNode Model(CargoHold bed)
    {
        // The stack uses a hold narrowed by the lashing's reach on both sides, while the straps
        // are given the full bed.
        var hold = bed with { HalfWidth = bed.HalfWidth - Lashing.Reach };
        var foam = new MeshBuilder();
        var crates = new MeshBuilder();
        var fish = new MeshBuilder();
        var ice = new MeshBuilder();
        const int across = 3;
        // Rounded down so each row has at least 0.62 of length: a hold of 3.0 gives 4 rows.
        var along = (int)(hold.Length / 0.62f);
        foreach (var slot in ProduceCrates.Stack(hold, across, along, 1, FoamHeight))
        {
            var s = slot.Size;
            foam.Append(Shapes.BoxBetween(new(-s.X / 2 + 0.01f, 0, -s.Z / 2 + 0.01f), new(s.X / 2 - 0.01f, s.Y - 0.05f, s.Z / 2 - 0.01f))
                .Append(Shapes.BoxBetween(new(-s.X / 2, s.Y - 0.05f, -s.Z / 2), new(s.X / 2, s.Y, s.Z / 2)))
                .Translate(slot.Base).Tint(Palette.Vary(Foam, slot.Seed, 0.02f)));
        }
        foreach (var slot in ProduceCrates.Stack(hold, across, along, 1, CrateHeight))
        {
            // The extra 0.005 keeps crate bottoms off the lids; the strap height below includes it
            // too.
            var top = slot with { Base = slot.Base + new Vector3(0, FoamHeight + 0.005f, 0) };
            crates.Append(ProduceCrates.Plastic(top, CrateBlue));
            ice.Append(Crushed(top));
            for (var k = 0; k < 3; k++)
            {
                // Steps of five leave room for k and the seed + 1 used below, so crates with
                // different seeds share no noise values.
                var seed = slot.Seed * 5 + k;
                var z = (k - 1) * top.Size.Z * 0.28f;
                // Every other fish is turned end for end and raised 0.012. The length stays 0.08
                // under the crate's width, and at most 0.6.
                fish.Append(Fish(MathF.Min(top.Size.X - 0.08f, 0.6f), seed).Rotate(0, k % 2 == 0 ? 0 : 180, Warping.Noise(seed) * 6)
                    .Translate(top.Base + new Vector3(Warping.Noise(seed + 1) * 0.03f, top.Size.Y - 0.02f + k % 2 * 0.012f, z)));
            }
        }
        var straps = ProduceCrates.Straps(bed, FoamHeight + CrateHeight + 0.005f, 3);
        return new ModelNode("FrozenFish")
            .Add(GoodsPalette.Matte, foam)
            .Add(GoodsPalette.Satin, crates.Append(straps))
            .Add(GoodsPalette.Glossy, fish.Append(ice));
    }

    // Crushed ice filling a crate to just under its rim, lumpy and pale.
    static MeshBuilder Crushed(ProduceCrates.Slot slot)
    {
        var s = slot.Size;
        // Noise takes whole numbers, so positions are cut into steps of 0.025; the slot's seed
        // gives each crate its own lumps.
        return Shapes.Grid(s.X - 0.05f, s.Z - 0.05f, 3, 2, (x, z) => Warping.Noise(slot.Seed * 11 + (int)(x * 40) * 7 + (int)(z * 40)) * 0.015f)
            .Translate(slot.Base + new Vector3(0, s.Y - 0.045f, 0)).Tint(Palette.Vary(Ice, slot.Seed, 0.03f));
    }

    // A fish lying on its side, head toward +x: a body outline with a forked tail, a dark back.
    static MeshBuilder Fish(float length, int seed)
    {
        // Only the lengths scale with l; the body's depth is fixed, so a longer fish is a slimmer
        // one.
        var l = length / 2;
        var outline = Profile.Of(
            new(l, 0), new(l * 0.7f, 0.06f), new(l * 0.1f, 0.085f), new(-l * 0.55f, 0.05f), new(-l * 0.75f, 0.02f),
            new(-l, 0.07f), new(-l * 0.9f, 0), new(-l, -0.07f), new(-l * 0.75f, -0.02f), new(-l * 0.55f, -0.045f), new(l * 0.1f, -0.07f), new(l * 0.7f, -0.05f));
        // Thins the body from full thickness in the middle to 40% at nose and tail, 0.045 down to
        // 0.018.
        var body = Shapes.Extrude(outline, 0.045f, Axis.Y).Warp(p => p with { Y = p.Y * (1 - MathF.Abs(p.X) / l * 0.6f) });
        // The eye joins after the warp and the tint, so neither alters it. It is on the upper face
        // only, which stays upward when the fish is turned about y.
        return body.TintWhere(p => p.Z > 0.035f ? Back : Palette.Vary(Scales, seed, 0.05f))
            .Append(Shapes.Box(new(0.018f, 0.004f, 0.018f)).Translate(l * 0.72f, 0.024f, 0.02f).Tint(Palette.Colors.Ink));
    }
}
