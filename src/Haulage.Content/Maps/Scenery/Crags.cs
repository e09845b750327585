using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Rough cones of rock, faceted, in rings of uneven radius and height: a mountain standing up
/// from its foot, or the keel of an island hanging down from its flat top. Shared by the snow
/// peaks and the islands in the air.
/// </summary>
static class Crags
{
    /// <summary>Rings from the foot to the tip, and corners per ring.</summary>
    const int Rings = 7, Corners = 10;

    /// <summary>
    /// A cone from a ring of a radius at y = 0 to a point at a height (negative: hanging down),
    /// each corner coloured by how far up it lies, 0 at the ring to 1 at the tip.
    /// </summary>
    public static MeshBuilder Cone(float radius, float height, int seed, Func<float, int, Color> tone)
    {
        var random = new MapDice(seed);
        float Jitter(float amount) => (random.NextSingle() * 2 - 1) * amount;
        var rings = new Vector3[Rings][];
        for (var k = 0; k < Rings; k++)
        {
            var t = k / (float)Rings;
            rings[k] = new Vector3[Corners];
            for (var c = 0; c < Corners; c++)
            {
                var angle = (c + Jitter(0.3f)) * MathF.Tau / Corners;
                var r = radius * MathF.Pow(1 - t, 1.15f) * (1 + Jitter(0.18f));
                rings[k][c] = new Vector3(MathF.Cos(angle) * r, height * (t + Jitter(0.03f)) * (k == 0 ? 0 : 1), MathF.Sin(angle) * r);
            }
        }
        var tip = new Vector3(Jitter(radius * 0.08f), height, Jitter(radius * 0.08f));
        var mesh = new MeshBuilder();
        var up = MathF.Sign(height);
        for (var k = 0; k < Rings; k++)
            for (var c = 0; c < Corners; c++)
            {
                var (a, b) = (rings[k][c], rings[k][(c + 1) % Corners]);
                var middle = (a + b) / 2;
                var outward = Vector3.Normalize(new Vector3(middle.X, 0, middle.Z)) + new Vector3(0, up * 0.3f, 0);
                if (k + 1 < Rings)
                    Face(mesh, [a, b, rings[k + 1][(c + 1) % Corners], rings[k + 1][c]], outward, height, k * Corners + c, tone);
                else
                    Face(mesh, [a, b, tip], outward, height, k * Corners + c, tone);
            }
        return mesh.Flat();
    }

    /// <summary>The flat top over a hanging cone's ring, facing up.</summary>
    public static MeshBuilder Cap(MeshBuilder cone, Color color)
    {
        // The ring is the first corners the cone adds at y = 0.
        var ring = cone.Positions.Where(p => MathF.Abs(p.Y) < 0.001f).Distinct().OrderBy(p => MathF.Atan2(p.Z, p.X)).ToArray();
        var mesh = new MeshBuilder();
        var centre = mesh.AddVertex(Vector3.Zero);
        foreach (var p in ring)
            mesh.AddVertex(p);
        for (var i = 0; i < mesh.VertexCount; i++)
            mesh.Colors[i] = Palette.Vary(color, i, 0.05f);
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b) = (centre + 1 + i, centre + 1 + (i + 1) % ring.Length);
            if (Vector3.Cross(mesh.Positions[a] - mesh.Positions[centre], mesh.Positions[b] - mesh.Positions[centre]).Y > 0)
                mesh.AddTriangle(centre, a, b);
            else
                mesh.AddTriangle(centre, b, a);
        }
        return mesh.Flat();
    }

    static void Face(MeshBuilder mesh, Vector3[] corners, Vector3 outward, float height, int index, Func<float, int, Color> tone)
    {
        var first = mesh.VertexCount;
        foreach (var corner in corners)
        {
            var i = mesh.AddVertex(corner);
            mesh.Colors[i] = tone(corner.Y / height, index);
        }
        var facing = Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), outward) >= 0;
        for (var k = 1; k + 1 < corners.Length; k++)
            if (facing)
                mesh.AddTriangle(first, first + k, first + k + 1);
            else
                mesh.AddTriangle(first, first + k + 1, first + k);
    }
}
