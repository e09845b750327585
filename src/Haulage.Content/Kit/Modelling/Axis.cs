using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// The axis an outline is pushed along. The outline's (u, v) land on the other two axes the
/// natural way: along X, (u, v) is (z, y), a side view; along Y, (x, z), a plan; along Z,
/// (x, y), a front view.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

static class AxisFrames
{
    public static (Vector3 U, Vector3 V, Vector3 W) Of(Axis axis) => axis switch
    {
        Axis.X => (Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        Axis.Y => (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        _ => (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
    };

    /// <summary>True when the frame is mirrored, so stitched quads and caps must turn over to face out.</summary>
    public static bool Mirrored(Vector3 u, Vector3 v, Vector3 w) => Vector3.Dot(Vector3.Cross(u, v), w) < 0;
}
