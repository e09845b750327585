/*
 * Sets out a toy scene of Shapes meshes, lights and cameras. Build takes the render settings and
 * random source from the world, lays down the fixed set through Place, calls BuildTruck, and adds
 * the main camera last. BuildTruck hangs its pieces on one truck object through Part, which is
 * Place followed by parenting. Movement comes from behaviours attached here: Orbit moves the main
 * camera and Puffs feeds the exhaust. The rear camera and RearViewOverlay share one render
 * texture, which the camera fills and the overlay draws.
 */
using System.Drawing;
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Demo;

/// <summary>
/// A small toy set that shows what the renderer does: a field with a road, painted blocks, glass
/// and chrome balls, a lamp, trees, a truck-sized block with two headlights, a puff of smoke now
/// and then, and a rear-view camera whose picture sits in the corner.
/// </summary>
static class DemoScene
{
    /// <summary>Builds the set into the world's active scene.</summary>
    public static void Build(World world)
    {
        var settings = RenderSettings.Of(world);
        // The ground draws from this source first, 91 x 91 = 8281 numbers, and the trees after it,
        // so for a given seed a change to the ground's cell count moves the trees.
        var random = world.Random;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(48, -38, 0);
        sun.Color = Color.Html("#FFF0D6");
        sun.Intensity = 1.15f;
        settings.Sun = sun;

        Place("Ground", Shapes.Ground(900, 90, Color.Html("#8CBF5A"), random), new Material { Name = "Grass", Gloss = 0.05f }, Vector3.Zero);
        Place("Road", Shapes.Box(new Vector3(9, 0.04f, 900), Color.Html("#5B616B")), new Material { Name = "Asphalt", Gloss = 0.15f }, new Vector3(0, 0, 0));
        var paint = new Material { Name = "Road paint", Color = Color.Html("#F4F1E6"), Gloss = 0.2f };
        // Paint is 0.05 high and the road 0.04, both standing on y 0, so the paint rises 0.01
        // above the asphalt; level surfaces would flicker. Dashes 3.5 long on a step of 8 leave
        // gaps of 4.5.
        for (var z = -120; z <= 200; z += 8)
            Place("Marking", Shapes.Box(new Vector3(0.18f, 0.05f, 3.5f)), paint, new Vector3(0, 0, z));
        foreach (var side in new[] { -4.3f, 4.3f })
            Place("Edge line", Shapes.Box(new Vector3(0.14f, 0.05f, 900)), paint, new Vector3(side, 0, 0));

        var red = new Material { Name = "Red paint", Color = Color.Html("#D8412F"), Gloss = 0.75f, Reflect = 0.35f };
        var blue = new Material { Name = "Blue paint", Color = Color.Html("#2F77D0"), Gloss = 0.7f, Reflect = 0.3f };
        var cream = new Material { Name = "Cream", Color = Color.Html("#F2E6C8"), Gloss = 0.15f };
        var glass = new Material
        {
            Name = "Glass",
            Color = Color.Html("#BFE3F5").WithAlpha(0.35f),
            Gloss = 1,
            Reflect = 0.9f,
            Blending = Blending.Transparent,
        };
        var chrome = new Material { Name = "Chrome", Color = Color.Html("#C9D1DA"), Gloss = 0.95f, Reflect = 0.85f };
        var lampGlow = new Material { Name = "Lamp", Color = Color.Html("#FFE7A8"), Emission = Color.Html("#FFD27A"), Shading = Shading.Unlit };

        Place("Red block", Shapes.Box(new Vector3(2.4f, 2.4f, 2.4f)), red, new Vector3(-8, 0, 14), yaw: 20);
        Place("Blue block", Shapes.Box(new Vector3(3, 1.4f, 5)), blue, new Vector3(9, 0, 20), yaw: -12);
        Place("Cream house", Shapes.Box(new Vector3(7, 4, 6)), cream, new Vector3(-15, 0, 34), yaw: 8);
        // Four segments and a top radius near zero make a pyramid. Its corners lie on the axes, so
        // it needs 45 degrees on top of the house's yaw of 8 to line up with the walls. Its sides
        // then lie 5.2 x cos 45 = 3.68 out, just past the house's half width of 3.5.
        Place("Roof", Shapes.Cylinder(5.2f, 0.01f, 2.6f, 4), red, new Vector3(-15, 4, 34), yaw: 53);
        Place("Glass ball", Shapes.Sphere(1.3f, 28), glass, new Vector3(-4.5f, 0, 9));
        Place("Chrome ball", Shapes.Sphere(1, 28), chrome, new Vector3(6.5f, 0, 11));

        // A lamp post with a glowing head and the light it casts.
        var post = new Material { Name = "Post", Color = Color.Html("#3E4653"), Gloss = 0.4f };
        Place("Lamp post", Shapes.Cylinder(0.12f, 0.09f, 5), post, new Vector3(5.5f, 0, 4));
        Place("Lamp head", Shapes.Sphere(0.35f, 16), lampGlow, new Vector3(5.5f, 5, 4)).CastShadows = false;
        var lamp = new GameObject("Lamp light").AddComponent<Light>();
        lamp.Kind = LightKind.Point;
        lamp.Transform.Position = new Vector3(5.5f, 5, 4);
        lamp.Color = Color.Html("#FFD89A");
        lamp.Intensity = 1.2f;
        lamp.Range = 12;

        var leaves = new Material { Name = "Leaves", Color = Color.Html("#3F9A4A"), Gloss = 0.1f };
        var bark = new Material { Name = "Bark", Color = Color.Html("#7A5536"), Gloss = 0.05f };
        for (var i = 0; i < 26; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Trees stand 13 to 53 from the road's middle. Each has its own stretch of 11 along z
            // with less than 6 of jitter, so neighbours never swap order.
            var at = new Vector3(side * (13 + random.NextSingle() * 40), 0, -40 + i * 11 + random.NextSingle() * 6);
            var scale = 0.8f + random.NextSingle() * 0.6f;
            Place("Trunk", Shapes.Cylinder(0.25f * scale, 0.18f * scale, 1.6f * scale, 8), bark, at);
            // The crown starts at 1.3 and the trunk ends at 1.6, both times scale, so they overlap
            // at any size.
            Place("Crown", Shapes.Cylinder(1.8f * scale, 0.01f, 4.5f * scale, 9), leaves, at + new Vector3(0, 1.3f * scale, 0), yaw: i * 17);
        }

        BuildTruck(world);

        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        camera.Far = 400;
        camera.FieldOfView = 55;
        camera.AddComponent<Orbit>();
    }

