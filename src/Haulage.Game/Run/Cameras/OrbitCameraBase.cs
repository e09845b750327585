using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// A camera on an arm behind its target: the arm turns with the target's heading plus the
/// camera's own angles, and the arm's angle changes are smoothed while its end keeps up with
/// the target exactly, so the truck never slides about the screen and turns swing softly.
/// </summary>
public abstract class OrbitCameraBase : CameraCtrBase
{
    /// <summary>Metres behind the target.</summary>
    public float distance = 15;

    /// <summary>Metres above the target.</summary>
    public float height = 3.5f;

    /// <summary>The camera looks at the target raised by this many metres.</summary>
    public float lookAtHeight = 1;

    /// <summary>Smoothing rate of the arm, per second.</summary>
    public float amount = 5;

    /// <summary>Kept with the settings; the arm's end follows the target exactly every frame.</summary>
    public float followamount = 5;

    /// <summary>The angles (x pitch, y yaw, degrees) the camera starts at, and returns to.</summary>
    public Vector3 firstPos;

    /// <summary>The arm before it turns: (0, height, -distance) from creation on.</summary>
    public Vector3 localPos;

    /// <summary>Current angles: x pitch (positive raises the camera), y yaw added to the target's heading.</summary>
    public Vector3 offsetRota;

    /// <summary>The smoothed arm.</summary>
    public Vector3 lerpRolePos;

    /// <summary>The target position the arm hangs from.</summary>
    public Vector3 lerpFollowPos;

    public Vector3 OffsetRota
    {
        get => offsetRota;
        set => offsetRota = value;
    }

    /// <summary>Whether enabling the camera puts it straight back on its arm.</summary>
    protected abstract bool PlacesOnEnable { get; }

    protected override void OnCreate()
    {
        localPos = new Vector3(0, height, -distance);
        offsetRota = firstPos;
    }

    protected override void OnEnabled()
    {
        if (PlacesOnEnable)
            InitFollow();
    }

    protected override void OnFirstFrame() => InitFollow();

    /// <summary>Puts the camera at the end of its arm at once, at its current angles.</summary>
    public void InitFollow()
    {
        if (target is null)
            return;
        lerpRolePos = DesiredArm(target);
        lerpFollowPos = target.Position;
        Place(target);
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;
        lerpRolePos = Vector3.Lerp(lerpRolePos, DesiredArm(target), Math.Clamp(amount * FrameTime, 0, 1));
        lerpFollowPos = target.Position;
        Place(target);
    }

    // The engine's pitch turns a forward view down, which swings an arm pointing backwards up:
    // so positive pitch here raises the camera with no change of sign.
    Vector3 DesiredArm(Transform of) =>
        Vector3.Transform(localPos, Angles.FromEuler(offsetRota.X, offsetRota.Y + of.EulerAngles.Y, 0));

    void Place(Transform of)
    {
        Transform.Position = lerpFollowPos + lerpRolePos;
        Transform.LookAt(of.Position + new Vector3(0, lookAtHeight, 0));
    }
}
