using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Engine.Minimap;

/// <summary>
/// A map's route on the minimap: the way along the lanes from the start object (the truck) to
/// the destination, drawn as a bold ribbon with a pin at its end. It is looked up again when the
/// destination changes and, at most every few seconds, when the truck has left it; as the truck
/// follows it, the part behind falls away. The map's <see cref="LaneNetwork"/> on the same object
/// gives the lanes.
/// </summary>
public sealed class MinimapRoute : Behaviour, IMinimapRoute
{
    /// <summary>Metres off the route at which the truck counts as having left it.</summary>
    public const float OffRouteDistance = 14;

    /// <summary>Seconds between looks at where the truck is on the route.</summary>
    public const float CheckSeconds = 0.25f;

    /// <summary>Seconds at least between two look-ups for a truck that left the route.</summary>
    public const float RefindSeconds = 1.5f;

    /// <summary>Metres the truck goes on along the route before the part behind is cut off the ribbon.</summary>
    const float TrimStep = 4;

    /// <summary>Metres across the ribbon and its darker edge.</summary>
    const float RouteWidth = 7, CasingWidth = 10;

    /// <summary>Metres: the destination's pin, its white rim and the white dot in its middle; it covers the yard's own badge.</summary>
    const float PinRadius = 11, PinRim = 3, PinEye = 3;

    public static readonly Color RouteColor = Color.Html("#FF7A1A");
    static readonly Color CasingColor = Color.Html("#9A3A05");
    static readonly Color PinColor = Color.Html("#E5322D"), PinRing = Color.Html("#FFFFFF");

    GameObject? start, destination;
    bool stale;
    float sinceCheck, sinceFind = RefindSeconds;
    float shownFrom = -1;
    MeshFilter? ribbon;

    // Kept between drawings: the ribbon is drawn again every few metres the truck goes.
    readonly FlatShapes shapes = new();
    readonly List<Vector3> rest = [], middle = [];
    float laneHalfWidth;

    public GameObject? Start
    {
        get => start;
        set
        {
            start = value;
            stale = true;
        }
    }

    public GameObject? Destination
    {
        get => destination;
        set
        {
            destination = value;
            stale = true;
        }
    }

    /// <summary>The way last found, from the truck's place on the lanes to the destination; none while there is no way.</summary>
    public LaneRoute? Route { get; private set; }

    /// <summary>How many times the way was looked up.</summary>
    public int Finds { get; private set; }

    /// <summary>Metres along the found way that the truck has come.</summary>
    public float Progress { get; private set; }

    protected internal override void OnFrame()
    {
        var seconds = GameObject.World?.Time.DeltaTime ?? 0;
        sinceCheck += seconds;
        sinceFind += seconds;
        if (destination is { IsDestroyed: true })
        {
            destination = null;
            stale = true;
        }
        if (stale)
        {
            Find();
            return;
        }
        if (Route is null && destination is not null && start is not null && sinceFind >= RefindSeconds)
        {
            Find();
            return;
        }
        if (Route is null || start is null || sinceCheck < CheckSeconds)
            return;
        sinceCheck = 0;
        var (along, off) = Locate(Route.Points, start.Transform.Position);
        if (off > OffRouteDistance)
        {
            if (sinceFind >= RefindSeconds)
                Find();
            return;
        }
        Progress = along;
        // Backing up draws the part behind in again.
        if (MathF.Abs(along - shownFrom) >= TrimStep)
            Draw();
    }

    /// <summary>Looks the way up now, from where the start object stands and faces.</summary>
    public void Find()
    {
        stale = false;
        sinceFind = 0;
        sinceCheck = 0;
        Route = null;
        Progress = 0;
        if (destination is { IsDestroyed: false } && start is { IsDestroyed: false } && Graph() is { } graph)
        {
            Finds++;
            var (from, heading, to) = (start.Transform.Position, start.Transform.Forward, destination.Transform.Position);
            // Far off the road, or on a lane that runs into a dead end, only the nearest lane counts
            // as the one the truck is on; from the road's middle both ways are open, and the heading
            // still tells which is ahead.
            Route = LaneRoute.Find(graph, from, heading, to) ?? LaneRoute.Find(graph, RoadMiddleNear(graph, from), heading, to);
            laneHalfWidth = Route is null ? 0 : Route.Lanes.Average(l => l.Width) / 2;
        }
        Draw();
    }

