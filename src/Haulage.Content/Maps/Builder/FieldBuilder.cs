using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Fields in rows that follow the ground: brown soil under ridges of corn, low golden wheat,
/// rows of cabbages, or bare furrows. Rows run along the field's length (its local z). Far off,
/// the rows give way to a canopy: a block of the crop's tones at the rows' height, a few
/// triangles a cell instead of dozens.
/// </summary>
static class FieldBuilder
{
    const float Step = 6;
    const float SoilLift = 0.08f;

    static readonly Color Soil = Color.Html("#8A6A48");
    static readonly Color CornGreen = Color.Html("#6E9F3A");
    static readonly Color CornTassel = Color.Html("#D8C463");
    static readonly Color WheatGold = Color.Html("#D9B85A");
    static readonly Color CabbageGreen = Color.Html("#8DBF6A");
    static readonly Color RapeseedStalk = Color.Html("#9CBF3E");
    static readonly Color RapeseedFlower = Color.Html("#F5D22E");
    static readonly Color TeaGreen = Color.Html("#2F6B2E");
    static readonly Color TeaShoots = Color.Html("#8CC63F");

    /// <summary>Where the canopy sits, as a share of the rows' height: their crests are thinner than their feet.</summary>
    const float CanopyHeight = 0.8f;

    public static void Build(MapLayout layout, FieldPiece field, MeshBuilder soil, MeshBuilder crops, MeshBuilder canopy)
    {
        var yaw = field.Yaw * MathF.PI / 180;
        var along = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var across = new Vector3(along.Z, 0, -along.X);
        var centre = new Vector3(field.Centre.X, 0, field.Centre.Y);
        Vector3 Ground(float a, float b, float lift)
        {
            var p = centre + across * a + along * b;
            return new Vector3(p.X, layout.Terrain.HeightAt(p.X, p.Z) + lift, p.Z);
        }
        var (halfA, halfB) = (field.Size.X / 2, field.Size.Y / 2);
        var (rowSpacing, ridge, height, tone) = field.Crop switch
        {
            Crop.Corn => (1.3f, 0.5f, 1.9f, CornGreen),
            Crop.Wheat => (1.0f, 0.45f, 0.7f, WheatGold),
            Crop.Cabbage => (1.1f, 0.35f, 0.38f, CabbageGreen),
            Crop.Rapeseed => (0.9f, 0.5f, 1.2f, RapeseedStalk),
            Crop.Tea => (1.8f, 0.65f, 0.95f, TeaGreen),
            _ => (0.9f, 0.3f, 0.12f, Soil.Shade(-0.08f)),
        };
        var cellsB = Math.Max(1, (int)MathF.Ceiling(field.Size.Y / Step));
        for (var a = -halfA; a < halfA - 0.01f; a += Step)
        {
            var a1 = MathF.Min(a + Step, halfA);
            for (var k = 0; k < cellsB; k++)
            {
                var (b0, b1) = (-halfB + field.Size.Y * k / cellsB, -halfB + field.Size.Y * (k + 1) / cellsB);
                Strips.Quad(soil, Ground(a, b0, SoilLift), Ground(a1, b0, SoilLift), Ground(a1, b1, SoilLift), Ground(a, b1, SoilLift),
                    Kit.Modelling.Palette.Vary(Soil, (int)(a * 3) + k * 17 + (int)field.Crop * 5, 0.05f));
            }
        }
        // Corn shows its tassels at the crest, rapeseed its flowers and tea its new shoots; other crops are one tone.
        Color? crest = field.Crop switch { Crop.Corn => CornTassel, Crop.Rapeseed => RapeseedFlower, Crop.Tea => TeaShoots, _ => null };
        var row = 0;
        for (var a = -halfA + rowSpacing / 2; a < halfA; a += rowSpacing, row++)
        {
            var rowTone = Kit.Modelling.Palette.Vary(tone, row * 7 + (int)field.Crop, 0.05f);
            for (var k = 0; k < cellsB; k++)
            {
                var (b0, b1) = (-halfB + 0.8f + (field.Size.Y - 1.6f) * k / cellsB, -halfB + 0.8f + (field.Size.Y - 1.6f) * (k + 1) / cellsB);
                Ridge(crops, Ground(a, b0, SoilLift), Ground(a, b1, SoilLift), across * ridge, height, rowTone, crest ?? rowTone);
            }
        }
        // Rapeseed in flower shows nothing but its flowers from afar.
        Canopy(canopy, Ground, (halfA - rowSpacing / 2 + ridge, halfB - 0.8f), cellsB, height * CanopyHeight, field.Crop == Crop.Rapeseed ? RapeseedFlower : tone, crest ?? tone);
    }

    /// <summary>The far look of the rows: a top following the ground over every cell, and a skirt round the edge.</summary>
    static void Canopy(MeshBuilder canopy, Func<float, float, float, Vector3> ground, (float A, float B) half, int cellsB, float height, Color body, Color crest)
    {
        var top = body.Lerp(crest, 0.35f);
        var cellsA = Math.Max(1, (int)MathF.Ceiling(half.A * 2 / Step));
        float A(int i) => -half.A + half.A * 2 * i / cellsA;
        float B(int k) => -half.B + half.B * 2 * k / cellsB;
        var lift = SoilLift + height;
        for (var i = 0; i < cellsA; i++)
            for (var k = 0; k < cellsB; k++)
                Strips.Quad(canopy, ground(A(i), B(k), lift), ground(A(i + 1), B(k), lift), ground(A(i + 1), B(k + 1), lift), ground(A(i), B(k + 1), lift),
                    Kit.Modelling.Palette.Vary(top, i * 7 + k * 13, 0.04f));
        var up = new Vector3(0, height, 0);
        var middle = ground(0, 0, 0);
        void Skirt(Vector3 p, Vector3 q) => Side(canopy, p, q, q + up, p + up, body, top, ((p + q) / 2 - middle) with { Y = 0 });
        for (var i = 0; i < cellsA; i++)
            foreach (var k in new[] { 0, cellsB })
                Skirt(ground(A(i), B(k), SoilLift), ground(A(i + 1), B(k), SoilLift));
        for (var k = 0; k < cellsB; k++)
            foreach (var i in new[] { 0, cellsA })
                Skirt(ground(A(i), B(k), SoilLift), ground(A(i), B(k + 1), SoilLift));
    }

    /// <summary>A three-sided ridge from one point to another, its crest coloured apart.</summary>
    static void Ridge(MeshBuilder builder, Vector3 from, Vector3 to, Vector3 half, float height, Color body, Color crest)
    {
        var up = new Vector3(0, height, 0);
        var topFrom = from + up;
        var topTo = to + up;
        Side(builder, from - half, to - half, topTo, topFrom, body, crest, -half);
        Side(builder, to + half, from + half, topFrom, topTo, body, crest, half);
    }

    static void Side(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color low, Color high, Vector3 outward)
    {
        var i = builder.AddVertex(a);
        builder.AddVertex(b);
        builder.AddVertex(c);
        builder.AddVertex(d);
        builder.Colors[i] = low;
        builder.Colors[i + 1] = low;
        builder.Colors[i + 2] = high;
        builder.Colors[i + 3] = high;
        // Facing out of the ridge, whichever side it is.
        var normal = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(normal, outward) >= 0)
            builder.AddQuad(i, i + 1, i + 2, i + 3);
        else
            builder.AddQuad(i, i + 3, i + 2, i + 1);
    }
}
