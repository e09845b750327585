using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic;

/// <summary>
/// One signalled way into a junction, as the map's holder of intersections lists them: its stop
/// groups, the approach's own first. A junction with four arms has four of these, so whichever
/// arm a driver comes in on, the nearest intersection's first group is the one facing them.
/// </summary>
public sealed class Intersection : Component, ITrafficIntersection
{
    public IReadOnlyList<StopGroup> StopGroups { get; set; } = [];

    /// <summary>The junction whose light controller switches these groups.</summary>
    public TrafficLightController? Controller { get; set; }
}
