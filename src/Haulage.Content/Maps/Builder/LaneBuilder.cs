using System.Numerics;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The lane graph: on every road one lane each way, keeping right, cut at every junction's stop
/// lines; across every junction a turn lane from each way in to each way out but the way back;
/// and, for lanes that end at a signalled stop line, the stop group they obey. A course is
/// driven one way, along the middle of its road.
/// </summary>
static class LaneBuilder
{
    /// <summary>Metres between points of a lane's centre line.</summary>
    const float PointSpacing = 4;

    const int TurnPoints = 10;

    public static LaneGraph Build(MapLayout layout, IReadOnlyList<SignalBuilder.Approach> approaches)
    {
        var lanes = new List<Lane>();
        // Per junction arm: the lane coming in and the lane going out.
        var ins = new Dictionary<(JunctionLayout, JunctionArm), Lane>();
        var outs = new Dictionary<(JunctionLayout, JunctionArm), Lane>();
        for (var r = 0; r < layout.Paths.Count; r++)
        {
            var path = layout.Paths[r];
            var plan = layout.Plan.Roads[r];
            var offset = layout.Plan.IsCourse ? 0 : plan.HalfWidth / 2;
            var cuts = layout.Junctions.SelectMany(j => j.Arms.Where(a => a.Road == r).Select(a => (Junction: j, Arm: a)))
                .OrderBy(c => c.Arm.NodeAlong).ThenBy(c => c.Arm.TowardsEnd).ToList();
            var from = 0f;
            (JunctionLayout, JunctionArm)? startArm = null;
            foreach (var cut in cuts.Append((Junction: null!, Arm: null!)))
            {
                float to;
                if (cut.Arm is null)
                    to = path.Length;
                else if (!cut.Arm.TowardsEnd)
                    to = cut.Arm.NodeAlong - JunctionLayout.StopLine;
                else
                {
                    from = cut.Arm.NodeAlong + JunctionLayout.StopLine;
                    startArm = (cut.Junction, cut.Arm);
                    continue;
                }
                if (to - from > 1)
                {
                    var forward = new Lane(lanes.Count, plan.Name, Points(path, from, to, offset), plan.HalfWidth);
                    lanes.Add(forward);
                    var backward = new Lane(lanes.Count, plan.Name, Points(path, to, from, offset), plan.HalfWidth);
                    if (!layout.Plan.IsCourse)
                        lanes.Add(backward);
                    if (cut.Arm is not null)
                    {
                        ins[(cut.Junction, cut.Arm)] = forward;
                        outs[(cut.Junction, cut.Arm)] = backward;
                    }
                    if (startArm is { } start)
                    {
                        ins[start] = backward;
                        outs[start] = forward;
                    }
                }
                startArm = null;
            }
        }
        foreach (var junction in layout.Junctions)
            foreach (var a in junction.Arms)
            {
                if (!ins.TryGetValue((junction, a), out var incoming))
                    continue;
                incoming.StopAt = approaches.FirstOrDefault(x => x.Junction == junction && x.Arm == a)?.Group;
                foreach (var b in junction.Arms.Where(b => b != a))
                {
                    if (!outs.TryGetValue((junction, b), out var outgoing))
                        continue;
                    var turn = new Lane(lanes.Count, junction.Name, Turn(incoming.Points[^1], -a.Outward, outgoing.Points[0], b.Outward), incoming.Width)
                    {
                        InJunction = true,
                    };
                    lanes.Add(turn);
                    incoming.Next.Add(turn.Id);
                    turn.Next.Add(outgoing.Id);
                }
            }
        var roads = layout.Plan.Roads.Select((r, i) => new RoadLine(r.Name, r.Role, layout.Paths[i].Points, r.HalfWidth * 2)).ToList();
        return new LaneGraph(lanes, roads);
    }

    /// <summary>A lane's centre line from one distance along the road to another, kept to the right of its direction.</summary>
    static Vector3[] Points(RoadPath path, float from, float to, float offset)
    {
        var count = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(to - from) / PointSpacing) + 1);
        var side = to > from ? 1 : -1;
        var points = new Vector3[count];
        for (var k = 0; k < count; k++)
        {
            var s = from + (to - from) * k / (count - 1);
            points[k] = path.PointAt(s) + path.RightAt(s) * (offset * side);
        }
        return points;
    }

    /// <summary>A smooth path across the box from one lane's end to another's start.</summary>
    static Vector3[] Turn(Vector3 from, Vector3 heading, Vector3 to, Vector3 leaving)
    {
        var cross = heading.X * leaving.Z - heading.Z * leaving.X;
        Vector3 control;
        if (MathF.Abs(cross) < 0.2f)
            control = (from + to) / 2;
        else
        {
            var t = ((to.X - from.X) * leaving.Z - (to.Z - from.Z) * leaving.X) / cross;
            control = from + heading * t;
            control.Y = (from.Y + to.Y) / 2;
        }
        var points = new Vector3[TurnPoints + 1];
        for (var k = 0; k <= TurnPoints; k++)
        {
            var t = k / (float)TurnPoints;
            points[k] = (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;
        }
        return points;
    }
}
