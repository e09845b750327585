using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Physics;

/// <summary>
/// Joins this object's body to another at a point, like a trailer's kingpin on a fifth wheel:
/// free to swing about the vertical within <see cref="SwingLimit"/>, to pitch within
/// <see cref="PitchLimit"/> and to roll within <see cref="RollLimit"/>.
/// </summary>
public sealed class HitchJoint : Behaviour
{
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The joint point in this object's local space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Degrees either way about the vertical.</summary>
    public float SwingLimit { get; set; } = 80;

    /// <summary>Degrees either way about the sideways axis.</summary>
    public float PitchLimit { get; set; } = 20;

    /// <summary>Degrees either way about the lengthwise axis.</summary>
    public float RollLimit { get; set; } = 15;

    /// <summary>Whether the two joined bodies may collide with each other.</summary>
    public bool EnableCollision { get; set; }

    protected internal override void OnEnabled()
    {
        if (GameObject.World is { } world)
        {
            PhysicsWorld.Install(world);
            world.Registry<HitchJoint>().Add(this);
        }
    }

    protected internal override void OnDisabled() => GameObject.World?.Registry<HitchJoint>().Remove(this);
}
