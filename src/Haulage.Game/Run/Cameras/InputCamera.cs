using System.Numerics;
using Haulage.Engine.Mathematics;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// The look-around camera, fixed to the truck where the template puts it (the driver's seat):
/// it rides with the truck's pitch, heading and roll, and the player turns the view by dragging.
/// </summary>
public sealed class InputCamera : CameraCtrBase
{
    /// <summary>The camera's offset from its target at rest, in the target's frame.</summary>
    public Vector3 Direnction;

    /// <summary>Kept with the settings; the view turns by <see cref="OffsetRota"/> instead.</summary>
    public Quaternion Rota = Quaternion.Identity;

    /// <summary>Kept with the settings; the view turns with no smoothing.</summary>
    public float amount = 5;

    /// <summary>The view's angles in degrees, added to the target's own.</summary>
    public Vector3 OffsetRota;

    protected override void OnCreate()
    {
        if (target is not null)
            Direnction = Transform.LocalPosition - target.LocalPosition;
        OffsetRota = Transform.EulerAngles;
    }

    /// <summary>Turns the view by a drag while this is the camera in use; it may turn all the way round.</summary>
    public void SetRotaOffset(Vector3 offset)
    {
        if (GameObject.ActiveSelf)
            OffsetRota += offset;
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;
        var angles = target.EulerAngles;
        Transform.SetPositionAndRotation(
            HeldBy(target, Direnction),
            Angles.FromEuler(OffsetRota.X + angles.X, OffsetRota.Y + angles.Y, angles.Z));
    }
}
