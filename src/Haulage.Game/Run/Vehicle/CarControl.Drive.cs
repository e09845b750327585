using System.Numerics;
using Haulage.Engine.Physics;

namespace Haulage.Game.Run.Vehicle;

/// <summary>Each physics step: the anti-roll bars, then the gearbox, the engine speed and the wheels.</summary>
public sealed partial class CarControl
{
    /// <summary>Engine rpm at full throttle, and the most the engine turns.</summary>
    const float RedLine = 5500;

    /// <summary>Share of the new value taken each step by the smoothed throttle rpm, the engine rpm and the wheel torque.</summary>
    const float WantedRpmTake = 0.1f, MotorRpmTake = 0.05f, TorqueKeep = 0.9f;

    /// <summary>Metres per second along the body's forward axis below which the truck counts as reversing.</summary>
    const float ReversingSpeed = -1.5f;

    /// <summary>The engine note's highest pitch, reached at this many metres per second, and its rise per metre per second below that.</summary>
    const float TopPitch = 2.25f, TopPitchSpeed = 50f / 3, PitchPerSpeed = 1f / 16;

    protected override void OnStep()
    {
        if (body is null)
            return;
        AntiRoll(body);
        Drive(body);
    }

    /// <summary>
    /// Pushes each axle's compressed side up and its extended side down. The travel of a wheel in
    /// the air is not reset per axle: it keeps what its side had on the axle before.
    /// </summary>
    void AntiRoll(Rigidbody truck)
    {
        float left = 1, right = 1;
        foreach (var axle in axleInfos)
        {
            if (axle.leftWheel is not { } l || axle.rightWheel is not { } r)
                continue;
            var leftHit = l.GetGroundHit(out var lh);
            var rightHit = r.GetGroundHit(out var rh);
            if (leftHit)
                left = Travel(l, lh);
            if (rightHit)
                right = Travel(r, rh);
            var force = (left - right) * antiRollForce;
            if (leftHit)
                truck.AddForceAtPosition(l.Transform.Up * -force, l.Transform.Position);
            if (rightHit)
                truck.AddForceAtPosition(r.Transform.Up * force, r.Transform.Position);
        }
    }

    /// <summary>How far the spring is extended: 0 fully compressed, 1 hanging at full travel.</summary>
    static float Travel(WheelCollider wheel, WheelHit hit) =>
        (-wheel.Transform.InverseTransformPoint(hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance;

    void Drive(Rigidbody truck)
    {
        var keys = GameObject.World!.Input;
        var throttle = flameout ? 0 : mobileController ? mobilemotorInput.Y : keys.Axis("Vertical");
        acceleration = throttle;
        var steer = mobileController ? mobilemotorInput.X : keys.Axis("Horizontal");
        var speed = truck.Speed;

        if (automatic && currentGear >= FirstDrivingGear)
        {
            if (throttle > 0 && motorRPM > shiftUpRPM)
                ShiftUp();
            else if (motorRPM < shiftDownRPM)
                ShiftDown();
        }
        if (currentGear == ReverseGear)
            throttle = -throttle;

        rearlight = Vector3.Dot(Transform.Forward, truck.Velocity) < ReversingSpeed;
        wantedRPM = (1 - WantedRpmTake) * wantedRPM + WantedRpmTake * (throttle * RedLine);
        var ratio = gears[currentGear];
        motorRPM = Math.Min((1 - MotorRpmTake) * motorRPM + MotorRpmTake * Math.Abs(DrivenWheelRpm() * ratio), RedLine);
        var torqueStep = (1 - TorqueKeep) * torque * ratio;

        foreach (var axle in axleInfos)
            foreach (var wheel in (WheelCollider?[])[axle.leftWheel, axle.rightWheel])
            {
                if (wheel is null)
                    continue;
                if (axle.motor)
                    wheel.MotorTorque = Math.Abs(wheel.Rpm) > Math.Abs(wantedRPM) ? 0 : TorqueKeep * wheel.MotorTorque + torqueStep;
                wheel.BrakeTorque = brake ? brakeTorque : 0;
                if (axle.steering)
                    wheel.SteerAngle = steer * maxSteeringAngle;
                WheelModel.Follow(wheel);
            }

        if (audioSource is not null)
            audioSource.Pitch = EnginePitch(speed);
    }

    /// <summary>The mean rpm of the driven axles' wheels; 0 with none driven.</summary>
    float DrivenWheelRpm()
    {
        float sum = 0;
        var count = 0;
        foreach (var axle in axleInfos)
            if (axle.motor)
                foreach (var wheel in (WheelCollider?[])[axle.leftWheel, axle.rightWheel])
                    if (wheel is not null)
                    {
                        sum += wheel.Rpm;
                        count++;
                    }
        return count == 0 ? 0 : sum / count;
    }

    /// <summary>Rises in a straight line from about 1.21 at a standstill to its top at 60 km/h, and stays there.</summary>
    static float EnginePitch(float speed) => TopPitch - Math.Max(0, TopPitchSpeed - speed) * PitchPerSpeed;
}
