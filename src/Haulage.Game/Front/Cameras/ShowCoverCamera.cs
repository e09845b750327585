using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Game.Run.Cameras;

namespace Haulage.Game.Front.Cameras;

/// <summary>
/// Orbits the main camera round its own object, the pivot inside a showroom truck: behind and
/// above it at the set distance and height, turned by the orbit angles (pitch up, yaw added to
/// the pivot's own yaw), smoothly following each change. Each truck's rig keeps its own angles.
/// </summary>
public sealed class ShowCoverCamera : ShowCameraBase
{
    /// <summary>Metres behind the pivot.</summary>
    public float distance = 15;

    /// <summary>Metres above the pivot.</summary>
    public float height = 3.5f;

    /// <summary>The camera looks at the pivot raised by this many metres.</summary>
    public float lookAtHeight = 1;

    /// <summary>How fast the offset follows the angles, per second.</summary>
    public float amount = 5;

    /// <summary>How fast the followed position catches the pivot, per second.</summary>
    public float followamount = 5;

    /// <summary>Lowest (x) and highest (y) pitch, degrees.</summary>
    public Vector3 lockRota = new(-7, 50, 0);

    /// <summary>Orbit angles (x pitch, y yaw) taken before the first frame.</summary>
    public Vector3 firstPos;

    /// <summary>Whether the camera snaps to its place whenever the rig is enabled.</summary>
    public bool autoReset = true;

    /// <summary>The camera's offset before it is turned; (0, height, -distance) from the first frame.</summary>
    public Vector3 localPos;

    /// <summary>Current orbit angles, degrees: x pitch, y yaw relative to the pivot.</summary>
    public Vector3 offsetRota;

    public Vector3 lerpRolePos;
    public Vector3 lerpFollowPos;

    /// <summary>The orbit angles, replaced as given.</summary>
    public Vector3 OffsetRota
    {
        get => offsetRota;
        set => offsetRota = value;
    }

    /// <summary>Adds a drag to the angles; the pitch stays within <see cref="lockRota"/>, the yaw is free.</summary>
    public void SetRotaOffset(Vector3 offset)
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        offsetRota = OrbitPitch.Turn(offsetRota, offset, lockRota);
    }

    protected override void OnEnabled()
    {
        if (autoReset)
            InitFollow();
    }

    protected override void OnFirstFrame()
    {
        localPos = new Vector3(0, height, -distance);
        offsetRota = firstPos;
        InitFollow();
    }

    protected override void OnLateFrame()
    {
        var step = GameObject.World?.Time.DeltaTime ?? 0;
        lerpRolePos = Vector3.Lerp(lerpRolePos, Offset(), Math.Clamp(amount * step, 0, 1));
        lerpFollowPos = Vector3.Lerp(lerpFollowPos, Transform.Position, Math.Clamp(followamount * step, 0, 1));
        PlaceCamera();
    }

    /// <summary>Puts the camera straight at its place for the current angles.</summary>
    public void InitFollow()
    {
        lerpRolePos = Offset();
        lerpFollowPos = Transform.Position;
        PlaceCamera();
    }

    Vector3 Offset()
    {
        var pivotYaw = Transform.EulerAngles.Y;
        return Vector3.Transform(localPos, Angles.FromEuler(offsetRota.X, offsetRota.Y + pivotYaw, 0));
    }

    void PlaceCamera()
    {
        if (MainCamera is null || MainCamera.IsDestroyed)
            return;
        MainCamera.Transform.Position = lerpFollowPos + lerpRolePos;
        MainCamera.Transform.LookAt(Transform.Position + new Vector3(0, lookAtHeight, 0));
    }
}
