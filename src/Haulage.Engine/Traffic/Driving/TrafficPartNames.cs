namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// Where traffic finds the parts of a vehicle it drives: the object its collider goes on and
/// the three lamp groups it switches, as names below the vehicle's root; and the wheels it turns
/// as the car rolls, each an object standing at its hub's height above the road.
/// </summary>
public sealed record TrafficPartNames(string Body, string HeadLights, string TailLights, string BrakeLights, IReadOnlyList<string>? Wheels = null);
