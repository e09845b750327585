using System.Numerics;

namespace Haulage.Engine.Traffic;

/// <summary>
/// The shortest way along a map's lanes from one place to another, keeping to the lanes'
/// driving directions: the lanes in driving order, and the line a driver follows, from the
/// point of the first lane nearest the start to the end itself.
/// </summary>
public sealed record LaneRoute(IReadOnlyList<Lane> Lanes, IReadOnlyList<Vector3> Points)
{
    /// <summary>
    /// What starting against one's heading costs, metres: a truck turns round on a road only
    /// where the road ahead gives no way, so a lane the other way counts as a long detour.
    /// </summary>
    public const float TurningRound = 400;

    /// <summary>How much farther than the nearest lane another lane may lie and still be a lane one is on, metres.</summary>
    const float OnLaneTolerance = 1.5f;

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
                length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    /// <summary>
    /// The way from <paramref name="from"/>, facing <paramref name="heading"/> (zero when any
    /// direction will do), to <paramref name="to"/>; none when the lanes do not connect the two.
    /// </summary>
    public static LaneRoute? Find(LaneGraph graph, Vector3 from, Vector3 heading, Vector3 to)
    {
        if (graph.Lanes.Count == 0)
            return null;
        var starts = OnLanes(graph, from);
        var ends = OnLanes(graph, to).ToDictionary(p => p.Lane.Id);
        heading.Y = 0;

        // Cost so far to the start of each lane; a start lane is entered part way along.
        var cost = new Dictionary<int, float>();
        var came = new Dictionary<int, int>();
        var queue = new PriorityQueue<int, float>();
        (float Cost, Lane? Lane, int? Before) best = (float.MaxValue, null, null);
        foreach (var start in starts)
        {
            var against = Against(start, heading) ? TurningRound : 0;
            if (ends.TryGetValue(start.Lane.Id, out var end) && end.Along >= start.Along)
                best = Better(best, (against + end.Along - start.Along, start.Lane, null));
            var leaving = against + start.Lane.Length - start.Along;
            foreach (var next in start.Lane.Next)
                if (leaving < cost.GetValueOrDefault(next, float.MaxValue))
                {
                    cost[next] = leaving;
                    came[next] = -1 - start.Lane.Id;
                    queue.Enqueue(next, leaving);
                }
        }
        while (queue.TryDequeue(out var id, out var reached))
        {
            if (reached > cost[id] || reached >= best.Cost)
                continue;
            var lane = graph.Lanes[id];
            if (ends.TryGetValue(id, out var end))
                best = Better(best, (reached + end.Along, lane, id));
            var leaving = reached + lane.Length;
            foreach (var next in lane.Next)
                if (leaving < cost.GetValueOrDefault(next, float.MaxValue))
                {
                    cost[next] = leaving;
                    came[next] = id;
                    queue.Enqueue(next, leaving);
                }
        }
        if (best.Lane is null)
            return null;

        // Walk back from the last lane; a negative link names the start lane that was entered part way.
        var chain = new List<Lane> { best.Lane };
        var startLane = best.Lane;
        if (best.Before is { } at)
            for (var link = came[at]; ; link = came[link])
            {
                if (link < 0)
                {
                    startLane = graph.Lanes[-1 - link];
                    chain.Add(startLane);
                    break;
                }
                chain.Add(graph.Lanes[link]);
            }
        chain.Reverse();
        var first = starts.First(s => s.Lane == startLane);
        var last = ends[best.Lane.Id];
        return new LaneRoute(chain, Line(chain, first, last, to));
    }

    static (float Cost, Lane? Lane, int? Before) Better((float Cost, Lane? Lane, int? Before) a, (float Cost, Lane? Lane, int? Before) b) =>
        b.Cost < a.Cost ? b : a;

    static bool Against(LanePoint point, Vector3 heading)
    {
        if (heading.LengthSquared() < 1e-6f)
            return false;
        var direction = point.Lane.Points[point.Segment + 1] - point.Lane.Points[point.Segment];
        direction.Y = 0;
        return Vector3.Dot(direction, heading) < 0;
    }

    /// <summary>The lanes one stands on at a point: the nearest and those nearly as near, such as the lane the other way.</summary>
    static List<LanePoint> OnLanes(LaneGraph graph, Vector3 point)
    {
        var all = graph.Lanes.Select(lane => LanePoint.Nearest(lane, point)).ToList();
        var nearest = all.Min(p => p.Distance);
        return [.. all.Where(p => p.Distance <= nearest + OnLaneTolerance)];
    }

    static List<Vector3> Line(List<Lane> chain, LanePoint first, LanePoint last, Vector3 to)
    {
        var points = new List<Vector3> { first.Point };
        if (chain.Count == 1)
        {
            for (var i = first.Segment + 1; i <= last.Segment; i++)
                points.Add(first.Lane.Points[i]);
        }
        else
        {
            for (var i = first.Segment + 1; i < first.Lane.Points.Count; i++)
                points.Add(first.Lane.Points[i]);
            foreach (var lane in chain.Skip(1).SkipLast(1))
                points.AddRange(lane.Points.Skip(1));
            for (var i = 1; i <= last.Segment; i++)
                points.Add(last.Lane.Points[i]);
        }
        points.Add(last.Point);
        if (Vector3.Distance(last.Point, to) > 0.01f)
            points.Add(to);
        return points;
    }

    /// <summary>Where on a lane a point lies nearest: the segment, the point itself, how far along the lane and how far off it.</summary>
    readonly record struct LanePoint(Lane Lane, int Segment, Vector3 Point, float Along, float Distance)
    {
        public static LanePoint Nearest(Lane lane, Vector3 point)
        {
            var best = new LanePoint(lane, 0, lane.Points[0], 0, float.MaxValue);
            var along = 0f;
            for (var i = 1; i < lane.Points.Count; i++)
            {
                var a = lane.Points[i - 1];
                var ab = lane.Points[i] - a;
                var length = ab.Length();
                var t = length < 1e-3f ? 0 : Math.Clamp(Vector3.Dot(point - a, ab) / (length * length), 0, 1);
                var on = a + ab * t;
                var distance = Vector3.Distance(point, on);
                if (distance < best.Distance)
                    best = new LanePoint(lane, i - 1, on, along + t * length, distance);
                along += length;
            }
            return best;
        }
    }
}
