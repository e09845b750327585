using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// The ray-cast wheels of every body, solved together before each solver step: springs and
/// dampers first, then rounds over brakes, tyres and hitches with the coming step's gravity
/// already counted, so that a braked truck on a slope has nothing left over to creep with.
/// </summary>
sealed class WheelSolver(RayCaster rays)
{
    const int Rounds = 8;

    // Rolling resistance as a share of the wheel's load: trucks coast to a stop on the level.
    const float RollingResistance = 0.012f;

    // A wheel in the air slows by this share of its spin each second.
    const float AirSpinDecay = 0.2f;

    const float TwoPi = MathF.PI * 2;
    const float RadiansPerSecondToRpm = 60 / TwoPi;

    readonly List<SolverBody> bodies = [];
    // Kept from step to step and started afresh: the solve runs every step and makes nothing new.
    readonly List<SolverBody> made = [];
    readonly List<HitchRow> hitchRows = [];
    readonly Dictionary<BodyLink, SolverBody> byLink = [];

    public void Solve(BodyGroup group, Vector3 gravity)
    {
        bodies.Clear();
        hitchRows.Clear();
        byLink.Clear();
        var dt = Clock.StepSeconds;
        foreach (var link in group.Links)
        {
            if (made.Count == bodies.Count)
                made.Add(new SolverBody());
            var body = made[bodies.Count].Start(link, link.Rigidbody.UseGravity ? gravity * dt : Vector3.Zero);
            bodies.Add(body);
            byLink[link] = body;
        }
        foreach (var hitch in group.Hitches)
            hitchRows.Add(new HitchRow(hitch, byLink[hitch.A], byLink[hitch.B]));

        foreach (var body in bodies)
            foreach (var wheel in body.Link.Wheels)
                Touch(body, wheel, body.Link.Wheels.Count);

        for (var round = 0; round < Rounds; round++)
        {
            foreach (var row in hitchRows)
                row.Solve();
            foreach (var body in bodies)
                foreach (var wheel in body.Link.Wheels)
                    Grip(body, wheel);
        }

        foreach (var body in bodies)
        {
            body.Commit();
            foreach (var wheel in body.Link.Wheels)
                Report(body, wheel);
        }

        // The lists keep their room for the next step, not the step's bodies: the last step of a
        // run would otherwise hold its truck, and through the truck the run's whole map, in the garage.
        foreach (var body in bodies)
            body.Finish();
        bodies.Clear();
        hitchRows.Clear();
        byLink.Clear();
    }

    // Finds the ground under a wheel, presses the spring on it and gives the motor's torque to the spin.
    void Touch(SolverBody body, WheelState state, int wheelsOnBody)
    {
        var wheel = state.Wheel;
        var t = wheel.Transform;
        var dt = Clock.StepSeconds;
        var up = t.Up;
        var reach = wheel.SuspensionDistance + wheel.Radius;
        state.Up = up;
        (state.NormalImpulse, state.ForwardImpulse, state.SideImpulse, state.BrakeImpulse) = (0, 0, 0, 0);
        state.Spin += wheel.MotorTorque * dt / state.Inertia;

        if (!rays.Cast(t.Position, -up, reach, body.Link.Body, out var hit))
        {
            state.Grounded = false;
            state.Ground = null;
            state.Travel = wheel.SuspensionDistance;
            var brake = (wheel.BrakeTorque * dt + state.Inertia * MathF.Abs(state.Spin) * AirSpinDecay * dt) / state.Inertia;
            state.Spin = MathF.Abs(state.Spin) <= brake ? 0 : state.Spin - MathF.CopySign(brake, state.Spin);
            return;
        }

        state.Grounded = true;
        state.Ground = hit.Collider;
        state.Point = hit.Point;
        state.Normal = hit.Normal;
        state.Travel = MathF.Max(0, hit.Distance - wheel.Radius);
        var heading = Vector3.Transform(Vector3.UnitZ, t.Rotation * Angles.FromEuler(0, wheel.SteerAngle, 0));
        var forward = heading - hit.Normal * Vector3.Dot(heading, hit.Normal);
        state.Forward = forward.LengthSquared() > 1e-8f ? Vector3.Normalize(forward) : Vector3.Normalize(Vector3.Cross(t.Right, hit.Normal));
        state.Sideways = Vector3.Cross(hit.Normal, state.Forward);

        // The spring carries an even share of the body's weight, so cargo stiffens it in proportion.
        var share = body.Link.Rigidbody.Mass / wheelsOnBody;
        var omega = TwoPi * wheel.SpringFrequency;
        var stiffness = share * omega * omega;
        var damping = 2 * wheel.DampingRatio * share * omega;
        var compression = Math.Clamp(reach - hit.Distance, 0, wheel.SuspensionDistance);
        var closing = -Vector3.Dot(body.PointVelocity(hit.Point), up);
        var force = MathF.Max(0, stiffness * compression + damping * closing);
        state.NormalImpulse = force * dt;
        body.ApplyImpulse(up * state.NormalImpulse, hit.Point);
    }

