using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Content.Traffic;

/// <summary>The game scene's road traffic, told where to find the parts of the vehicles it drives.</summary>
public static class TrafficSetup
{
    public const string ObjectName = "RoadTraffic";

    public static TrafficPartNames Parts { get; } = new(TrafficParts.Body, TrafficParts.HeadLights, TrafficParts.TailLights, TrafficParts.BrakeLights, TrafficParts.Wheels);

    public static GameObject NewObject()
    {
        var holder = new GameObject(ObjectName);
        holder.AddComponent<RoadTraffic>().Parts = Parts;
        return holder;
    }
}
