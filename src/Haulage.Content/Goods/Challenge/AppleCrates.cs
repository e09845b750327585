/*
 * Builds eighteen crates in two layers of nine, with fruit only where it can be seen. Model walks
 * the layers, rows and columns, using a plain Closed box below and an open Crate with a Heap of
 * apples above. A running seed varies the tints and also singles out one crate for green fruit, so
 * the order of the loops matters. Straps are laid last, over the height and width the stack has
 * reached, and the parts end up in one mesh per material.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// Slatted apple crates, three by three and two high, the top layer heaped with glossy red
/// apples (and one crate of green ones), a strap over each row to keep them from walking off.
/// </summary>
static class AppleCrates
{
    static readonly Color Red = Color.Html("#D3322B");
    static readonly Color Blush = Color.Html("#F0B040");
    static readonly Color Green = Color.Html("#97C23E");
    static readonly Color Stalk = Color.Html("#5B3F28");

    const float Length = 0.62f;
    const float Width = 0.43f;
    const float Height = 0.29f;
    const float Slat = 0.018f;
    const float AppleRadius = 0.066f;

    public static ModelNode Model(CargoSpace space)
    {
        var wood = new MeshBuilder();
        var apples = new MeshBuilder();
        // Distance between crate centres, X across the bed and Y along it. It is the crate plus a
        // small gap, or a third of the room where that is less: a half width of 0.7 offers 0.467,
        // so 0.45 is used. The crates themselves keep their size.
        var pitch = new Vector2(MathF.Min(space.HalfWidth * 2 / 3, Width + 0.02f), MathF.Min(space.Forward * 2 / 3, Length + 0.04f));
        var seed = 0;
        for (var layer = 0; layer < 2; layer++)
            for (var row = -1; row <= 1; row++)
                for (var column = -1; column <= 1; column++)
                {
                    var at = new Vector3(column * pitch.X, layer * (Height + 0.005f), row * pitch.Y);
                    // The bottom layer stands inside the tub's sides, so its crates need no slats.
                    wood.Append((layer == 0 ? Closed(seed) : Crate(seed)).Translate(at));
                    // The top layer has seeds 9 to 17, and 13 is its middle crate (9 + 3 for the
                    // row + 1 for the column), which gets the green apples.
                    if (layer == 1)
                        apples.Append(Heap(seed, seed == 13 ? Green : Red).Translate(at));
                    seed++;
                }

        var node = new ModelNode("Apple");
        node.Add(Palette.Wood, wood);
        node.Add(CargoMaterials.Shine, apples);
        var bands = new MeshBuilder();
        var steel = new MeshBuilder();
        // Just over the upper crates' rims, which stand at 0.295 + 0.29 = 0.585.
        var top = 2 * Height + 0.01f;
        // One and a half pitches reach from the middle column's centre past the outer crates: at a
        // pitch of 0.45 that is 0.675, against a crate side at 0.665.
        var edge = pitch.X * 1.5f;
        // The strap's path is given as points in x and y: up from one side of the bed, over a
        // bevelled shoulder, across the top and down the mirror image of the same line.
        foreach (var row in new[] { -1, 0, 1 })
        {
            var (band, metal) = Straps.Along([new(-space.HalfWidth + 0.04f, 0.02f), new(-edge - 0.01f, top - 0.04f), new(-edge + 0.05f, top + 0.01f), new(edge - 0.05f, top + 0.01f), new(edge + 0.01f, top - 0.04f), new(space.HalfWidth - 0.04f, 0.02f)],
                row * pitch.Y, 0.05f, Straps.Orange);
            bands.Append(band);
            steel.Append(metal);
        }
        node.Add(Palette.Plastic, bands);
        node.Add(Palette.Steel, steel);
        return node;
    }

    static MeshBuilder Closed(int seed) =>
        Shapes.BoxBetween(new Vector3(-Width / 2, 0, -Length / 2), new Vector3(Width / 2, Height, Length / 2), 0.01f, 1).Tint(Palette.Vary(Color.White, seed, 0.07f).Shade(-0.1f));

    // A crate open at the top: a base, slatted sides with a gap, solid ends with hand holes, corner posts.
    static MeshBuilder Crate(int seed)
    {
        var light = Palette.Vary(Color.White, seed, 0.07f);
        var dark = light.Shade(-0.25f);
        var crate = Shapes.BoxBetween(new Vector3(-Width / 2, 0, -Length / 2), new Vector3(Width / 2, 0.02f, Length / 2)).Tint(light);
        // One pass makes a slatted side, an end board and two corner posts, so two passes close
        // the crate.
        foreach (var side in new[] { -1f, 1f })
        {
            // Two boards, with the space between 0.12 and 0.17 left open to show the apples.
            foreach (var (low, high) in new[] { (0.02f, 0.12f), (0.17f, Height) })
                crate.Append(Shapes.BoxBetween(new Vector3(side * Width / 2 - Slat / 2, low, -Length / 2), new Vector3(side * Width / 2 + Slat / 2, high, Length / 2)).Tint(light));
            crate.Append(Shapes.BoxBetween(new Vector3(-Width / 2, 0.02f, side * Length / 2 - Slat / 2), new Vector3(Width / 2, Height, side * Length / 2 + Slat / 2)).Tint(light.Shade(-0.05f)));
            // No hole is cut: a dark plate 0.004 thick lies with its back flush on the end board's
            // outer face and passes for one.
            crate.Append(Shapes.Box(new Vector3(0.14f, 0.04f, 0.004f)).Translate(0, Height - 0.07f, side * (Length / 2 + Slat / 2 + 0.002f)).Tint(dark));
            foreach (var end in new[] { -1f, 1f })
                crate.Append(Shapes.BoxBetween(new Vector3(side * Width / 2 - 0.025f, 0, end * Length / 2 - 0.025f), new Vector3(side * Width / 2 + 0.02f, Height, end * Length / 2 + 0.02f)).Tint(light.Shade(-0.1f)));
        }
        return crate;
    }

    // Apples heaped in a crate: a full bottom row and a few more nestled on top.
    static MeshBuilder Heap(int seed, Color skin)
    {
        var heap = new MeshBuilder();
        var n = 0;
        for (var layer = 0; layer < 2; layer++)
        {
            // Twelve apples in a three by four layer, then four in a two by two that falls over
            // the gaps between them.
            var across = layer == 0 ? 3 : 2;
            var along = layer == 0 ? 4 : 2;
            for (var i = 0; i < across; i++)
                for (var j = 0; j < along; j++)
                {
                    // Counts on through both layers up to 16. As that is below 31, the tint seeds
                    // of one crate never run into the next one's.
                    n++;
                    // Centres the apples on the crate. Three across sit at -0.135, 0 and 0.135, so
                    // the outer ones reach 0.201 and stay inside the slats, whose inner face is at
                    // 0.206.
                    var x = (i - (across - 1) / 2f) * AppleRadius * 2.05f;
                    var z = (j - (along - 1) / 2f) * AppleRadius * 2.2f;
                    // The layers are 1.2 radii apart, less than an apple's diameter, so the upper
                    // ones sink between the lower.
                    var y = Height - 0.06f + layer * AppleRadius * 1.2f;
                    var tint = Palette.Vary(skin, seed * 31 + n, 0.08f);
                    // The blush covers the upper part of the +x half. It is tinted before the
                    // apple is moved, because the test reads positions about the apple's own
                    // centre.
                    var apple = Shapes.IcoSphere(AppleRadius, 0).Scale(new Vector3(1, 0.9f, 1)).Smooth(70)
                        .TintWhere(p => p.Y > AppleRadius * 0.3f && p.X > 0 ? tint.Lerp(Blush, 0.35f) : tint);
                    heap.Append(apple.Translate(x, y, z));
                    // Every third apple has a stalk, standing at the top of its flattened shape.
                    if (n % 3 == 0)
                        heap.Append(Shapes.Box(new Vector3(0.008f, 0.03f, 0.008f)).Translate(x, y + AppleRadius * 0.9f, z).Tint(Stalk));
                }
        }
        return heap;
    }
}
