using System.Numerics;
using Haulage.Engine.Scenes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterWorld = Jitter2.World;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// One game body and its solver body: keeps the solver's shapes, mass, drag and pose in step
/// with the scene, and hands the simulated pose back, drawn between steps.
/// </summary>
sealed class BodyLink : IDisposable
{
    // Solver damping is per step: drag per second times the step length.
    const float DampingPerDrag = Clock.StepSeconds;

    readonly JitterWorld world;
    readonly ShapeDirectory directory;
    readonly List<ShapeKey> shapeKeys = [];
    readonly List<ShapeKey> scratchKeys = [];
    float mass = -1;
    Vector3 centerOfMass;
    int writtenVersion = -1;
    Vector3 writtenVelocity;
    Vector3 writtenAngularVelocity;
    Pose previous;
    Pose current;

    public BodyLink(JitterWorld world, ShapeDirectory directory, Rigidbody rigidbody)
    {
        this.world = world;
        this.directory = directory;
        Rigidbody = rigidbody;
        Body = world.CreateRigidBody();
        Body.Tag = this;
        Body.EnableCcd = false;
        var pose = new Pose(rigidbody.Transform.Position, rigidbody.Transform.Rotation);
        (previous, current) = (pose, pose);
        rigidbody.Position = pose.Position;
        rigidbody.Rotation = pose.Rotation;
        PlaceSolverBody(pose);
        Body.Velocity = rigidbody.Velocity.ToJ();
        Body.AngularVelocity = rigidbody.AngularVelocity.ToJ();
        writtenVelocity = rigidbody.Velocity;
        writtenAngularVelocity = rigidbody.AngularVelocity;
    }

    public Rigidbody Rigidbody { get; }
    public RigidBody Body { get; }
    public List<WheelState> Wheels { get; } = [];

    /// <summary>Set while the body and what is hitched to it stand held at rest.</summary>
    public bool Held { get; set; }

    /// <summary>Steps in a row the body has been slow enough to be held.</summary>
    public int StillSteps { get; set; }

    public bool IsKinematic => Rigidbody.IsKinematic;

    public Vector3 CenterOfMassWorld => Body.Position.ToNumerics();

    readonly record struct ShapeKey(Collider Collider, LocalPose Pose, Vector3 A, Vector3 B, int Version, float Friction);

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    /// <summary>Brings the solver body up to date with the game body and its colliders, before a step.</summary>
    public void Sync(List<Collider> colliders)
    {
        var rb = Rigidbody;
        var motion = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != motion)
            Body.MotionType = motion;
        if (Body.AffectedByGravity != rb.UseGravity)
            Body.AffectedByGravity = rb.UseGravity;
        var damping = (Math.Clamp(rb.Drag * DampingPerDrag, 0, 1), Math.Clamp(rb.AngularDrag * DampingPerDrag, 0, 1));
        if (Body.Damping != damping)
            Body.Damping = damping;
        // Wheels are invisible to the solver's sleep test, so it must never put a truck to sleep itself.
        Body.DeactivationTime = Wheels.Count > 0 ? TimeSpan.MaxValue : TimeSpan.FromSeconds(1);

        SyncShapes(colliders);

        var moved = rb.Transform.Version != writtenVersion;
        if (rb.IsKinematic)
            FollowTransform();
        else if (rb.Teleported || moved)
            Teleport(new Pose(rb.Transform.Position, rb.Transform.Rotation));
        rb.Teleported = false;

