namespace Haulage.Engine.Traffic;

/// <summary>
/// An intersection's component: the places where traffic waits, grouped by the light that holds
/// them. Found on the intersection's object.
/// </summary>
public interface ITrafficIntersection
{
    /// <summary>The stop groups, in the intersection's own order; empty for an intersection without lights.</summary>
    IReadOnlyList<StopGroup> StopGroups { get; }
}
