using System.Numerics;
using Jitter2.LinearMath;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>Conversions between the game's vectors and the solver's; both are plain x, y, z (and w).</summary>
static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => Quaternion.Normalize(new Quaternion(q.X, q.Y, q.Z, q.W));

    /// <summary>A rotation and per-axis scale as the solver's linear map (it multiplies column vectors).</summary>
    public static JMatrix ToJ(Quaternion rotation, Vector3 scale)
    {
        var x = Vector3.Transform(Vector3.UnitX * scale.X, rotation);
        var y = Vector3.Transform(Vector3.UnitY * scale.Y, rotation);
        var z = Vector3.Transform(Vector3.UnitZ * scale.Z, rotation);
        var (cx, cy, cz) = (x.ToJ(), y.ToJ(), z.ToJ());
        return JMatrix.FromColumns(cx, cy, cz);
    }

    /// <summary>Applies a symmetric matrix to a vector.</summary>
    public static Vector3 Apply(in JSymmetricMatrix m, Vector3 v) => new(
        m.M11 * v.X + m.M12 * v.Y + m.M13 * v.Z,
        m.M12 * v.X + m.M22 * v.Y + m.M23 * v.Z,
        m.M13 * v.X + m.M23 * v.Y + m.M33 * v.Z);
}
