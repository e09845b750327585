using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Flat bands laid along a road's centre line: asphalt, verges, painted lines. A band runs
/// between two offsets across the road (negative to the left) and is lifted a little over the
/// ground, each kind by its own height so that none of them flicker against another.
/// </summary>
static class Strips
{
    /// <summary>Metres over the ground: verges, asphalt and yards, then paint on top.</summary>
    public const float VergeLift = 0.025f, AsphaltLift = 0.045f, PaintLift = 0.075f;

    public static void Band(MeshBuilder builder, RoadPath path, float from, float to, float left, float right, float lift, Color color)
    {
        if (to - from < 0.05f)
            return;
        var steps = Math.Max(1, (int)MathF.Ceiling((to - from) / RoadPath.Spacing));
        var start = builder.VertexCount;
        for (var k = 0; k <= steps; k++)
        {
            var s = from + (to - from) * k / steps;
            var centre = path.PointAt(s) + new Vector3(0, lift, 0);
            var side = path.RightAt(s);
            AddVertex(builder, centre + side * left, color);
            AddVertex(builder, centre + side * right, color);
        }
        for (var k = 0; k < steps; k++)
        {
            var a = start + k * 2;
            builder.AddQuad(a, a + 2, a + 3, a + 1);
        }
    }

    /// <summary>A flat polygon fanned out from a middle point; the outline may run either way round.</summary>
    public static void Fan(MeshBuilder builder, Vector3 middle, IReadOnlyList<Vector3> outline, Color color)
    {
        var centre = AddVertex(builder, middle, color);
        var first = builder.VertexCount;
        foreach (var p in outline)
            AddVertex(builder, p, color);
        for (var k = 0; k < outline.Count; k++)
            UpTriangle(builder, centre, first + k, first + (k + 1) % outline.Count);
    }

    /// <summary>A flat quad given by its corners in any order round it, facing up.</summary>
    public static void Quad(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var i = AddVertex(builder, a, color);
        AddVertex(builder, b, color);
        AddVertex(builder, c, color);
        AddVertex(builder, d, color);
        UpTriangle(builder, i, i + 1, i + 2);
        UpTriangle(builder, i, i + 2, i + 3);
    }

    /// <summary>Adds a triangle wound so that it faces up, whichever way its corners were given.</summary>
    public static void UpTriangle(MeshBuilder builder, int a, int b, int c)
    {
        var (pa, pb, pc) = (builder.Positions[a], builder.Positions[b], builder.Positions[c]);
        if (Vector3.Cross(pb - pa, pc - pa).Y >= 0)
            builder.AddTriangle(a, b, c);
        else
            builder.AddTriangle(a, c, b);
    }

    static int AddVertex(MeshBuilder builder, Vector3 p, Color color)
    {
        var index = builder.AddVertex(p);
        builder.Colors[index] = color;
        return index;
    }
}
