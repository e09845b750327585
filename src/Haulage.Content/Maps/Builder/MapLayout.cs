using System.Numerics;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The plan worked out into geometry: every road's centre line, the junctions where roads share
/// a point, the yards' rectangles and the height of the land everywhere. Everything the builder
/// makes is placed from this, so roads, ground, lanes and triggers agree.
/// </summary>
public sealed class MapLayout
{
    /// <summary>Points of two roads closer than this, metres, are one junction node.</summary>
    const float SharedPoint = 0.5f;

    // Metres of road kept clear of a junction before the road ends or bends away, to find an arm's way out.
    const float ArmProbe = JunctionLayout.StopLine + 6;

    /// <summary>Yard sizes, metres: depots and destinations, stations.</summary>
    const float TerminalHalfAlong = 26, TerminalHalfAcross = 21, StationHalfAlong = 18, StationHalfAcross = 12;

    /// <summary>A loading or unloading bay: a truck's size with room to spare (across, height, along).</summary>
    public static readonly Vector3 BayTrigger = new(5.5f, 4, 12);

    /// <summary>A station's trigger on its forecourt (across, height, along).</summary>
    public static readonly Vector3 StationTrigger = new(7, 4, 12);

    public MapLayout(MapPlan plan)
    {
        Plan = plan;
        Paths = [.. plan.Roads.Select(r => RoadPath.Through(r.Points))];
        Junctions = FindJunctions();
        Yards = [.. plan.Yards.Select(Place)];
        Decks = [.. plan.Decks.Select(d => new DeckLayout(IndexOf(d.Road), d.From, d.To, d.Kind))];
        Grounded = [.. Paths.SelectMany((path, r) => GroundStretches(r).Select(s => new GroundedRoad(r, path.Slice(s.From, s.To))))];
        Terrain = new Terrain(this);
    }

    public MapPlan Plan { get; }
    public IReadOnlyList<RoadPath> Paths { get; }
    public IReadOnlyList<JunctionLayout> Junctions { get; }
    public IReadOnlyList<YardLayout> Yards { get; }
    public Terrain Terrain { get; }

    /// <summary>The stretches of the roads carried on decks.</summary>
    public IReadOnlyList<DeckLayout> Decks { get; }

    /// <summary>The stretches of the roads that lie on the land, each as a road of its own: what the land is shaped to.</summary>
    public IReadOnlyList<GroundedRoad> Grounded { get; }

    /// <summary>The height of what a thing set down at a place stands on: a deck where one is, else the land.</summary>
    public float SurfaceAt(float x, float z)
    {
        foreach (var deck in Decks)
        {
            var at = Paths[deck.Road].Project(x, z);
            if (at.Along >= deck.From && at.Along <= deck.To && at.Distance <= Plan.Roads[deck.Road].HalfWidth + DeckBuilder.Edge)
                return at.Height;
        }
        return Terrain.HeightAt(x, z);
    }

    /// <summary>Whether a road is carried on a deck at a distance along it.</summary>
    public bool OnDeck(int road, float along) => Decks.Any(d => d.Road == road && along >= d.From && along <= d.To);

    IEnumerable<(float From, float To)> GroundStretches(int road)
    {
        var from = 0f;
        foreach (var deck in Plan.Decks.Where(d => IndexOf(d.Road) == road).OrderBy(d => d.From))
        {
            if (deck.From > from)
                yield return (from, deck.From);
            from = MathF.Max(from, deck.To);
        }
        if (from < Paths[road].Length)
            yield return (from, Paths[road].Length);
    }

    public RoadPath Way => Paths[0];

    public RoadPath PathOf(string road) => Paths[IndexOf(road)];

    int IndexOf(string road)
    {
        var index = Plan.Roads.FindIndex(r => r.Name == road);
        return index >= 0 ? index : throw new ArgumentException($"No road named {road}.", nameof(road));
    }

    public YardLayout Yard(YardKind kind) => Yards.First(y => y.Kind == kind);

    /// <summary>The yard the way starts from.</summary>
    public YardLayout StartYard => Yards.First(y => y.Kind is YardKind.Depot or YardKind.Start);

