using System.Numerics;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// The map's lanes as tracks for traffic: where a road simply ends, a turn round into the lane
/// coming back; across each junction box, which paths may not be driven at the same time; how
/// fast each turn may be taken; and the places a new car may be set down.
/// </summary>
sealed class TrafficTracks
{
    /// <summary>Paths whose lines pass nearer than this, metres, share the box only one at a time.</summary>
    const float ConflictDistance = 3.2f;

    /// <summary>The lane back must start this near a road's end, metres, for a car to turn round into it.</summary>
    const float TurnRoundReach = 10;

    /// <summary>How far a turn round swings out beyond the road's end, metres.</summary>
    const float TurnRoundSwing = 5;

    const int TurnRoundPoints = 12;

    /// <summary>Sideways grip a turning car uses, metres per second squared.</summary>
    const float TurnGrip = 2.2f;

    const float SlowestTurn = 3;

    /// <summary>New cars are set down no nearer the ends of a lane than this, metres.</summary>
    const float SpotMargin = 6;

    public TrafficTracks(LaneGraph graph)
    {
        var byLane = new Dictionary<int, TrafficTrack>();
        foreach (var lane in graph.Lanes)
        {
            if (lane.Points.Count < 2)
                continue;
            var track = new TrafficTrack(All.Count, lane, lane.Points, lane.InJunction);
            All.Add(track);
            byLane[lane.Id] = track;
        }
        foreach (var track in All.ToList())
            foreach (var next in track.Lane!.Next)
                if (byLane.TryGetValue(next, out var to))
                    track.Next.Add(to);
        AddTurnsRound();
        foreach (var track in All)
            if (track.InBox)
                track.SpeedLimit = MathF.Max(SlowestTurn, MathF.Sqrt(TurnGrip * track.TightestRadius()));
        FindConflicts();
        foreach (var track in All)
            if (!track.InBox)
                for (var s = SpotMargin; s <= track.Length - SpotMargin; s += Spacing)
                    Spots.Add((track, s));
    }

    /// <summary>Metres between the places a car may be set down.</summary>
    public const float Spacing = 4;

    public List<TrafficTrack> All { get; } = [];

    /// <summary>Places along the road lanes where a new car may appear.</summary>
    public List<(TrafficTrack Track, float Along)> Spots { get; } = [];

    void AddTurnsRound()
    {
        foreach (var end in All.ToList())
        {
            if (end.InBox || end.Next.Count > 0)
                continue;
            TrafficTrack? back = null;
            var nearest = TurnRoundReach;
            foreach (var other in All)
            {
                if (other == end || other.InBox)
                    continue;
                var d = Vector3.Distance(other.Start, end.End);
                end.PointAt(end.Length, out var heading);
                other.PointAt(0, out var leaving);
                if (d < nearest && Vector3.Dot(heading, leaving) < -0.5f)
                    (back, nearest) = (other, d);
            }
            if (back is null)
                continue;
            end.PointAt(end.Length, out var h);
            var swing = h * TurnRoundSwing;
            var line = new Vector3[TurnRoundPoints + 1];
            for (var k = 0; k <= TurnRoundPoints; k++)
            {
                var t = k / (float)TurnRoundPoints;
                var u = 1 - t;
                line[k] = u * u * u * end.End + 3 * u * u * t * (end.End + swing) + 3 * u * t * t * (back.Start + swing) + t * t * t * back.Start;
            }
            var turn = new TrafficTrack(All.Count, null, line, inBox: true);
            turn.Next.Add(back);
            end.Next.Add(turn);
            All.Add(turn);
        }
    }

    void FindConflicts()
    {
        var box = All.Where(t => t.InBox).ToList();
        for (var i = 0; i < box.Count; i++)
            for (var j = i + 1; j < box.Count; j++)
            {
                var (a, b) = (box[i], box[j]);
                if (Vector3.Distance(a.Start, b.Start) > a.Length + b.Length)
                    continue;
                // Paths from one lane or into one lane share their ends; others may cross in the box.
                var sharedEnd = Vector3.Distance(a.Start, b.Start) < 0.5f || Vector3.Distance(a.End, b.End) < 0.5f;
                if (sharedEnd || a.ClosestApproach(b, 0, 0) < ConflictDistance)
                {
                    a.Conflicts.Add(b);
                    b.Conflicts.Add(a);
                }
            }
    }
}
