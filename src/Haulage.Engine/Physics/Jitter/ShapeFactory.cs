using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>Turns the game's colliders into the solver's shapes.</summary>
static class ShapeFactory
{
    /// <summary>
    /// A shape of a body, placed by <paramref name="pose"/> (the collider's pose in the body's frame,
    /// scale included) and offset so that the body's centre of mass is the solver's origin.
    /// </summary>
    public static TransformedShape? ForBody(Collider collider, in LocalPose pose, Vector3 centerOfMass)
    {
        RigidBodyShape? inner = collider switch
        {
            BoxCollider box => new BoxShape(Abs(box.Size * pose.Scale).ToJ()),
            SphereCollider sphere => new SphereShape(sphere.Radius * MaxAbs(pose.Scale)),
            MeshCollider mesh => Hull(mesh, pose.Scale),
            _ => null,
        };
        if (inner is null)
            return null;
        var center = collider switch
        {
            BoxCollider box => box.Center * pose.Scale,
            SphereCollider sphere => sphere.Center * pose.Scale,
            _ => Vector3.Zero,
        };
        var translation = pose.Position + Vector3.Transform(center, pose.Rotation) - centerOfMass;
        var rotation = JitterMath.ToJ(pose.Rotation, Vector3.One);
        return new TransformedShape(inner, translation.ToJ(), rotation);
    }

    /// <summary>The triangles of a still mesh, scaled, in its own object's frame.</summary>
    public static TriangleMesh? Triangles(MeshShapeData data, Vector3 scale)
    {
        if (data.TriangleCount == 0)
            return null;
        var vertices = new JVector[data.Vertices.Count];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = (data.Vertices[i] * scale).ToJ();
        var indices = data.Triangles is int[] array ? array : [.. data.Triangles];
        return new TriangleMesh(vertices, indices, ignoreDegenerated: true);
    }

    /// <summary>A still box or ball in its own object's frame (scale and centre applied).</summary>
    public static RigidBodyShape? ForStill(Collider collider, Vector3 scale) => collider switch
    {
        BoxCollider box => new TransformedShape(new BoxShape(Abs(box.Size * scale).ToJ()), (box.Center * scale).ToJ()),
        SphereCollider sphere => new TransformedShape(new SphereShape(sphere.Radius * MaxAbs(scale)), (sphere.Center * scale).ToJ()),
        MeshCollider mesh => Hull(mesh, scale),
        _ => null,
    };

    public static MeshShapeData? Data(MeshCollider mesh) =>
        mesh.Baked ?? (mesh.SharedMesh is { } source ? mesh.BakeNow(source) : null);

    static PointCloudShape? Hull(MeshCollider mesh, Vector3 scale)
    {
        if (Data(mesh) is not { } data || data.Vertices.Count < 4)
            return null;
        var points = new JVector[data.Vertices.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = (data.Vertices[i] * scale).ToJ();
        return new PointCloudShape(points);
    }

    static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}

/// <summary>Where a collider sits in its body's frame, from the local poses between them.</summary>
readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Between(Scenes.Transform child, Scenes.Transform ancestor)
    {
        var matrix = Matrix4x4.Identity;
        for (var t = child; t is not null && t != ancestor; t = t.Parent)
            matrix *= t.LocalMatrix;
        if (!Matrix4x4.Decompose(matrix, out var scale, out var rotation, out var position))
            (scale, rotation, position) = (child.LossyScale, Quaternion.Identity, matrix.Translation);
        return new LocalPose(position, rotation, scale);
    }
}
