using System.Numerics;

namespace Haulage.Engine.Traffic;

/// <summary>The lanes of a map with their connections, and the roads they run along.</summary>
public sealed class LaneGraph(IReadOnlyList<Lane> lanes, IReadOnlyList<RoadLine> roads)
{
    public IReadOnlyList<Lane> Lanes { get; } = lanes;
    public IReadOnlyList<RoadLine> Roads { get; } = roads;

    /// <summary>The lane whose centre line passes nearest a point, with the distance to it.</summary>
    public (Lane Lane, float Distance) Nearest(Vector3 point)
    {
        var best = (Lane: Lanes[0], Distance: float.MaxValue);
        foreach (var lane in Lanes)
            for (var i = 1; i < lane.Points.Count; i++)
            {
                var d = DistanceToSegment(point, lane.Points[i - 1], lane.Points[i]);
                if (d < best.Distance)
                    best = (lane, d);
            }
        return best;
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector3.Distance(p, a + ab * t);
    }
}
