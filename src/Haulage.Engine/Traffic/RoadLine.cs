using System.Numerics;

namespace Haulage.Engine.Traffic;

/// <summary>How a road matters to the driver: the way of the task, or a road off it.</summary>
public enum RoadRole
{
    Through,
    Side,
}

/// <summary>A road's centre line and width, as a map or a route display draws it.</summary>
public sealed record RoadLine(string Name, RoadRole Role, IReadOnlyList<Vector3> Points, float Width);
