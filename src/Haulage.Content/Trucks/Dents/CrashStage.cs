using System.Numerics;
using Haulage.Content.Gallery;
using Haulage.Content.Kit.Lighting;
using Haulage.Content.Models.Showcase;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Trucks.Marks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Damage;

namespace Haulage.Content.Trucks.Dents;

/// <summary>
/// A truck that braked and slid into something: dents on the front corner and flank of its
/// cab, and the tyre marks of the slide behind it on the road.
/// </summary>
public static class CrashStage
{
    const string CameraName = "GalleryCamera";
    const string Truck = "TruckSmall";

    // The road's crown rises this high at its middle, 3.75 m to either side of which it meets the kerb.
    const float Camber = 0.04f;
    const float HalfRoad = 3.75f;

    static readonly Vector3 TruckPlace = new(1.2f, 0, 2);
    const float TruckYaw = -18;

    public static GalleryEntry Entry() => new("truck-dented", Stage,
    [
        View("corner", new Vector3(-4.5f, 2.2f, 9.5f), new Vector3(0.6f, 1.2f, 3.8f)),
        View("close", new Vector3(-3.2f, 1.9f, 6.4f), new Vector3(-0.2f, 1.1f, 2.8f)),
        View("skid", new Vector3(-6, 7, -16), new Vector3(1, 0, -3)),
    ])
    { Settle = TimeSpan.FromSeconds(1.5) };

    static GalleryView View(string name, Vector3 eye, Vector3 target) => new(name, world =>
    {
        var camera = world.Find(CameraName)!.Transform;
        camera.Position = eye;
        camera.LookAt(target);
    });

    static IReadOnlyList<GameObject> Stage(World world)
    {
        var sun = Sunlight.Add(world, new Vector3(48, -40, 0));

        var roads = new List<GameObject>();
        for (var i = -2; i <= 1; i++)
        {
            var tile = world.Assets.BuildTemplate(ShowcaseModels.RoadTile)!;
            tile.Transform.Position = new Vector3(0, 0, i * RoadTile.Size);
            roads.Add(tile);
        }

        var truck = world.Assets.BuildTemplate(TruckModels.AddressOf(Truck))!;
        truck.Transform.SetPositionAndRotation(TruckPlace, Angles.FromEuler(0, TruckYaw, 0));
        var dents = BodyDents.AddTo(truck);
        _ = Crash(world, truck, dents);

        var marks = TyreMarks.AddToScene();
        LaySlide(marks, truck);

        var camera = new GameObject(CameraName) { Tag = Tags.MainCamera };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 40;
        view.Far = 400;
        return [sun, .. roads, truck, marks.GameObject, camera];
    }

    // Once the panels are sorted into boxes: a knock on the front corner and a scrape down the flank.
    static async Task Crash(World world, GameObject truck, IReadOnlyList<MeshDeformer> dents)
    {
        while (dents.Any(d => d.deformChunks.Count == 0))
            await world.NextFrame();
        var obstacle = new GameObject("Bollard");
        var forward = truck.Transform.Forward;
        var left = -truck.Transform.Right;
        foreach (var deformer in dents)
        {
            var panel = deformer.meshToDeform!.Transform;
            var points = deformer.currentVertices.Select(panel.TransformPoint).ToArray();
            var corner = Outermost(points, forward + left * 0.8f, 1.0f, 1.6f);
            // The door, a metre behind the corner.
            var door = Vector3.Dot(corner, forward) - 1;
            var flank = Outermost([.. points.Where(p => MathF.Abs(Vector3.Dot(p, forward) - door) < 0.4f)], left, 0.9f, 1.6f);
            Hit(deformer, obstacle, corner, -forward * 26 - left * 12);
            if (flank != Vector3.Zero)
                Hit(deformer, obstacle, flank, -left * 18);
        }
    }

    // The panel's vertex furthest out along a direction, between two heights above the road.
    static Vector3 Outermost(Vector3[] points, Vector3 direction, float low, float high) =>
        points.Where(p => p.Y >= low && p.Y <= high).DefaultIfEmpty(Vector3.Zero).MaxBy(p => Vector3.Dot(p, direction));

    static void Hit(MeshDeformer deformer, GameObject obstacle, Vector3 point, Vector3 velocity) =>
        deformer.OnCollisionEnter(new Collision
        {
            GameObject = obstacle,
            RelativeVelocity = velocity,
            Contacts = [new ContactPoint(point, Vector3.Normalize(velocity), null, null)],
        });

    // Four tyres braking through a gentle swerve to where the truck stands.
    static void LaySlide(Game.Run.Skids.Skidmarks marks, GameObject truck)
    {
        var wheels = truck.GetComponentsInChildren<Transform>()
            .Where(t => t.Name.StartsWith(TruckParts.WheelPrefix, StringComparison.Ordinal))
            .Select(t => truck.Transform.InverseTransformPoint(t.Position)).ToArray();
        const int Sections = 60;
        const float Length = 22;
        foreach (var wheel in wheels)
        {
            var last = -1;
            for (var i = 0; i <= Sections; i++)
            {
                var t = i / (float)Sections;
                // The slide bends from straight down the lane into the truck's final heading.
                var yaw = TruckYaw * t * t;
                var pose = Angles.FromEuler(0, yaw, 0);
                var centre = TruckPlace + new Vector3(-0.8f * (1 - t) * (1 - t), 0, -Length * (1 - t));
                var point = centre + Vector3.Transform(wheel with { Y = 0 }, pose);
                point.Y = Camber * (1 - point.X * point.X / (HalfRoad * HalfRoad));
                var strength = MathF.Min(1, 0.25f + t * 0.9f) * (0.8f + 0.2f * MathF.Sin(i * 1.7f + wheel.Z));
                last = marks.AddSkidMark(point, Vector3.UnitY, strength, last);
            }
        }
    }
}