    LaneGraph? Graph() => GetComponent<LaneNetwork>()?.Graph;

    void Draw()
    {
        ribbon ??= MinimapSheet.Shape("MinimapRoute", Transform, new Mesh { Name = "Minimap Route", Dynamic = true });
        shownFrom = Progress;
        shapes.Clear();
        if (Route is not null && destination is not null)
        {
            var ahead = ToRoadMiddle(From(Route.Points, Progress, rest), laneHalfWidth, middle);
            shapes.Ribbon(ahead, CasingWidth, CasingColor, MinimapSheet.RouteLevel);
            shapes.Ribbon(ahead, RouteWidth, RouteColor, MinimapSheet.RouteLevel + 0.05f);
        }
        if (destination is not null)
        {
            var at = destination.Transform.Position;
            shapes.Disc(at, PinRadius, PinRing, MinimapSheet.MarkerLevel + 0.2f);
            shapes.Disc(at, PinRadius - PinRim, PinColor, MinimapSheet.MarkerLevel + 0.25f);
            shapes.Disc(at, PinEye, PinRing, MinimapSheet.MarkerLevel + 0.3f);
        }
        shapes.Overwrite(ribbon.Mesh!);
    }

    /// <summary>How far along a line the point nearest a place lies, and how far off the line the place is (heights ignored).</summary>
    public static (float Along, float Off) Locate(IReadOnlyList<Vector3> line, Vector3 place)
    {
        var nearest = Nearest(line, place);
        return (nearest.Along, nearest.Off);
    }

    static (Vector3 Point, float Along, float Off) Nearest(IReadOnlyList<Vector3> line, Vector3 place)
    {
        var p = new Vector2(place.X, place.Z);
        var best = (Point: line.Count > 0 ? line[0] : place, Along: 0f, Off: float.MaxValue);
        var along = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            var a = new Vector2(line[i - 1].X, line[i - 1].Z);
            var ab = new Vector2(line[i].X, line[i].Z) - a;
            var length = ab.Length();
            var t = length < 1e-4f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / (length * length), 0, 1);
            var off = Vector2.Distance(p, a + ab * t);
            if (off < best.Off)
                best = (Vector3.Lerp(line[i - 1], line[i], t), along + t * length, off);
            along += length;
        }
        return best;
    }

    /// <summary>The point of the roads' centre lines nearest a place (heights ignored).</summary>
    static Vector3 RoadMiddleNear(LaneGraph graph, Vector3 place) =>
        graph.Roads.Count == 0 ? place : graph.Roads.Select(r => Nearest(r.Points, place)).MinBy(n => n.Off).Point;

    /// <summary>
    /// The route drawn down the middle of the road, not along the lane: a line moved this many
    /// metres to its left, so that the ribbon covers the road as the road is drawn.
    /// </summary>
    static List<Vector3> ToRoadMiddle(List<Vector3> line, float shift, List<Vector3> moved)
    {
        if (line.Count < 2)
            return line;
        moved.Clear();
        for (var i = 0; i < line.Count; i++)
        {
            var along = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
            along.Y = 0;
            var left = along.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(new Vector3(-along.Z, 0, along.X));
            moved.Add(line[i] + left * shift);
        }
        return moved;
    }

    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>The part of a line from a distance along it (heights ignored) to its end.</summary>
    static List<Vector3> From(IReadOnlyList<Vector3> line, float distance, List<Vector3> rest)
    {
        rest.Clear();
        var along = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            var length = Flat(line[i - 1], line[i]);
            if (rest.Count == 0 && along + length >= distance)
                rest.Add(Vector3.Lerp(line[i - 1], line[i], length < 1e-4f ? 0 : (distance - along) / length));
            if (rest.Count > 0)
                rest.Add(line[i]);
            along += length;
        }
        if (rest.Count == 0 && line.Count > 0)
            rest.Add(line[^1]);
        return rest;
    }
}