    /// <summary>The junction within a radius of a point seen from above, if any.</summary>
    public JunctionLayout? JunctionNear(Vector3 point, float radius) =>
        Junctions.FirstOrDefault(j => Flat(j.Node - point).Length() < radius);

    List<JunctionLayout> FindJunctions()
    {
        var nodes = new List<Vector3>();
        for (var a = 0; a < Plan.Roads.Count; a++)
            for (var b = a + 1; b < Plan.Roads.Count; b++)
                foreach (var p in Plan.Roads[a].Points)
                    if (Plan.Roads[b].Points.Any(q => Flat(p - q).Length() < SharedPoint) && !nodes.Any(n => Flat(n - p).Length() < SharedPoint))
                        nodes.Add(p);
        var junctions = new List<JunctionLayout>();
        foreach (var node in nodes)
        {
            var arms = new List<JunctionArm>();
            for (var r = 0; r < Paths.Count; r++)
            {
                var path = Paths[r];
                var at = path.Project(node.X, node.Z);
                if (at.Distance > SharedPoint * 2)
                    continue;
                if (at.Along > ArmProbe)
                    arms.Add(new JunctionArm(r, Direction(node, path.PointAt(at.Along - ArmProbe)), at.Along, TowardsEnd: false));
                if (at.Along < path.Length - ArmProbe)
                    arms.Add(new JunctionArm(r, Direction(node, path.PointAt(at.Along + ArmProbe)), at.Along, TowardsEnd: true));
            }
            arms.Sort((x, y) => x.Heading.CompareTo(y.Heading));
            var signalled = Plan.SignalledJunctions.Any(s => new Vector2(node.X - s.X, node.Z - s.Y).Length() < SharedPoint);
            junctions.Add(new JunctionLayout($"路口{junctions.Count + 1}", node, arms, signalled));
        }
        return junctions;
    }

    YardLayout Place(YardPlan yard)
    {
        var path = PathOf(yard.Road);
        switch (yard.Kind)
        {
            case YardKind.Depot or YardKind.Start:
                {
                    var forward = path.TangentAt(0);
                    var centre = path.PointAt(0) - forward * TerminalHalfAlong;
                    return new YardLayout(yard.Kind, centre, forward, TerminalHalfAlong, TerminalHalfAcross, centre + forward * 4 + Up(BayTrigger.Y), BayTrigger);
                }
            case YardKind.Destination:
                {
                    var forward = path.TangentAt(path.Length);
                    var centre = path.PointAt(path.Length) + forward * TerminalHalfAlong;
                    return new YardLayout(yard.Kind, centre, forward, TerminalHalfAlong, TerminalHalfAcross, centre + forward * 2 + Up(BayTrigger.Y), BayTrigger);
                }
            default:
                {
                    // Turned so that the road always runs along the station's left edge.
                    var forward = path.TangentAt(yard.Along) * (int)yard.Side;
                    var right = RoadPath.RightOf(forward);
                    var halfWidth = Plan.Roads[IndexOf(yard.Road)].HalfWidth;
                    var centre = path.PointAt(yard.Along) + right * (halfWidth + StationHalfAcross);
                    var trigger = centre + right * 4 + Up(StationTrigger.Y);
                    return new YardLayout(yard.Kind, centre, forward, StationHalfAlong, StationHalfAcross, trigger, StationTrigger);
                }
        }
    }

    /// <summary>A trigger box's middle over the ground under it: its foot sinks in a little, so nothing rolls under it.</summary>
    static Vector3 Up(float height) => new(0, height / 2 - TriggerSink, 0);

    const float TriggerSink = 0.5f;

    static Vector3 Direction(Vector3 from, Vector3 to) => Vector3.Normalize(Flat(to - from));

    public static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}

/// <summary>A stretch of a road on a deck: the road's index, metres along it, and what carries it.</summary>
public sealed record DeckLayout(int Road, float From, float To, DeckKind Kind);

/// <summary>A stretch of a road that lies on the land: the road's index and the stretch as a road of its own.</summary>
public sealed record GroundedRoad(int Road, RoadPath Path);