        if (!rb.IsKinematic && (rb.Velocity != writtenVelocity || rb.AngularVelocity != writtenAngularVelocity))
        {
            Body.Velocity = rb.Velocity.ToJ();
            Body.AngularVelocity = rb.AngularVelocity.ToJ();
            RollWheelsWith(rb.Velocity);
            Wake();
        }
    }

    // A velocity given from outside (a truck stopped dead) takes the wheels with it: left
    // spinning, they would drive the body on through the tyres.
    void RollWheelsWith(Vector3 velocity)
    {
        foreach (var wheel in Wheels)
            wheel.Spin = wheel.Wheel.Radius > 0 ? Vector3.Dot(velocity, wheel.Forward) / wheel.Wheel.Radius : 0;
    }

    void SyncShapes(List<Collider> colliders)
    {
        scratchKeys.Clear();
        foreach (var collider in colliders)
        {
            var (a, b, version) = StaticLink.ShapeParameters(collider);
            scratchKeys.Add(new ShapeKey(collider, LocalPose.Between(collider.Transform, Rigidbody.Transform), a, b, version, collider.Friction));
        }
        var shapesChanged = !scratchKeys.SequenceEqual(shapeKeys);
        var comChanged = Rigidbody.CenterOfMassSet && Rigidbody.CenterOfMass != centerOfMass;
        if (shapesChanged || comChanged)
        {
            shapeKeys.Clear();
            shapeKeys.AddRange(scratchKeys);
            RebuildShapes();
            Wake();
        }
        else if (Rigidbody.Mass != mass)
        {
            ApplyMass();
            Wake();
        }
    }

    void RebuildShapes()
    {
        directory.Forget(Body.Shapes);
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        var built = new List<(TransformedShape Shape, Collider Collider)>();
        foreach (var key in shapeKeys)
            if (ShapeFactory.ForBody(key.Collider, key.Pose, Vector3.Zero) is { } shape)
                built.Add((shape, key.Collider));

        var com = Rigidbody.CenterOfMassSet ? Rigidbody.CenterOfMass : MassCentre(built);
        var friction = 0f;
        foreach (var (shape, collider) in built)
        {
            shape.Translation -= com.ToJ();
            Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            directory.Remember(shape, collider);
            friction = MathF.Max(friction, collider.Friction);
        }
        if (built.Count > 0)
            Body.Friction = friction;
        if (!Rigidbody.CenterOfMassSet)
            Rigidbody.SetComputedCenterOfMass(com);

        // The solver's origin is the centre of mass: keep the object where it is while it moves.
        centerOfMass = com;
        PlaceSolverBody(current);
        ApplyMass();
    }

    static Vector3 MassCentre(List<(TransformedShape Shape, Collider Collider)> shapes)
    {
        var sum = Vector3.Zero;
        var total = 0f;
        foreach (var (shape, _) in shapes)
        {
            shape.CalculateMassInertia(out _, out var com, out var volume);
            sum += com.ToNumerics() * volume;
            total += volume;
        }
        return total > 0 ? sum / total : Vector3.Zero;
    }

    void ApplyMass()
    {
        mass = Rigidbody.Mass;
        Body.SetMassInertia(MathF.Max(mass, 1e-3f));
    }

    void PlaceSolverBody(Pose pose)
    {
        Body.Position = (pose.Position + Vector3.Transform(centerOfMass, pose.Rotation)).ToJ();
        Body.Orientation = pose.Rotation.ToJ();
    }

    void Teleport(Pose pose)
    {
        (previous, current) = (pose, pose);
        PlaceSolverBody(pose);
        Rigidbody.Position = pose.Position;
        Rigidbody.Rotation = pose.Rotation;
        writtenVersion = Rigidbody.Transform.Version;
        foreach (var wheel in Wheels)
            wheel.ResetDrawnPose();
        Wake();
    }

    // A kinematic body is steered by its transform: move it there within the coming step, so
    // that it pushes what it meets instead of jumping through it.
    void FollowTransform()
    {
        var target = new Pose(Rigidbody.Transform.Position, Rigidbody.Transform.Rotation);
        if (Rigidbody.Teleported)
        {
            Teleport(target);
            Body.Velocity = default;
            Body.AngularVelocity = default;
            return;
        }
        var targetCom = target.Position + Vector3.Transform(centerOfMass, target.Rotation);
        Body.Velocity = ((targetCom - CenterOfMassWorld) / Clock.StepSeconds).ToJ();
        var turn = target.Rotation * Quaternion.Inverse(current.Rotation);
        if (turn.W < 0)
            turn = Quaternion.Negate(turn);
        var angle = 2 * MathF.Acos(Math.Clamp(turn.W, -1, 1));
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        Body.AngularVelocity = axis.LengthSquared() > 1e-12f
            ? (Vector3.Normalize(axis) * (angle / Clock.StepSeconds)).ToJ()
            : default;
        current = target;
    }

    public void Wake()
    {
        Held = false;
        if (!Body.IsActive)
            Body.SetActivationState(true);
    }

    /// <summary>Gives the pushes asked for since the last step to the solver body, as impulses.</summary>
    public void ApplyPushes()
    {
        var pushes = Rigidbody.Pushes;
        if (pushes.Count == 0)
            return;
        if (!Rigidbody.IsKinematic)
        {
            Wake();
            foreach (var push in pushes)
            {
                var impulse = push.Mode switch
                {
                    ForceMode.Force => push.Force * Clock.StepSeconds,
                    ForceMode.Acceleration => push.Force * (mass * Clock.StepSeconds),
                    ForceMode.VelocityChange => push.Force * mass,
                    _ => push.Force,
                };
                var (j, at) = (impulse.ToJ(), push.Position.ToJ());
                Body.ApplyImpulse(in j, in at, true);
            }
        }
        pushes.Clear();
    }

    /// <summary>Takes the solver's new pose and velocities after a step.</summary>
    public void ReadBack()
    {
        var rb = Rigidbody;
        var rotation = Body.Orientation.ToNumerics();
        var position = Body.Position.ToNumerics() - Vector3.Transform(centerOfMass, rotation);
        if (!rb.IsKinematic)
        {
            previous = current;
            current = new Pose(position, rotation);
        }
        rb.Position = current.Position;
        rb.Rotation = current.Rotation;
        var (velocity, spin) = Held || rb.IsKinematic ? (Vector3.Zero, Vector3.Zero) : (Body.Velocity.ToNumerics(), Body.AngularVelocity.ToNumerics());
        rb.Velocity = writtenVelocity = velocity;
        rb.AngularVelocity = writtenAngularVelocity = spin;
        if (!rb.IsKinematic)
            ShowPose(current);
    }

    /// <summary>Puts the transform back at the simulated pose, so that step calls read the real one.</summary>
    public void ShowSimulatedPose()
    {
        if (!Rigidbody.IsKinematic && Rigidbody.Transform.Version == writtenVersion)
            ShowPose(current);
    }

    /// <summary>Draws the body between its last two simulated poses.</summary>
    public void ShowInterpolatedPose(float alpha)
    {
        if (Rigidbody.IsKinematic || Rigidbody.Transform.Version != writtenVersion)
            return;
        ShowPose(new Pose(
            Vector3.Lerp(previous.Position, current.Position, alpha),
            Quaternion.Slerp(previous.Rotation, current.Rotation, alpha)));
    }

    void ShowPose(Pose pose)
    {
        Rigidbody.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        writtenVersion = Rigidbody.Transform.Version;
    }

    public void Dispose()
    {
        directory.Forget(Body.Shapes);
        world.Remove(Body);
    }
}
