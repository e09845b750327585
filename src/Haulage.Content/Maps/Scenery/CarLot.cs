/*
 * Lays out a paved car lot on the terrain: paving and white lines as one model, then parked cars
 * in the bays. CarLot.Build takes a CarLotPiece, has Pave fill the two meshes, then walks Places
 * for each car's position, heading and seed, which CarOf turns into a shared model. Pave and
 * Places both measure from Frame, with a across the yaw and b along it, and each works out the bay
 * spacing itself, so their formulas must change together. The lot's position and a bay's row and
 * column alone decide whether it stays empty and which paint its car has.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A paved lot of parked cars in rows, its rows along the lot's length (yaw in degrees), a few bays left empty.</summary>
public sealed record CarLotPiece(Vector2 At, float Yaw, int Rows, int Columns) : ScenePiece;

/// <summary>
/// New cars in rows on a paved lot with white bay lines: small low-polygon saloons in the
/// colours cars leave a plant in, each on y = 0 facing +z.
/// </summary>
static class CarLot
{
    /// <summary>Metres between cars side by side, and between the rows' middles.</summary>
    public const float BayWidth = 2.8f, RowPitch = 6.5f;

    /// <summary>
    /// The lines lie 0.03 m above the paving, so the two surfaces do not flicker through each
    /// other. Cell is the longest side of a paving quad, in metres.
    /// </summary>
    const float PadLift = 0.07f, LineLift = 0.1f, Cell = 6;

    static readonly Color[] Paints =
    [
        Color.Html("#F2F2EE"), Color.Html("#C5CBD2"), Color.Html("#2B2F36"), Color.Html("#B8322C"),
        Color.Html("#2F5E9E"), Color.Html("#F2F2EE"), Color.Html("#7E8A96"), Color.Html("#C8A46A"),
    ];

    static readonly Color LotPaving = Color.Html("#6B6F78");
    static readonly Color Tinted = Color.Html("#33404E");

    /// <summary>
    /// One model per paint, built on first use and shared by all lots, so a change to one shows on
    /// each car placed from it.
    /// </summary>
    static readonly Lazy<ModelNode[]> Cars = new(() => [.. Paints.Select((paint, i) => Car(paint, i))]);

    /// <summary>
    /// Negative map coordinates can give a negative seed; Abs keeps the index in range, so -13
    /// picks paint 5.
    /// </summary>
    static ModelNode CarOf(int seed) => Cars.Value[Math.Abs(seed) % Paints.Length];

    public static void Build(MapLayout layout, Transform parent, CarLotPiece lot)
    {
        var (pad, lines) = (new MeshBuilder(), new MeshBuilder());
        Pave(layout, lot, pad, lines);
        var node = new ModelNode("Car Lot");
        node.Child("Lot Paving").Add(Palette.Asphalt, pad);
        var paint = node.Child("Lot Lines");
        paint.CastShadows = false;
        paint.Add(Palette.RoadPaint, lines);
        // The vertices already hold map positions, so the node is given no position of its own.
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
        foreach (var (at, heading, seed) in Places(lot))
            SceneryBuilder.Put(layout, parent, CarOf(seed), at, heading, null);
    }

    /// <summary>The lot's paving and bay lines, following the ground.</summary>
    static void Pave(MapLayout layout, CarLotPiece lot, MeshBuilder pad, MeshBuilder lines)
    {
        var (half, along, across) = Frame(lot);
        var centre = new Vector3(lot.At.X, 0, lot.At.Y);
        Vector3 Ground(float a, float b, float lift)
        {
            var p = centre + across * a + along * b;
            return new Vector3(p.X, layout.Terrain.HeightAt(p.X, p.Z) + lift, p.Z);
        }
        // Rounding up and stretching the cells to fit makes them end exactly at the edge: ten
        // columns are 31 m across, giving six cells of about 5.17 m.
        var (cellsA, cellsB) = ((int)MathF.Ceiling(half.X * 2 / Cell), (int)MathF.Ceiling(half.Y * 2 / Cell));
        for (var i = 0; i < cellsA; i++)
            for (var k = 0; k < cellsB; k++)
            {
                var (a0, a1) = (-half.X + half.X * 2 * i / cellsA, -half.X + half.X * 2 * (i + 1) / cellsA);
                var (b0, b1) = (-half.Y + half.Y * 2 * k / cellsB, -half.Y + half.Y * 2 * (k + 1) / cellsB);
                Strips.Quad(pad, Ground(a0, b0, PadLift), Ground(a1, b0, PadLift), Ground(a1, b1, PadLift), Ground(a0, b1, PadLift), Palette.Vary(LotPaving, i * 7 + k, 0.03f));
            }
        for (var r = 0; r < lot.Rows; r++)
        {
            var b = (r - (lot.Rows - 1) / 2f) * RowPitch;
            // One line more than there are bays: four columns put lines at -5.6, -2.8, 0, 2.8 and
            // 5.6, with cars midway between them.
            for (var c = 0; c <= lot.Columns; c++)
            {
                var a = (c - lot.Columns / 2f) * BayWidth;
                Strips.Quad(lines, Ground(a - 0.06f, b - 2.4f, LineLift), Ground(a + 0.06f, b - 2.4f, LineLift), Ground(a + 0.06f, b + 2.4f, LineLift), Ground(a - 0.06f, b + 2.4f, LineLift), Palette.Colors.RoadWhite);
            }
        }
    }

    /// <summary>Where each car of the lot stands and the way it faces, leaving about one bay in eight empty.</summary>
    static IEnumerable<(Vector2 At, float Heading, int Seed)> Places(CarLotPiece lot)
    {
        var (_, along, across) = Frame(lot);
        for (var r = 0; r < lot.Rows; r++)
            for (var c = 0; c < lot.Columns; c++)
            {
                var seed = (int)(lot.At.X * 31 + lot.At.Y * 17) + r * 101 + c * 13;
                // The multiplication wraps and scatters neighbouring seeds; its top three bits are
                // all zero for about one value in eight.
                if (((uint)seed * 2654435761u) >> 29 == 0)
                    continue;
                var a = (c - (lot.Columns - 1) / 2f) * BayWidth;
                var b = (r - (lot.Rows - 1) / 2f) * RowPitch;
                var p = new Vector3(lot.At.X, 0, lot.At.Y) + across * a + along * b;
                // Odd rows turn round, so rows 0 and 1 stand nose to nose and rows 1 and 2 back to
                // back.
                yield return (new Vector2(p.X, p.Z), lot.Yaw + (r % 2 == 0 ? 0 : 180), seed);
            }
    }

    static (Vector2 Half, Vector3 Along, Vector3 Across) Frame(CarLotPiece lot)
    {
        var yaw = lot.Yaw * MathF.PI / 180;
        var along = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        // Adds a paved margin of 1.5 m beyond the outer bay lines and 1 m beyond the outer rows.
        var half = new Vector2(lot.Columns * BayWidth / 2 + 1.5f, lot.Rows * RowPitch / 2 + 1);
        return (half, along, new Vector3(along.Z, 0, -along.X));
    }

    /// <summary>A saloon 4.4 m long: a bevelled body, a dark glasshouse under a painted roof, lamps and wheels.</summary>
    static ModelNode Car(Color paint, int seed)
    {
        var body = Shapes.Box(new Vector3(1.78f, 0.62f, 4.4f), 0.14f, 1).Translate(0, 0.62f, 0).Tint(paint)
            .Append(Shapes.Box(new Vector3(1.5f, 0.09f, 2.0f), 0.03f, 1).Translate(0, 1.42f, -0.25f).Tint(paint));
        // The glass spans 0.89 to 1.39 m in height, sinking slightly into both body and roof so no
        // gap shows.
        body.Append(Shapes.Box(new Vector3(1.56f, 0.5f, 2.35f), 0.16f, 1).Translate(0, 1.14f, -0.22f).Tint(Tinted));
        foreach (var x in new[] { -0.6f, 0.6f })
        {
            body.Append(Shapes.Box(new Vector3(0.36f, 0.14f, 0.06f)).Translate(x, 0.72f, 2.2f).Tint(Palette.Colors.LampWarm));
            body.Append(Shapes.Box(new Vector3(0.36f, 0.14f, 0.06f)).Translate(x, 0.76f, -2.2f).Tint(Palette.Colors.LampRed));
        }
        var wheels = new MeshBuilder();
        // The cylinder's axis is upright until the turn about z lays it across the car; raising it
        // by its radius rests the wheel on y = 0.
        foreach (var x in new[] { -0.8f, 0.8f })
            foreach (var z in new[] { -1.35f, 1.35f })
                wheels.Append(Shapes.Cylinder(0.33f, 0.24f, 10).Rotate(0, 0, 90).Translate(x, 0.33f, z));
        return new ModelNode("Lot Car " + seed).Add(Palette.Enamel, body).Add(Palette.Rubber, wheels.Tint(Palette.Colors.TyreBlack));
    }
}
