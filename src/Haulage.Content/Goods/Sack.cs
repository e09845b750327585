using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Goods;

/// <summary>A filled sack lying along z: plump in the middle, pinched flat where its ends are sewn.</summary>
static class Sack
{
    const int OutlinePoints = 8;

    /// <summary>A sack <paramref name="size"/> big, resting on y = 0 and centred over the origin.</summary>
    public static MeshBuilder Shape(Vector3 size, float sag = 0.9f)
    {
        var (a, b, l) = (size.X / 2, size.Y / 2, size.Z / 2);
        Section At(float z, float wide, float high) => Section.At(Outline(a * wide, b * high), new Vector3(0, b, z));
        var sack = Shapes.Loft([At(-l, 0.78f, 0.3f), At(-l * 0.78f, 0.98f, sag), At(l * 0.78f, 0.98f, sag), At(l, 0.78f, 0.3f)]);
        // Flattened by its own weight: the belly spreads, the top settles.
        return sack.Warp(p => new Vector3(p.X * (1 + 0.08f * (1 - p.Y / b)), p.Y, p.Z));
    }

    // A rounded oblong: between a rectangle and an ellipse.
    static Vector2[] Outline(float halfWidth, float halfHeight)
    {
        var points = new Vector2[OutlinePoints];
        for (var k = 0; k < OutlinePoints; k++)
        {
            var angle = MathF.Tau * (k + 0.5f) / OutlinePoints;
            var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
            points[k] = new Vector2(halfWidth * MathF.Sign(c) * MathF.Sqrt(MathF.Abs(c)), halfHeight * MathF.Sign(s) * MathF.Sqrt(MathF.Abs(s)));
        }
        return points;
    }
}
