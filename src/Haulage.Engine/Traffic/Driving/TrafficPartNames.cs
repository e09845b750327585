namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// Where traffic finds the parts of a vehicle it drives: the object its collider goes on and
/// the three lamp groups it switches, as paths below the vehicle's root.
/// </summary>
public sealed record TrafficPartNames(string Body, string HeadLights, string TailLights, string BrakeLights);