    static void BuildTruck(World world)
    {
        var white = new Material { Name = "Cab paint", Color = Color.Html("#F5A623"), Gloss = 0.8f, Reflect = 0.3f };
        var box = new Material { Name = "Box", Color = Color.Html("#EDEDE8"), Gloss = 0.3f };
        var tyre = new Material { Name = "Tyre", Color = Color.Html("#2A2D33"), Gloss = 0.1f };
        var headlamp = new Material { Name = "Headlamp", Color = Color.White, Emission = Color.Html("#FFF6DC"), Shading = Shading.Unlit };

        var truck = new GameObject("Truck");
        truck.Transform.Position = new Vector3(1.8f, 0, 2);
        Part(truck, Shapes.Box(new Vector3(2.3f, 2.6f, 5)), box, new Vector3(0, 0.7f, -1.2f));
        Part(truck, Shapes.Box(new Vector3(2.3f, 2.2f, 1.9f)), white, new Vector3(0, 0.7f, 2.4f));
        foreach (var (x, z) in new[] { (-1.05f, -2.6f), (1.05f, -2.6f), (-1.05f, 2.2f), (1.05f, 2.2f) })
            Part(truck, Shapes.Sphere(0.48f, 14), tyre, new Vector3(x, 0, z));
        foreach (var x in new[] { -0.8f, 0.8f })
        {
            // The cab's front is at 2.4 + 1.9 / 2 = 3.35 and the lamp spans 3.33 to 3.39, so it is
            // sunk in and shows 0.04.
            Part(truck, Shapes.Box(new Vector3(0.4f, 0.22f, 0.06f)), headlamp, new Vector3(x, 1.05f, 3.36f)).CastShadows = false;
            var spot = new GameObject("Headlight").AddComponent<Light>();
            spot.Kind = LightKind.Spot;
            spot.Transform.SetParent(truck.Transform, keepWorldPose: false);
            spot.Transform.LocalPosition = new Vector3(x, 1.1f, 3.5f);
            // From 1.1 up, a tilt of 9 degrees brings the beam's middle to the ground about 1.1 /
            // tan 9 = 6.9 ahead.
            spot.Transform.LocalEulerAngles = new Vector3(9, 0, 0);
            spot.Color = Color.Html("#FFF2D0");
            spot.Intensity = 2.2f;
            spot.Range = 30;
            spot.SpotAngle = 48;
        }

        var smoke = new GameObject("Exhaust");
        smoke.Transform.SetParent(truck.Transform, keepWorldPose: false);
        smoke.Transform.LocalPosition = new Vector3(-1.2f, 3.6f, 1.6f);
        smoke.AddComponent<ParticleSystem>();
        smoke.AddComponent<Puffs>();

        var rear = new GameObject("Rear view");
        rear.Transform.SetParent(truck.Transform, keepWorldPose: false);
        // The box ends at z -1.2 - 2.5 = -3.7 with its top at 3.3, so the camera hangs just clear
        // of it and, turned 180 degrees, has the truck at its back.
        rear.Transform.LocalPosition = new Vector3(0, 3.6f, -3.9f);
        rear.Transform.LocalEulerAngles = new Vector3(12, 180, 0);
        var camera = rear.AddComponent<Camera>();
        // Twice as wide as high, like RearViewSize. The overlay stretches the picture to that
        // size, so changing one ratio alone would distort it.
        camera.Target = new RenderTexture(400, 200, depth: false);
        camera.Far = 200;
        camera.Depth = -1;
        world.Registry<IOverlay>().Add(new RearViewOverlay(camera.Target));
    }

    /// <summary>
    /// Returns the renderer so a caller can still switch its shadow off. Callers pass one material
    /// to several objects, as with red for the block and the roof.
    /// </summary>
    static MeshRenderer Place(string name, Mesh mesh, Material material, Vector3 at, float yaw = 0)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.Transform.EulerAngles = new Vector3(0, yaw, 0);
        go.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>
    /// Place leaves the part unturned at the origin; parenting without keeping the world pose then
    /// makes the local offset count from the truck, wherever that stands. The object takes its
    /// mesh's name, such as Box.
    /// </summary>
    static MeshRenderer Part(GameObject parent, Mesh mesh, Material material, Vector3 local)
    {
        var renderer = Place(mesh.Name, mesh, material, Vector3.Zero);
        renderer.Transform.SetParent(parent.Transform, keepWorldPose: false);
        renderer.Transform.LocalPosition = local;
        return renderer;
    }

    /// <summary>Size of the rear-view picture in the corner, in units of a screen 750 high.</summary>
    public static readonly SizeF RearViewSize = new(240, 120);
}
