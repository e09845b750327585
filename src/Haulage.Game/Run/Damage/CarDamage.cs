using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Damage;

/// <summary>
/// A quick dent, all in the collision's own call: every vertex of the body's meshes within a
/// fixed radius of the first contact is pushed in, most at the contact and nothing at the edge.
/// </summary>
public sealed class CarDamage : Behaviour, ICollisionHandler
{
    /// <summary>Metres: the most a vertex moves in one hit.</summary>
    public float maxMoveDelta = 1;

    /// <summary>Metres per second of impact, along the contact normal, that give the full dent.</summary>
    public float maxCollisionStrength = 50;

    /// <summary>Share of the vertical impact that counts: bumps from below dent little.</summary>
    public float YforceDamp = 0.1f;

    /// <summary>Metres: the dent's radius.</summary>
    public float demolutionRange = 0.5f;

    /// <summary>0 pushes vertices straight away from the contact, 1 towards the body's vertical axis.</summary>
    public float impactDirManipulator;

    /// <summary>The meshes to dent; empty means every mesh below this object.</summary>
    public MeshFilter[] optionalMeshList = [];
    public MeshFilter[] meshfilters = [];
    public float sqrDemRange;

    protected override void OnFirstFrame()
    {
        meshfilters = optionalMeshList.Length > 0 ? optionalMeshList : [.. GameObject.GetComponentsInChildren<MeshFilter>()];
        sqrDemRange = demolutionRange * demolutionRange;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Contacts.Count == 0)
            return;
        var contact = collision.Contacts[0];
        var impact = collision.RelativeVelocity;
        impact.Y *= YforceDamp;
        var direction = Normalised(Transform.Position - contact.Point);
        OnMeshForce(contact.Point, Math.Clamp(impact.Length() * Vector3.Dot(contact.Normal, direction) / maxCollisionStrength, 0, 1));
    }

    /// <summary>The point in x, y, z and the strength, 0..1, in w.</summary>
    public void OnMeshForce(Vector4 originPosAndForce) =>
        OnMeshForce(new Vector3(originPosAndForce.X, originPosAndForce.Y, originPosAndForce.Z), originPosAndForce.W);

    /// <summary>Dents the meshes around a world point with a strength from 0 to 1.</summary>
    public void OnMeshForce(Vector3 originPos, float force)
    {
        force = Math.Clamp(force, 0, 1);
        var scale = Transform.LocalScale;
        var unturn = Quaternion.Inverse(Transform.Rotation);
        var centre = Transform.Position;
        foreach (var filter in meshfilters)
        {
            var mesh = filter.OwnMesh();
            var vertices = (Vector3[])mesh.Vertices.Clone();
            var place = filter.Transform.Position;
            var turn = filter.Transform.Rotation;
            for (var i = 0; i < vertices.Length; i++)
            {
                var world = place + Vector3.Transform(vertices[i] * scale, turn);
                var away = world - originPos;
                var toAxis = centre - world;
                toAxis.Y = 0;
                var distanceSquared = away.LengthSquared();
                if (distanceSquared >= sqrDemRange)
                    continue;
                var k = Math.Clamp(distanceSquared / sqrDemRange, 0, 1);
                var step = maxMoveDelta * force * (1 - k);
                var move = Normalised(Slerp(away, toAxis, impactDirManipulator)) * step;
                vertices[i] += Vector3.Transform(move, unturn);
            }
            mesh.Vertices = vertices;
            mesh.RecalculateBounds();
        }
    }

    /// <summary>Turns one direction towards another by a share of the angle between them.</summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var a = Normalised(from);
        var b = Normalised(to);
        if (t <= 0 || b == Vector3.Zero)
            return a;
        if (t >= 1 || a == Vector3.Zero)
            return b;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        if (angle < 1e-4f)
            return Vector3.Lerp(a, b, t);
        var sin = MathF.Sin(angle);
        return (a * MathF.Sin((1 - t) * angle) + b * MathF.Sin(t * angle)) / sin;
    }

    static Vector3 Normalised(Vector3 value) => value.LengthSquared() > 1e-12f ? Vector3.Normalize(value) : Vector3.Zero;
}
