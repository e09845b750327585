using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// A softly sprung chase camera for scenes of their own: it trails its target at a distance
/// and height, swings round behind it as it turns, and looks at it.
/// </summary>
public sealed class CarCamera : Behaviour
{
    public Transform? target;

    /// <summary>Metres behind the target.</summary>
    public float distance = 20;

    /// <summary>Metres above the target.</summary>
    public float height = 5;

    /// <summary>How fast the height follows, per second.</summary>
    public float heightDamping = 2;

    /// <summary>Metres above the target at which the camera looks.</summary>
    public float lookAtHeight;

    /// <summary>Seconds the heading takes to swing round behind the target.</summary>
    public float rotationSnapTime = 0.3f;

    /// <summary>Seconds the distance takes to settle; 0 takes it at once.</summary>
    public float distanceSnapTime;

    /// <summary>Kept with the settings; the distance is not scaled.</summary>
    public float distanceMultiplier;

    public Vector3 lookAtVector;
    public float usedDistance;
    public float wantedRotationAngle;
    public float wantedHeight;
    public float currentRotationAngle;
    public float currentHeight;

    /// <summary>Kept with the working values; the heading is held as an angle.</summary>
    public Quaternion currentRotation = Quaternion.Identity;

    public Vector3 wantedPosition;

    /// <summary>Degrees and metres a second: the smoothing's own speeds.</summary>
    public float yVelocity;
    public float zVelocity;

    protected override void OnFirstFrame() => lookAtVector = new Vector3(0, lookAtHeight, 0);

    protected override void OnLateFrame()
    {
        if (target is null)
            return;
        var dt = GameObject.World?.Time.DeltaTime ?? 0;
        var goal = target.Position;
        wantedHeight = goal.Y + height;
        currentHeight = Transform.Position.Y;
        wantedRotationAngle = target.EulerAngles.Y;
        currentRotationAngle = Transform.EulerAngles.Y;

        currentRotationAngle = CriticalDamping.SmoothAngle(currentRotationAngle, wantedRotationAngle, ref yVelocity, rotationSnapTime, dt);
        currentHeight += (wantedHeight - currentHeight) * Math.Clamp(heightDamping * dt, 0, 1);
        // Smoothed like the heading; any distance under half a turn of degrees behaves as a plain one.
        usedDistance = CriticalDamping.SmoothAngle(usedDistance, distance, ref zVelocity, distanceSnapTime, dt);

        var behind = Vector3.Transform(new Vector3(0, 0, -usedDistance), Angles.FromEuler(0, currentRotationAngle, 0));
        wantedPosition = new Vector3(goal.X, currentHeight, goal.Z) + behind;
        Transform.Position = wantedPosition;
        Transform.LookAt(goal + lookAtVector);
    }
}
