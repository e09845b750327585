using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A straight member between two points, its width level across it: legs, stays, ropes and galleries that lean.</summary>
static class Beam
{
    public static MeshBuilder Between(Vector3 from, Vector3 to, float width, float depth)
    {
        var run = to - from;
        var length = run.Length();
        var y = run / length;
        // The width lies level across the run, unless the run is upright.
        var level = Vector3.Cross(Vector3.UnitY, y);
        var x = level.Length() > 0.2f ? Vector3.Normalize(level) : Vector3.UnitX;
        var z = Vector3.Cross(x, y);
        var frame = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
        return Shapes.Box(new Vector3(width, length, depth)).Translate(0, length / 2, 0).Transform(frame);
    }

    public static MeshBuilder Between(Vector3 from, Vector3 to, float thickness) => Between(from, to, thickness, thickness);
}
