using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Content.Trucks.Drivable;

/// <summary>
/// Springs and tyres under every wheel of a truck or trailer. Each wheel object carries its
/// collider, raised so that with the truck standing on its springs the tyre sits where the
/// model has it; the model, the object's first child, is then posed by the drive each step.
/// </summary>
static class TruckRunningGear
{
    /// <summary>Metres of travel; with 1.5 Hz springs the truck sinks about 0.11 m of it at rest.</summary>
    public const float Travel = 0.3f;

    public const float SpringHertz = 1.5f;
    public const float Damping = 0.55f;
    const float Gravity = 9.81f;

    /// <summary>How far above its drawn centre a wheel's collider sits: the travel left at rest.</summary>
    public static float Lift => Travel - Gravity / MathF.Pow(2 * MathF.PI * SpringHertz, 2);

    /// <summary>Every wheel of the body steers if it is on the front axle, and all of them drive and brake.</summary>
    public static Wheel[] AddTo(GameObject body, float radius, float frontAxle) =>
        Colliders(body, radius)
            .Select(collider => new Wheel { wheelCollider = collider, Power = true, Steering = MathF.Abs(collider.Transform.LocalPosition.Z - frontAxle) < 0.01f })
            .ToArray();

    public static WheelCollider[] Colliders(GameObject owner, float radius)
    {
        var colliders = new List<WheelCollider>();
        foreach (Transform child in owner.Transform.Children)
        {
            if (!child.Name.StartsWith(TruckParts.WheelPrefix, StringComparison.Ordinal))
                continue;
            child.LocalPosition += new Vector3(0, Lift, 0);
            if (child.ChildCount > 0)
                child.GetChild(0).LocalPosition -= new Vector3(0, Lift, 0);
            var collider = child.GameObject.AddComponent<WheelCollider>();
            collider.Radius = radius;
            collider.SuspensionDistance = Travel;
            collider.SpringFrequency = SpringHertz;
            collider.DampingRatio = Damping;
            collider.WheelMass = 30 * radius / 0.4f;
            colliders.Add(collider);
        }
        return [.. colliders];
    }
}
