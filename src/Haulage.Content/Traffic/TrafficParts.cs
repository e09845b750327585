namespace Haulage.Content.Traffic;

/// <summary>The names traffic looks a vehicle's parts up by; they must match exactly.</summary>
public static class TrafficParts
{
    /// <summary>The tag on every traffic vehicle's root, so nothing mistakes one for the player's truck.</summary>
    public const string Tag = "Traffic";

    /// <summary>The object the collider goes on; it holds everything that moves with the car.</summary>
    public const string Body = "Body";

    /// <summary>The painted panels, recoloured per vehicle.</summary>
    public const string Paint = "Paint";

    public const string HeadLights = "Head Lights";
    public const string TailLights = "Tail Lights";
    public const string BrakeLights = "Brake Lights";

    /// <summary>The one real light of a vehicle, under "Head Lights", shining down the road.</summary>
    public const string HeadlightSpot = "Headlight Spot";

    /// <summary>Wheel objects are named with this prefix and their place, front axle first: "Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR".</summary>
    public const string WheelPrefix = "Wheel ";

    /// <summary>The four wheel objects in that order: front left, front right, rear left, rear right.</summary>
    public static readonly IReadOnlyList<string> Wheels = [WheelPrefix + "FL", WheelPrefix + "FR", WheelPrefix + "RL", WheelPrefix + "RR"];
}
