using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>Trigger boxes: bodies pass through them and are told, by the box's object name.</summary>
static class TriggerBoxes
{
    /// <summary>A box centred on a place, turned to a heading (degrees), sized (across, height, along).</summary>
    public static GameObject Add(Transform parent, string name, Vector3 centre, float heading, Vector3 size)
    {
        var box = new GameObject(name);
        box.Transform.SetParent(parent, keepWorldPose: false);
        box.Transform.LocalPosition = centre;
        box.Transform.LocalRotation = Angles.FromEuler(0, heading, 0);
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = true;
        return box;
    }
}
