using System.Numerics;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// A lane made ready for driving: its centre line measured from its start, the tracks a car may
/// take where it ends, the cars on it in order from its end back, and, for a path across a
/// junction box (or a turn at a road's end), the other paths it must not share the box with.
/// </summary>
sealed class TrafficTrack
{
    readonly Vector3[] points;
    readonly float[] along;

    public TrafficTrack(int index, Lane? lane, IReadOnlyList<Vector3> line, bool inBox)
    {
        Index = index;
        Lane = lane;
        points = [.. line];
        along = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        Length = along[^1];
        InBox = inBox;
    }

    public int Index { get; }

    /// <summary>The map's lane, or none for a turn the traffic lays at a road's end.</summary>
    public Lane? Lane { get; }

    public float Length { get; }

    /// <summary>A path across a junction box or a turn at a road's end: entered only with the way clear.</summary>
    public bool InBox { get; }

    public StopGroup? StopAt => Lane?.StopAt;

    public List<TrafficTrack> Next { get; } = [];

    /// <summary>Box paths that cross, touch or merge with this one.</summary>
    public List<TrafficTrack> Conflicts { get; } = [];

    /// <summary>The slowest a car should take it, metres per second: the tighter the turn, the slower.</summary>
    public float SpeedLimit { get; set; } = float.MaxValue;

    /// <summary>Cars on it, the one furthest along first.</summary>
    public List<TrafficCar> Cars { get; } = [];

    /// <summary>Cars let into it that have not yet wholly left the lane before it (it is a box path).</summary>
    public List<TrafficCar> Claimants { get; } = [];

    public bool Busy => Cars.Count > 0 || Claimants.Count > 0;

    /// <summary>The car that has waited longest at the line to take this box path, while it still waits for it.</summary>
    public TrafficCar? Waiter => waiter is { Driving: true, Reason: HoldReason.Yield } w && w.Next == this && w.Claimed != this ? w : null;

    public bool HasWaiter => Waiter is not null;

    /// <summary>Game seconds at which the waiter began to wait.</summary>
    public float WaitingSince { get; private set; }

    TrafficCar? waiter;

    public bool WaiterFor(TrafficCar car) => Waiter == car;

    public void Wait(TrafficCar? car, float since)
    {
        waiter = car;
        WaitingSince = since;
    }

    public Vector3 Start => points[0];
    public Vector3 End => points[^1];
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The place at <paramref name="s"/> metres from the start (clamped), and the heading there.</summary>
    public Vector3 PointAt(float s, out Vector3 heading)
    {
        var i = Segment(s);
        var a = points[i];
        var b = points[i + 1];
        var span = along[i + 1] - along[i];
        heading = span > 1e-5f ? (b - a) / span : Vector3.UnitZ;
        var t = span > 1e-5f ? Math.Clamp((s - along[i]) / span, 0, 1) : 0;
        return a + (b - a) * t;
    }

    public Vector3 PointAt(float s) => PointAt(s, out _);

    int Segment(float s)
    {
        int lo = 0, hi = points.Length - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (along[mid] <= s)
                lo = mid;
            else
                hi = mid - 1;
        }
        return lo;
    }

    /// <summary>Adds a car where its place along the track puts it, keeping the order.</summary>
    public void Enter(TrafficCar car)
    {
        var at = Cars.Count;
        while (at > 0 && Cars[at - 1].Along < car.Along)
            at--;
        Cars.Insert(at, car);
    }

    public void Leave(TrafficCar car) => Cars.Remove(car);

    /// <summary>The closest a point of this track comes to a point of the other, sampled every metre or so.</summary>
    public float ClosestApproach(TrafficTrack other, float skipStart, float skipEnd)
    {
        var best = float.MaxValue;
        const float Step = 1;
        for (var s = skipStart; s <= Length - skipEnd; s += Step)
        {
            var p = PointAt(s);
            for (var t = 0f; t <= other.Length; t += Step)
                best = MathF.Min(best, Vector3.DistanceSquared(p, other.PointAt(t)));
        }
        return MathF.Sqrt(best);
    }

    /// <summary>The tightest radius of the line, metres, measured over three points a few metres apart.</summary>
    public float TightestRadius()
    {
        const float Span = 3;
        var tightest = float.MaxValue;
        for (var s = Span; s <= Length - Span; s += 1)
        {
            var a = PointAt(s - Span);
            var b = PointAt(s);
            var c = PointAt(s + Span);
            var turn = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(b - a), Vector3.Normalize(c - b)), -1, 1));
            if (turn > 1e-3f)
                tightest = MathF.Min(tightest, Span / (2 * MathF.Sin(turn / 2)));
        }
        return tightest;
    }

    public override string ToString() => Lane is { } lane ? $"lane {lane.Id}" : $"track {Index}";
}
