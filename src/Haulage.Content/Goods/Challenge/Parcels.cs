using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// Express parcels heaped in a pickup's tub: kraft boxes of every size, a few white ones and a
/// padded courier bag, each taped across its lid and down its ends, most with a shipping label
/// and its bar code on top, one marked fragile.
/// </summary>
static class Parcels
{
    static readonly Color Kraft = Color.Html("#C99A62");
    static readonly Color WhiteBox = Color.Html("#ECE6DA");
    static readonly Color Tape = Color.Html("#D8B273");
    static readonly Color BrandTape = Color.Html("#F0C23A");
    static readonly Color Label = Color.Html("#FAF8F2");
    static readonly Color Ink = Color.Html("#2B2E38");
    static readonly Color Fragile = Color.Html("#D8402F");

    const float Gap = 0.012f;

    /// <summary>Footprints (x from, z from, x to, z to) and heights, loaded in this order, floor first.</summary>
    static readonly (float X0, float Z0, float X1, float Z1, float Height)[] Boxes =
    [
        // The floor, covered edge to edge.
        (-0.67f, 0.45f, -0.05f, 1.03f, 0.45f), (-0.05f, 0.55f, 0.67f, 1.03f, 0.38f),
        (-0.67f, -0.1f, -0.05f, 0.45f, 0.5f), (-0.05f, 0.0f, 0.67f, 0.55f, 0.42f),
        (-0.67f, -0.62f, 0.1f, -0.1f, 0.36f), (0.1f, -0.62f, 0.67f, 0.0f, 0.48f),
        (-0.67f, -1.03f, -0.2f, -0.62f, 0.4f), (-0.2f, -1.03f, 0.67f, -0.62f, 0.3f),
        // Smaller ones on top, and one on top of those.
        (-0.6f, 0.5f, -0.1f, 0.95f, 0.28f), (0.05f, 0.6f, 0.55f, 1.0f, 0.25f),
        (-0.55f, -0.05f, -0.1f, 0.4f, 0.26f), (0.05f, 0.08f, 0.55f, 0.45f, 0.2f),
        (-0.6f, -0.58f, 0.0f, -0.15f, 0.24f), (0.18f, -0.5f, 0.6f, -0.08f, 0.2f),
        (-0.3f, -0.95f, 0.3f, -0.68f, 0.2f), (-0.45f, 0.58f, -0.15f, 0.85f, 0.16f),
    ];

    /// <summary>The padded courier bag among the boxes.</summary>
    const int Bag = 11;

    public static ModelNode Model(CargoSpace space)
    {
        var card = new MeshBuilder();
        var pile = new Stacking();
        // The footprints are drawn for a tub this big; a bigger one gets the same pile, centred.
        var fit = MathF.Min(MathF.Min(space.HalfWidth / 0.67f, space.Forward / 1.03f), 1);
        for (var i = 0; i < Boxes.Length; i++)
        {
            var (x0, z0, x1, z1, height) = Boxes[i];
            var min = new Vector2(x0, z0) * fit;
            var max = new Vector2(x1, z1) * fit;
            var bottom = pile.Drop(min, max, height);
            var size = new Vector3(max.X - min.X - Gap, height, max.Y - min.Y - Gap);
            var centre = new Vector3((min.X + max.X) / 2, bottom + height / 2, (min.Y + max.Y) / 2);
            // Set down by hand: never quite square.
            var yaw = (i * 37 % 7 - 3) * 1.2f;
            card.Append(Parcel(size, i).Rotate(0, yaw, 0).Translate(centre));
        }

        return new ModelNode("Express").Add(CargoMaterials.Matte, card);
    }

    static MeshBuilder Parcel(Vector3 size, int seed)
    {
        var half = size / 2;
        var bag = seed == Bag;
        var colour = bag ? Color.Html("#7FA4C8") : seed % 5 == 3 ? WhiteBox : Palette.Vary(Kraft, seed, 0.07f);
        var parcel = Shapes.Box(size, bag ? 0.06f : 0.014f, bag ? 2 : 1).Tint(colour);
        if (bag)
            return parcel.Append(Shapes.Box(new Vector3(size.X * 0.5f, 0.004f, size.Z * 0.4f)).Translate(0, half.Y + 0.001f, 0).Tint(Label));

        // Tape along the lid's seam and down both ends, in the courier's colour on every third box.
        var lengthwise = size.Z >= size.X;
        const float strip = 0.06f;
        var tape = lengthwise
            ? Shapes.Box(new Vector3(strip, 0.004f, size.Z + 0.004f)).Translate(0, half.Y + 0.001f, 0)
            : Shapes.Box(new Vector3(size.X + 0.004f, 0.004f, strip)).Translate(0, half.Y + 0.001f, 0);
        var drop = MathF.Min(0.12f, size.Y * 0.45f);
        foreach (var end in new[] { -1f, 1f })
            tape.Append(lengthwise
                ? Shapes.Box(new Vector3(strip, drop, 0.004f)).Translate(0, half.Y - drop / 2, end * (half.Z + 0.002f))
                : Shapes.Box(new Vector3(0.004f, drop, strip)).Translate(end * (half.X + 0.002f), half.Y - drop / 2, 0));
        parcel.Append(tape.Tint(seed % 3 == 0 ? BrandTape : Tape));

        // A shipping label in one corner of the lid, with its bar code.
        if (seed % 4 != 1)
        {
            var labelSize = new Vector2(MathF.Min(0.16f, size.X * 0.4f), MathF.Min(0.11f, size.Z * 0.35f));
            var at = new Vector3(half.X - labelSize.X / 2 - 0.03f, half.Y + 0.003f, -half.Z + labelSize.Y / 2 + 0.03f);
            parcel.Append(Shapes.Box(new Vector3(labelSize.X, 0.002f, labelSize.Y)).Translate(at).Tint(Label));
            for (var b = 0; b < 6; b++)
                parcel.Append(Shapes.Box(new Vector3(0.006f + (b * 7 % 3) * 0.004f, 0.002f, labelSize.Y * 0.45f))
                    .Translate(at + new Vector3(-labelSize.X * 0.35f + b * labelSize.X * 0.13f, 0.001f, labelSize.Y * 0.12f)).Tint(Ink));
        }
        if (seed == 4)
            parcel.Append(Shapes.Box(new Vector3(0.004f, size.Y * 0.3f, size.Z * 0.6f)).Translate(half.X + 0.003f, 0, 0).Tint(Fragile));
        return parcel;
    }
}
