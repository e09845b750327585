using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Kit.Lighting;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Showcase;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;
using Palette = Haulage.Content.Kit.Modelling.Palette;

namespace Haulage.Content.Scenes;

/// <summary>
/// The yard the game opens on for now: the light truck loaded and parked by a country road under
/// a warm morning sun, trees, lamps and a fence along the road, hills on the skyline, and the
/// welcome dialog beside the truck.
/// </summary>
static class ShowcaseScene
{
    public const string Name = "Scenes/Showcase";
    public const string DialogName = "WelcomeCanvas";

    const int RoadTiles = 16;
    const float GroundSize = 1400;
    const float ViewDistance = 650;

    // The dialog stands this far in from the right edge, in canvas units (the canvas is 750 high).
    const float DialogMargin = 40;
    const float CanvasHeight = 750;

    /// <summary>The middle of the screen's part left of the dialog, where the truck should stand.</summary>
    static float TruckPlace(float width, float height)
    {
        var canvasWidth = width / height * CanvasHeight;
        var clear = canvasWidth - Spacing.DialogWidth - DialogMargin;
        return Math.Clamp(clear / 2 / canvasWidth, 0.1f, 0.5f);
    }

    public static IReadOnlyList<GameObject> Build(World world)
    {
        var roots = new List<GameObject>();
        Light(world, roots);
        roots.Add(Ground());
        roots.Add(Road());
        roots.AddRange(Roadside(world.Random));
        roots.Add(Skyline(world.Random));

        var truck = Model(ShowcaseModels.TruckLoaded, world);
        truck.Transform.Position = new Vector3(2.2f, 0, 6);
        truck.Transform.EulerAngles = new Vector3(0, 14, 0);
        roots.Add(truck);

        roots.Add(Camera(truck));
        roots.Add(Dialog());
        return roots;
    }

    static void Light(World world, List<GameObject> roots)
    {
        roots.Add(Sunlight.Add(world, new Vector3(42, -35, 0), 1.15f));

        var settings = RenderSettings.Of(world);
        settings.Fog = false;
    }

    static GameObject Ground()
    {
        // Gentle swells away from the road so the field never reads as a flat sheet.
        var grass = Shapes.Grid(GroundSize, GroundSize, 70, 70, (x, z) =>
        {
            var fromRoad = MathF.Max(0, MathF.Abs(x) - 30) / 120;
            return (MathF.Sin(x * 0.013f) * MathF.Cos(z * 0.011f) * 3f + MathF.Sin(z * 0.029f + x * 0.007f) * 1.2f) * MathF.Min(1, fromRoad) - 0.05f;
        }).TintWhere(p => Palette.Vary(Palette.Colors.Grass, (int)(p.X * 0.05f) * 31 + (int)(p.Z * 0.05f), 0.07f)).Flat();
        return new ModelNode("Ground").Add(Palette.Grass, grass).Build();
    }

    static GameObject Road()
    {
        var road = new GameObject("Road");
        for (var i = 0; i < RoadTiles; i++)
        {
            var tile = new GameObject("Tile");
            tile.Transform.SetParent(road.Transform, keepWorldPose: false);
            var piece = RoadTile.Model().Build();
            piece.Transform.SetParent(tile.Transform, keepWorldPose: false);
            tile.Transform.LocalPosition = new Vector3(0, 0, (i - RoadTiles / 3) * RoadTile.Size);
        }
        return road;
    }

    static IEnumerable<GameObject> Roadside(Random random)
    {
        var side = new GameObject("Roadside");
        for (var z = -96f; z < 260; z += RoadTile.Size)
        {
            var lamp = StreetLamp.Model().Build();
            lamp.Transform.SetParent(side.Transform, keepWorldPose: false);
            lamp.Transform.LocalPosition = new Vector3(-6.2f, 0, z);
            lamp.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        }
        for (var z = -60f; z < 120; z += Fence.Length)
        {
            var panel = Fence.Model().Build();
            panel.Transform.SetParent(side.Transform, keepWorldPose: false);
            panel.Transform.LocalPosition = new Vector3(13.5f, 0, z);
            panel.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        }
        for (var i = 0; i < 90; i++)
        {
            var left = i % 2 == 0;
            var x = (left ? -1 : 1) * (16 + random.NextSingle() * random.NextSingle() * 120);
            var z = -120 + random.NextSingle() * 420;
            var tree = (random.Next(3) == 0 ? Trees.Broadleaf() : Trees.Pine()).Build();
            tree.Transform.SetParent(side.Transform, keepWorldPose: false);
            tree.Transform.LocalPosition = new Vector3(x, 0, z);
            tree.Transform.LocalEulerAngles = new Vector3(0, random.NextSingle() * 360, 0);
            var scale = 0.8f + random.NextSingle() * 0.7f;
            tree.Transform.LocalScale = new Vector3(scale);
        }
        yield return side;
    }

    static GameObject Skyline(Random random)
    {
        // A ring of soft hills far out, so the horizon has a shape and the world no edge.
        var hills = new MeshBuilder();
        for (var i = 0; i < 26; i++)
        {
            var angle = i / 26f * MathF.Tau + random.NextSingle() * 0.15f;
            var distance = 430 + random.NextSingle() * 120;
            var radius = 70 + random.NextSingle() * 80;
            var height = 30 + random.NextSingle() * 55;
            var tint = Palette.Vary(Palette.Colors.Pine, i * 7, 0.12f).Lerp(Color.Html("#9DB8C8"), 0.35f);
            hills.Append(Shapes.Lathe(HillProfile(radius, height), 11)
                .Scale(new Vector3(1, 1, 0.6f + random.NextSingle() * 0.5f))
                .Rotate(0, random.NextSingle() * 180, 0)
                .Translate(MathF.Sin(angle) * distance, -4, MathF.Cos(angle) * distance)
                .Tint(tint));
        }
        return new ModelNode("Skyline").Add(Palette.Grass, hills.Flat()).Build();
    }

    /// <summary>A rounded hill: steep at the foot, soft over the top, in (radius, height) points.</summary>
    static Vector2[] HillProfile(float radius, float height) =>
    [
        new(radius, 0),
        new(radius * 0.78f, height * 0.3f),
        new(radius * 0.55f, height * 0.68f),
        new(radius * 0.3f, height * 0.92f),
        new(0, height),
    ];

    static GameObject Model(string address, World world) =>
        world.Assets.BuildTemplate(address) ?? throw new InvalidOperationException($"The model {address} is missing.");

    static GameObject Camera(GameObject truck)
    {
        var camera = new GameObject("MainCamera") { Tag = Tags.MainCamera };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 50;
        view.Far = ViewDistance;
        var orbit = camera.AddComponent<ShowcaseOrbit>();
        orbit.Target = truck.Transform;
        orbit.Placement = TruckPlace;
        return camera;
    }

    static GameObject Dialog()
    {
        var canvas = WelcomeDialog.Build();
        // Beside the truck, not over it: the player should see what they are about to drive.
        if (canvas.Transform.Find("WelcomeCounter/Panel") is Engine.Interface.RectTransform panel)
        {
            panel.Anchor = new Vector2(1, 0.5f);
            panel.Pivot = new Vector2(1, 0.5f);
            panel.AnchoredPosition = new Vector2(-DialogMargin, 0);
        }
        if (canvas.Transform.Find("WelcomeCounter/Backdrop")?.GameObject.GetComponent<Engine.Interface.Image>() is { } backdrop)
            backdrop.Color = backdrop.Color.WithAlpha(0.12f);
        return canvas;
    }
}
