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

    public static readonly Color RouteColor = Color.Html("#FF7A1A");
    static readonly Color CasingColor = Color.Html("#9A3A05");
    static readonly Color PinColor = Color.Html("#E5322D"), PinRing = Color.Html("#FFFFFF");

    GameObject? destination;
    bool stale;
    float sinceCheck, sinceFind = RefindSeconds;
    float shownFrom = -1;
    MeshFilter? ribbon;

    public GameObject? Start { get; set; }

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
            destination = null;
        if (stale)
        {
            Find();
            return;
        }
        if (Route is null && destination is not null && Start is not null && sinceFind >= RefindSeconds)
        {
            Find();
            return;
        }
        if (Route is null || Start is null || sinceCheck < CheckSeconds)
            return;
        sinceCheck = 0;
        var (along, off) = Locate(Route.Points, Start.Transform.Position);
        if (off > OffRouteDistance)
        {
            if (sinceFind >= RefindSeconds)
                Find();
            return;
        }
        Progress = along;
        if (along - shownFrom >= TrimStep)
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
        if (destination is { IsDestroyed: false } && Start is { IsDestroyed: false } start && Graph() is { } graph)
        {
            Finds++;
            Route = LaneRoute.Find(graph, start.Transform.Position, start.Transform.Forward, destination.Transform.Position);
        }
        Draw();
    }

    LaneGraph? Graph() => GetComponent<LaneNetwork>()?.Graph;

    void Draw()
    {
        ribbon ??= MinimapSheet.Shape("MinimapRoute", Transform, new Mesh { Name = "Minimap Route", Dynamic = true });
        shownFrom = Progress;
        var shapes = new FlatShapes();
        if (Route is not null && destination is not null)
        {
            var ahead = From(Route.Points, Progress);
            shapes.Ribbon(ahead, CasingWidth, CasingColor, MinimapSheet.RouteLevel);
            shapes.Ribbon(ahead, RouteWidth, RouteColor, MinimapSheet.RouteLevel + 0.05f);
        }
        if (destination is not null)
        {
            var at = destination.Transform.Position;
            shapes.Disc(at, 11, PinRing, MinimapSheet.MarkerLevel + 0.2f);
            shapes.Disc(at, 8, PinColor, MinimapSheet.MarkerLevel + 0.25f);
            shapes.Disc(at, 3, PinRing, MinimapSheet.MarkerLevel + 0.3f);
        }
        shapes.WriteTo(ribbon.Mesh!);
    }

    /// <summary>How far along a line the point nearest a place lies, and how far off the line the place is (heights ignored).</summary>
    public static (float Along, float Off) Locate(IReadOnlyList<Vector3> line, Vector3 place)
    {
        var p = new Vector2(place.X, place.Z);
        var best = (Along: 0f, Off: float.MaxValue);
        var along = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            var a = new Vector2(line[i - 1].X, line[i - 1].Z);
            var ab = new Vector2(line[i].X, line[i].Z) - a;
            var length = ab.Length();
            var t = length < 1e-4f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / (length * length), 0, 1);
            var off = Vector2.Distance(p, a + ab * t);
            if (off < best.Off)
                best = (along + t * length, off);
            along += length;
        }
        return best;
    }

    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>The part of a line from a distance along it (heights ignored) to its end.</summary>
    static List<Vector3> From(IReadOnlyList<Vector3> line, float distance)
    {
        var rest = new List<Vector3>();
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
        return rest.Count > 0 ? rest : [.. line.TakeLast(1)];
    }
}
