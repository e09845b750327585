using Haulage.Engine.Physics;

namespace Haulage.Game.Run.Vehicle;

/// <summary>The wheel model drawn for a simulated wheel: the collider object's first child.</summary>
static class WheelModel
{
    /// <summary>Puts the model at the wheel's world pose, where the suspension and the roll have it.</summary>
    public static void Follow(WheelCollider collider)
    {
        if (collider.Transform.ChildCount == 0)
            return;
        collider.GetWorldPose(out var position, out var rotation);
        collider.Transform.GetChild(0).SetPositionAndRotation(position, rotation);
    }
}
