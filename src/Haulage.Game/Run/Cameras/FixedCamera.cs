using System.Numerics;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// A camera bolted to the truck where the template puts it: it keeps that place and angle
/// relative to the truck exactly, with no smoothing. The kinds below differ only by name,
/// which is how the rig tells them apart, and by where each template places them.
/// </summary>
public abstract class FixedCamera : CameraCtrBase
{
    /// <summary>The camera's offset from its target at rest, in the target's frame.</summary>
    public Vector3 Direnction;

    /// <summary>The camera's rotation relative to its target.</summary>
    public Quaternion Rota = Quaternion.Identity;

    protected override void OnCreate()
    {
        if (target is not null)
            Direnction = Transform.LocalPosition - target.LocalPosition;
        Rota = Transform.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        if (target is not null)
            Transform.SetPositionAndRotation(HeldBy(target, Direnction), target.Rotation * Rota);
    }
}

/// <summary>Low on the nose, looking down the road.</summary>
public sealed class ForwardCamera : FixedCamera;

/// <summary>High above and behind, looking down on the truck and the road around it.</summary>
public sealed class TopCamera : FixedCamera;

/// <summary>Looking back from above the cab: the picture in the driving screen's mirror.</summary>
public sealed class RearViewCamera : FixedCamera;

/// <summary>Low by the right flank, looking forward along the wheels.</summary>
public sealed class RightBottomCamera : FixedCamera;

/// <summary>High off the right front corner, looking back at the truck.</summary>
public sealed class RightTopCamera : FixedCamera;

/// <summary>On the roof, looking ahead over the cab.</summary>
public sealed class CarTopCamera : FixedCamera;
