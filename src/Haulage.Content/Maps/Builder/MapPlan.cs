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

    public RoadPlan Way => Roads.Count > 0 ? Roads[0] : throw new InvalidOperationException($"{Name} has no road.");

    public MapPlan Land(MapTheme theme, float roll, int seed)
    {
        Theme = theme;
        Roll = roll;
        Seed = seed;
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

    /// <summary>A broad summer plain of big fields in strips, a river valley through it and a long ridge beyond.</summary>
    Plain,
}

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
