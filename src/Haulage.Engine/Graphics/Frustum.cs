using System.Numerics;
using System.Runtime.CompilerServices;

namespace Haulage.Engine.Graphics;

/// <summary>
/// The six planes of a camera's view volume, each facing inwards (a point is inside when
/// dot(normal, p) + d is at least 0 for all six), and the box round its eight corners. Made from
/// a row-vector view-projection matrix.
/// </summary>
public readonly struct Frustum
{
    // Kept inside the struct: every camera makes one a frame, and an array would be garbage.
    readonly SixPlanes planes;
    readonly Bounds reach;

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
        reach = Matrix4x4.Invert(viewProjection, out var inverse) ? CornerBox(inverse) : Everywhere;
    }

    static readonly Bounds Everywhere = new(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));

    /// <summary>The box round the corners of the clip cube, taken back to the world.</summary>
    static Bounds CornerBox(in Matrix4x4 inverse)
    {
        var least = new Vector3(float.PositiveInfinity);
        var most = new Vector3(float.NegativeInfinity);
        for (var i = 0; i < 8; i++)
        {
            var clip = new Vector4((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1, 1);
            var world = Vector4.Transform(clip, inverse);
            var corner = new Vector3(world.X, world.Y, world.Z) / world.W;
            least = Vector3.Min(least, corner);
            most = Vector3.Max(most, corner);
        }
        return new Bounds(least, most);
    }

    /// <summary>The world box round the volume's eight corners.</summary>
    public Bounds Reach => reach;

    public bool Contains(Vector3 point)
    {
        foreach (var p in planes)
            if (Vector3.Dot(p.Normal, point) + p.D < 0)
                return false;
        return true;
    }

    /// <summary>
    /// False when the box lies wholly outside one plane or wholly beside the view volume's own box.
    /// The second test catches big boxes (a ground chunk, a block of houses) off a far corner of the
    /// view, which pass each plane on its own while the volume misses them.
    /// </summary>
    public bool Intersects(Bounds box)
    {
        if (box.IsEmpty || !box.Overlaps(reach))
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
