using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Minimap;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>
/// A small task map: a flat yard with two birth points (one by the west fence, the other, found
/// last, nested under "Lanes" at the south end facing north), and along the north lane a
/// filling station, the start trigger and the end trigger. Two intersections stand under
/// "IntersectionsHolder": one by the south birth point, one far north; their red lamps start dark.
/// </summary>
static class TestYard
{
    public const string Url = "Map/TestYard";

    public static readonly Vector3 WestBirth = new(-30, 0, 0);
    public static readonly Vector3 SouthBirth = new(0, 0, -40);
    public static readonly Vector3 Station = new(0, 1, -28);
    public static readonly Vector3 Start = new(0, 1, -5);
    public static readonly Vector3 End = new(0, 1, 40);
    public static readonly Vector3 NearLamp = new(6, 4, -38);
    public static readonly Vector3 FarLamp = new(6, 4, 120);

    const float GroundSize = 400;

    public static GameObject Build()
    {
        var map = new GameObject("TestYard");
        map.AddComponent<TestRoute>();
        var ground = Part(map, "Ground", Vector3.Zero);
        var mesh = Shapes.Grid(GroundSize, GroundSize, 20, 20).ToMesh("Yard");
        ground.AddComponent<MeshCollider>().SharedMesh = mesh;

        Part(map, RunNames.BirthPos, WestBirth).Transform.EulerAngles = new Vector3(0, 90, 0);
        var lanes = Part(map, "Lanes", Vector3.Zero);
        Part(lanes, RunNames.BirthPos, SouthBirth);

        Trigger(map, CarEntity.FillingStation, Station, new Vector3(8, 2, 2));
        Trigger(map, CarEntity.StartTrigger, Start, new Vector3(10, 4, 16));
        Trigger(map, CarEntity.EndTrigger, End, new Vector3(10, 4, 16));

        var holder = Part(map, RunNames.IntersectionsHolder, Vector3.Zero);
        Intersection(holder, "Unlit", null);
        Intersection(holder, "SouthCross", NearLamp);
        Intersection(holder, "NorthCross", FarLamp);
        return map;
    }

    static void Intersection(GameObject holder, string name, Vector3? lamp)
    {
        var crossing = Part(holder, name, lamp ?? Vector3.Zero);
        var intersection = crossing.AddComponent<TestIntersection>();
        if (lamp is null)
            return;
        var red = Part(crossing, "Red", Vector3.Zero);
        red.SetActive(false);
        intersection.Groups = [new StopGroup([crossing], [red]), new StopGroup([crossing], [])];
    }

    static void Trigger(GameObject map, string name, Vector3 at, Vector3 size)
    {
        var trigger = Part(map, name, at).AddComponent<BoxCollider>();
        trigger.Size = size;
        trigger.IsTrigger = true;
    }

    static GameObject Part(GameObject parent, string name, Vector3 at)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent.Transform, keepWorldPose: false);
        part.Transform.LocalPosition = at;
        return part;
    }
}

/// <summary>An intersection with lamps the tests switch.</summary>
sealed class TestIntersection : Behaviour, ITrafficIntersection
{
    public IReadOnlyList<StopGroup> Groups = [];

    public IReadOnlyList<StopGroup> StopGroups => Groups;

    public GameObject? RedLamp => Groups is [{ RedLights: [var lamp, ..] }, ..] ? lamp : null;
}

/// <summary>The map's route, noting its ends.</summary>
sealed class TestRoute : Behaviour, IMinimapRoute
{
    public GameObject? Start { get; set; }

    public GameObject? Destination { get; set; }
}
