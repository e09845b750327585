using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>Hears a traffic car's collisions: anything that moves of its own and hits it knocks it loose.</summary>
sealed class TrafficCarBody : Behaviour, ICollisionHandler
{
    public RoadTraffic? Owner { get; set; }
    public TrafficCar? Car { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Rigidbody is { IsKinematic: false } && Owner is { } owner && Car is { } car)
            owner.Knock(car, collision);
    }
}
