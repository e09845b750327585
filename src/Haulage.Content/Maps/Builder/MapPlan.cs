using System.Numerics;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// A map as a short description: the land's size and roll, the roads as a few points each, the
/// junctions with lights, the yards off the road and the scenery. <see cref="MapBuilder"/>
/// turns it into ground, roads, junctions, lanes, colliders, triggers and birth points.
/// The first road is the way of the task, from its first point to its last.
/// </summary>
public sealed class MapPlan(string name, float halfWidth, float halfDepth)
{
    public string Name { get; } = name;

    /// <summary>The drivable land spans ±these metres in x and z; the world ends in walls beyond hills there.</summary>
    public float HalfWidth { get; } = halfWidth;
    public float HalfDepth { get; } = halfDepth;

    public int Seed { get; private set; } = 1;

    /// <summary>Metres the land rolls up and down away from the roads.</summary>
    public float Roll { get; private set; } = 4;

    public MapTheme Theme { get; private set; } = MapTheme.Outskirts;

    public List<RoadPlan> Roads { get; } = [];
    public List<Vector2> SignalledJunctions { get; } = [];
    public List<YardPlan> Yards { get; } = [];
    public List<ScenePiece> Scenery { get; } = [];
    public List<DeckPlan> Decks { get; } = [];
    public List<FallPlan> Falls { get; } = [];

    /// <summary>A challenge course: one way along the road's middle, the land falling away from it, and every fall caught.</summary>
    public bool IsCourse => Theme.IsCourse();

    /// <summary>Height of the land far from the roads on a course: the sea, the canyon's bed, the street, the clouds.</summary>
    public float Floor { get; private set; }

    public RoadPlan Way => Roads.Count > 0 ? Roads[0] : throw new InvalidOperationException($"{Name} has no road.");

    public MapPlan Land(MapTheme theme, float roll, int seed)
    {
        Theme = theme;
        Roll = roll;
        Seed = seed;
        return this;
    }

    /// <summary>A course's land: its kind, the height of its floor far below the road, and its seed.</summary>
    public MapPlan Course(MapTheme setting, float floor, int seed)
    {
        if (!setting.IsCourse())
            throw new ArgumentException($"{setting} is not a course's setting.", nameof(setting));
        Floor = floor;
        return Land(setting, roll: 3, seed);
    }

    /// <summary>
    /// Carries a stretch of a road, metres along it, clear of the land on a deck of its own: a
    /// bridge, a rock ridge, a building's roof or a slab in the air. The land under it is left at its floor.
    /// </summary>
    public MapPlan Deck(string road, float from, float to, DeckKind kind)
    {
        Decks.Add(new DeckPlan(road, from, to, kind));
        return this;
    }

    /// <summary>
    /// Makes a fall off a stretch of a course's way end the run; elsewhere a fall puts the truck
    /// back on the road behind where it fell.
    /// </summary>
    public MapPlan Fatal(float from, float to)
    {
        Falls.Add(new FallPlan(from, to));
        return this;
    }

    /// <summary>A road through points (x, height, z); roads that share a point meet in a junction there.</summary>
    public MapPlan Road(string road, float halfWidth, params Vector3[] points)
    {
        Roads.Add(new RoadPlan(road, Roads.Count == 0 ? RoadRole.Through : RoadRole.Side, halfWidth, points));
        return this;
    }

    /// <summary>Puts traffic lights on the junction at a shared road point (x, z).</summary>
    public MapPlan Signals(float x, float z)
    {
        SignalledJunctions.Add(new Vector2(x, z));
        return this;
    }

    /// <summary>A yard: the loading depot at the way's start, the destination at its end, or a station beside a road.</summary>
    public MapPlan Yard(YardKind kind, float along = 0, RoadSide side = RoadSide.Right, string? road = null)
    {
        Yards.Add(new YardPlan(kind, road ?? Way.Name, along, side));
        return this;
    }

    public MapPlan With(ScenePiece piece)
    {
        Scenery.Add(piece);
        return this;
    }
}

public enum MapTheme
{
    Outskirts,
    Course,

    /// <summary>Steep slopes that climb away from the roads, bare rock up high and terraced fields lower down.</summary>
    Mountains,

    /// <summary>Headlands of grass over cliffs that drop into the sea.</summary>
    SeaCliffs,

    /// <summary>Red rock: mesas and fins standing out of a dry canyon bed.</summary>
    Canyon,

    /// <summary>Snowfields and ice high in the mountains, over deep white gullies.</summary>
    Snowfield,

    /// <summary>The roofs of a city's blocks, the streets far below.</summary>
    Rooftops,

    /// <summary>Islands of rock and slabs in the air over a sea of cloud.</summary>
    Clouds,

    /// <summary>Snow-covered forest land of the north-east in winter, with frozen water.</summary>
    SnowForest,

    /// <summary>A town on level ground: paved streets, courtyards and park lawns between blocks of buildings.</summary>
    City,

    /// <summary>Wooded hills of deep summer green, shaded forest floor, earthy banks and the shores of lakes.</summary>
    Forest,

    /// <summary>Spring hills of the south-east: fresh meadows in the flat and tea terraces on the slopes.</summary>
    Highway,

    /// <summary>A broad summer plain of big fields in strips, a river valley through it and a long ridge beyond.</summary>
    Plain,
}

public static class MapThemes
{
    /// <summary>The settings of the challenge courses.</summary>
    public static bool IsCourse(this MapTheme theme) => theme is MapTheme.SeaCliffs or MapTheme.Canyon or MapTheme.Snowfield or MapTheme.Rooftops or MapTheme.Clouds;
}

public enum DeckKind
{
    /// <summary>A concrete slab on piers that stand on the land below.</summary>
    Bridge,

    /// <summary>A narrow spine of rock, the road along its crest and its flanks falling to the floor.</summary>
    Ridge,

    /// <summary>A block of a building, the road across its roof.</summary>
    Roof,

    /// <summary>A slab in the air, nothing under it.</summary>
    Slab,
}

/// <summary>A stretch of a road on a deck, metres along the road.</summary>
public sealed record DeckPlan(string Road, float From, float To, DeckKind Kind);

/// <summary>A stretch of a course's way, metres along it, where a fall ends the run.</summary>
public sealed record FallPlan(float From, float To);

public enum RoadSide
{
    Left = -1,
    Right = 1,
}

/// <summary>A road as described: its name, role, half the width of its asphalt and its points (x, height, z).</summary>
public sealed record RoadPlan(string Name, RoadRole Role, float HalfWidth, IReadOnlyList<Vector3> Points);

public enum YardKind
{
    /// <summary>The loading depot at the way's start, with its loading bay.</summary>
    Depot,

    /// <summary>A plain yard at the way's start, for runs that begin loaded.</summary>
    Start,

    Destination,
    FillingStation,
    RepairShop,
}

/// <summary>A yard placed against a road at a distance along it.</summary>
public sealed record YardPlan(YardKind Kind, string Road, float Along, RoadSide Side);