    // One round of brake and tyre for a wheel on the ground, within its friction ellipse. Brake
    // and tyre are solved as one: where the brake can hold the wheel, the tyre stops the contact
    // patch outright, else the wheel turns with the brake slipping at its limit.
    static void Grip(SolverBody body, WheelState state)
    {
        if (!state.Grounded)
            return;
        var wheel = state.Wheel;
        var dt = Clock.StepSeconds;
        var radius = wheel.Radius;
        var inertia = state.Inertia;
        var holding = (wheel.BrakeTorque + RollingResistance * state.NormalImpulse / dt * radius) * dt;

        var velocity = body.PointVelocity(state.Point);
        var rolling = Vector3.Dot(velocity, state.Forward);
        var sliding = Vector3.Dot(velocity, state.Sideways);
        var along = body.Compliance(state.Point, state.Forward);

        var tyre = -rolling / along;
        var brake = BrakeToHold(state, tyre, radius, inertia, holding);
        if (brake is not { } held)
        {
            var limited = Math.Clamp(state.BrakeImpulse + tyre * radius - state.Spin * inertia, -holding, holding) - state.BrakeImpulse;
            tyre = (state.Spin * radius + limited * radius / inertia - rolling) / (along + radius * radius / inertia);
            held = limited;
        }
        var side = -sliding / body.Compliance(state.Point, state.Sideways);

        var forward = state.ForwardImpulse + tyre;
        var across = state.SideImpulse + side;
        var load = Sq(forward / MathF.Max(wheel.ForwardFriction * state.NormalImpulse, 1e-9f))
            + Sq(across / MathF.Max(wheel.SidewaysFriction * state.NormalImpulse, 1e-9f));
        if (load > 1)
        {
            var scale = 1 / MathF.Sqrt(load);
            (forward, across) = (forward * scale, across * scale);
            tyre = forward - state.ForwardImpulse;
            side = across - state.SideImpulse;
            held = Math.Clamp(state.BrakeImpulse + tyre * radius - state.Spin * inertia, -holding, holding) - state.BrakeImpulse;
        }

        (state.ForwardImpulse, state.SideImpulse) = (forward, across);
        state.BrakeImpulse += held;
        state.Spin += (held - tyre * radius) / inertia;
        body.ApplyImpulse(state.Forward * tyre + state.Sideways * side, state.Point);
    }

    // The brake impulse that keeps the wheel from turning at all, if the brake is strong enough.
    static float? BrakeToHold(WheelState state, float tyre, float radius, float inertia, float holding)
    {
        var brake = tyre * radius - state.Spin * inertia;
        return MathF.Abs(state.BrakeImpulse + brake) <= holding ? brake : null;
    }

    static void Report(SolverBody body, WheelState state)
    {
        var wheel = state.Wheel;
        state.Angle = (state.Angle + state.Spin * Clock.StepSeconds) % TwoPi;
        wheel.Rpm = state.Spin * RadiansPerSecondToRpm;
        if (!state.Grounded)
        {
            wheel.SetContact(null);
            return;
        }
        var velocity = body.PointVelocity(state.Point);
        wheel.SetContact(new WheelHit
        {
            Point = state.Point,
            Normal = state.Normal,
            ForwardDir = state.Forward,
            SidewaysDir = state.Sideways,
            Force = state.NormalImpulse / Clock.StepSeconds,
            ForwardSlip = Vector3.Dot(velocity, state.Forward) - state.Spin * wheel.Radius,
            SidewaysSlip = Vector3.Dot(velocity, state.Sideways),
            Collider = state.Ground,
        });
    }

    static float Sq(float x) => x * x;
}
