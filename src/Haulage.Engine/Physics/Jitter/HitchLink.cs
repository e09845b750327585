using System.Numerics;
using Jitter2.Dynamics.Constraints;
using JitterWorld = Jitter2.World;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// A hitch in the solver: a ball socket at the kingpin, a twist limit about the vertical for the
/// swing, and an elliptical cone on the vertical for pitch and roll; all hard (no softness).
/// </summary>
sealed class HitchLink : IDisposable
{
    // The solver refuses a cone that pins the tilt exactly: keep at least this much, degrees.
    const float LeastTilt = 0.5f;

    readonly JitterWorld world;
    readonly BallSocket socket;
    readonly TwistAngle swing;
    readonly EllipticalConeLimit tilt;
    readonly Vector3 anchorOnA, anchorOnB;

    public HitchLink(JitterWorld world, HitchJoint joint, BodyLink a, BodyLink b)
    {
        this.world = world;
        Joint = joint;
        A = a;
        B = b;
        Key = Settings(joint, b.Rigidbody);
        var anchor = joint.Transform.TransformPoint(joint.Anchor);
        anchorOnA = LocalToBody(a, anchor);
        anchorOnB = LocalToBody(b, anchor);

        socket = world.CreateConstraint<BallSocket>(a.Body, b.Body);
        socket.Initialize(anchor.ToJ());
        socket.Softness = 0;

        var up = a.Rigidbody.Transform.Up.ToJ();
        var forward = a.Rigidbody.Transform.Forward.ToJ();
        swing = world.CreateConstraint<TwistAngle>(a.Body, b.Body);
        swing.Initialize(up, up, AngularLimit.FromDegree(-joint.SwingLimit, joint.SwingLimit));
        swing.Softness = 0;

        tilt = world.CreateConstraint<EllipticalConeLimit>(a.Body, b.Body);
        tilt.Initialize(up, forward,
            AngularLimit.FromDegree(0, MathF.Max(joint.PitchLimit, LeastTilt)),
            AngularLimit.FromDegree(0, MathF.Max(joint.RollLimit, LeastTilt)));
        tilt.Softness = 0;
    }

    public HitchJoint Joint { get; }
    public BodyLink A { get; }
    public BodyLink B { get; }

    /// <summary>The joint's settings when it was made; a change makes a new link.</summary>
    public object Key { get; }

    public static object Settings(HitchJoint joint, Rigidbody? connected) =>
        (connected, joint.Anchor, joint.SwingLimit, joint.PitchLimit, joint.RollLimit, joint.EnableCollision);

    /// <summary>The kingpin in world space as each body carries it.</summary>
    public Vector3 AnchorOnA => A.CenterOfMassWorld + Vector3.Transform(anchorOnA, A.Body.Orientation.ToNumerics());

    public Vector3 AnchorOnB => B.CenterOfMassWorld + Vector3.Transform(anchorOnB, B.Body.Orientation.ToNumerics());

    static Vector3 LocalToBody(BodyLink link, Vector3 world) =>
        Vector3.Transform(world - link.CenterOfMassWorld, Quaternion.Conjugate(link.Body.Orientation.ToNumerics()));

    public void Dispose()
    {
        foreach (Constraint constraint in new Constraint[] { socket, swing, tilt })
            if (constraint.IsValid)
                world.Remove(constraint);
    }
}
