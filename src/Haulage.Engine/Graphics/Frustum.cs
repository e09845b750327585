using System.Numerics;
using System.Runtime.CompilerServices;

namespace Haulage.Engine.Graphics;

/// <summary>
/// The six planes of a camera's view volume, each facing inwards (a point is inside when
/// dot(normal, p) + d is at least 0 for all six). Made from a row-vector view-projection matrix.
/// </summary>
public readonly struct Frustum
{
    // Kept inside the struct: every camera makes one a frame, and an array would be garbage.
    readonly SixPlanes planes;

    [InlineArray(6)]
    struct SixPlanes
    {
        Plane first;
    }

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // Row-vector convention: clip = p * M, so each clip coordinate is a column of M.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = Normalised(w + x);
        planes[1] = Normalised(w - x);
        planes[2] = Normalised(w + y);
        planes[3] = Normalised(w - y);
        planes[4] = Normalised(w + z);
        planes[5] = Normalised(w - z);
    }

    public bool Contains(Vector3 point)
    {
        foreach (var p in planes)
            if (Vector3.Dot(p.Normal, point) + p.D < 0)
                return false;
        return true;
    }

    /// <summary>False only when the box lies wholly outside one plane; a box near a corner may pass.</summary>
    public bool Intersects(Bounds box)
    {
        if (box.IsEmpty)
            return false;
        foreach (var p in planes)
        {
            // The corner furthest along the plane's normal.
            var corner = new Vector3(
                p.Normal.X >= 0 ? box.Max.X : box.Min.X,
                p.Normal.Y >= 0 ? box.Max.Y : box.Min.Y,
                p.Normal.Z >= 0 ? box.Max.Z : box.Min.Z);
            if (Vector3.Dot(p.Normal, corner) + p.D < 0)
                return false;
        }
        return true;
    }

    public bool Intersects(Vector3 centre, float radius)
    {
        foreach (var p in planes)
            if (Vector3.Dot(p.Normal, centre) + p.D < -radius)
                return false;
        return true;
    }

    static Plane Normalised(Vector4 v)
    {
        var length = new Vector3(v.X, v.Y, v.Z).Length();
        return new Plane(v.X / length, v.Y / length, v.Z / length, v.W / length);
    }
}
