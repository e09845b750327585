using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// Bodies joined by hitches, with their wheels: solved together, and held still together once
/// they have come to rest with no motor pulling, so a parked truck stands exactly still.
/// </summary>
sealed class BodyGroup
{
    // Slower than this for this many steps counts as standing still: metres and radians per second.
    const float RestSpeed = 0.03f;
    const float RestSpin = 0.03f;
    const int RestSteps = 10;

    // Newton-metres: less than this cannot turn a wheel against its bearings, like the nudge a
    // trailer gives its wheels to keep them rolling, so it neither keeps a group awake nor wakes it.
    const float IdleTorque = 1;

    // A held body moved faster than this by the step was pushed by something, metres per second.
    const float Disturbed = 1e-3f;

    public List<BodyLink> Links { get; } = [];
    public List<HitchLink> Hitches { get; } = [];

    public bool Held => Links.TrueForAll(link => link.Held);

    /// <summary>Before the step: lets a held group go when a driver asks for something new.</summary>
    public void WakeIfAsked()
    {
        if (!Held)
            return;
        foreach (var link in Links)
            foreach (var wheel in link.Wheels)
                if (Driven(wheel) || wheel.Wheel.BrakeTorque != wheel.HeldBrake)
                {
                    WakeAll();
                    return;
                }
    }

    /// <summary>Before the step: cancels what gravity is about to add, so held bodies do not move at all.</summary>
    public void Freeze(Vector3 gravity)
    {
        foreach (var link in Links)
        {
            var fall = link.Rigidbody.UseGravity ? -gravity * Clock.StepSeconds : Vector3.Zero;
            link.Body.Velocity = fall.ToJ();
            link.Body.AngularVelocity = default;
            foreach (var wheel in link.Wheels)
            {
                wheel.Spin = 0;
                wheel.Wheel.Rpm = 0;
                if (wheel.Wheel.GetGroundHit(out var hit))
                    wheel.Wheel.SetContact(hit with { ForwardSlip = 0, SidewaysSlip = 0 });
            }
        }
    }

    /// <summary>After the step: counts the steps at rest, holds the group, or lets it go when knocked.</summary>
    public void Settle()
    {
        if (Held)
        {
            foreach (var link in Links)
                if (link.Body.Velocity.ToNumerics().Length() > Disturbed || link.Body.AngularVelocity.ToNumerics().Length() > Disturbed)
                {
                    WakeAll();
                    return;
                }
            return;
        }
        var still = true;
        foreach (var link in Links)
        {
            // A group is held whole or not at all: a body left held in a moving group (one of
            // its bodies woken alone, its load changed) would read as standing still.
            if (link.Held)
                link.Wake();
            var resting = link.Body.Velocity.ToNumerics().Length() < RestSpeed
                && link.Body.AngularVelocity.ToNumerics().Length() < RestSpin
                && (link.Wheels.Count == 0 || link.Wheels.Exists(w => w.Grounded))
                && !link.Wheels.Exists(Driven);
            link.StillSteps = resting ? link.StillSteps + 1 : 0;
            still &= link.StillSteps >= RestSteps;
        }
        if (!still)
            return;
        foreach (var link in Links)
        {
            link.Held = true;
            link.Body.Velocity = default;
            link.Body.AngularVelocity = default;
            foreach (var wheel in link.Wheels)
                wheel.HeldBrake = wheel.Wheel.BrakeTorque;
        }
    }

    static bool Driven(WheelState wheel) => MathF.Abs(wheel.Wheel.MotorTorque) >= IdleTorque;

    void WakeAll()
    {
        foreach (var link in Links)
        {
            link.Wake();
            link.StillSteps = 0;
        }
    }
}
