using System.Numerics;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// The hitch inside the wheel solve: the kingpin's two ends move together, so truck and trailer
/// wheels share the load of pulling, braking and holding on a slope. A value: it is made for
/// each step's solve.
/// </summary>
readonly struct HitchRow
{
    readonly SolverBody a, b;
    readonly Vector3 pointA, pointB;
    readonly Matrix4x4 inverseMass;

    public HitchRow(HitchLink link, SolverBody a, SolverBody b)
    {
        this.a = a;
        this.b = b;
        pointA = link.AnchorOnA;
        pointB = link.AnchorOnB;
        // Columns: the change of the ends' relative velocity per unit impulse along each axis.
        var x = Response(Vector3.UnitX);
        var y = Response(Vector3.UnitY);
        var z = Response(Vector3.UnitZ);
        var mass = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        inverseMass = Matrix4x4.Invert(mass, out var inverse) ? inverse : default;
    }

    Vector3 Response(Vector3 impulse) =>
        impulse * (a.InverseMass + b.InverseMass)
        + Vector3.Cross(a.InverseInertiaTimes(Vector3.Cross(pointA - a.CenterOfMass, impulse)), pointA - a.CenterOfMass)
        + Vector3.Cross(b.InverseInertiaTimes(Vector3.Cross(pointB - b.CenterOfMass, impulse)), pointB - b.CenterOfMass);

    public void Solve()
    {
        var relative = a.PointVelocity(pointA) - b.PointVelocity(pointB);
        var impulse = -Vector3.Transform(relative, inverseMass);
        a.ApplyImpulse(impulse, pointA);
        b.ApplyImpulse(-impulse, pointB);
    }
}
