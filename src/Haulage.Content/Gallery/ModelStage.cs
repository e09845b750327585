/*
 * Puts one model on a lit floor and frames it from fixed angles. Stage names the model "Subject"
 * and the camera by CameraName, and the views look both up by those names, so they work only on a
 * world that Stage has filled. Orbit views fit their distance to the model's bounds, while the cab
 * view takes its pose from a marker inside the model.
 */
using System.Numerics;
using Haulage.Content.Kit.Lighting;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Gallery;

/// <summary>
/// A model on a studio floor under a warm key light, seen from the standard angles: front, side,
/// rear, three-quarter and, for trucks, the driver's seat.
/// </summary>
static class ModelStage
{
    public const float FieldOfView = 35;
    public const string CameraName = "GalleryCamera";

    public static GalleryEntry Entry(string name, string address, bool cab = false) =>
        Entry(name, world => world.Assets.BuildTemplate(address) ?? throw new InvalidOperationException($"No model at {address}."), cab);

    /// <summary>A subject put together by the stage itself, such as a truck with its load.</summary>
    public static GalleryEntry Entry(string name, Func<World, GameObject> subject, bool cab = false)
    {
        List<GalleryView> views =
        [
            Orbit("threequarter", -145, 16),
            Orbit("front", 180, 8),
            Orbit("side", -90, 6),
            Orbit("rear", 0, 10),
        ];
        // Added last because CabView changes the shared camera's field of view and near plane and
        // does not restore them, while Orbit computes with FieldOfView.
        if (cab)
            views.Add(new GalleryView("cab", CabView));
        return new GalleryEntry(name, world => Stage(world, subject), views);
    }

    static IReadOnlyList<GameObject> Stage(World world, Func<World, GameObject> subject)
    {
        var sun = Sunlight.Add(world, new Vector3(50, -30, 0));

        var floor = new ModelNode("Floor").Add(Palette.Concrete,
            Shapes.Cylinder(250, 0.02f, 64).Translate(0, -0.02f, 0).Tint(Color.Html("#E4DED2"))).Build();

        var model = subject(world);
        model.Name = "Subject";

        var camera = new GameObject(CameraName) { Tag = Tags.MainCamera };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = FieldOfView;
        view.Far = 400;
        return [sun, floor, model, camera];
    }

    /// <summary>
    /// The angles give the direction of looking, not the place: yaw 180 looks towards -Z from the
    /// +Z side, and so sees the front.
    /// </summary>
    static GalleryView Orbit(string name, float yaw, float pitch) => new(name, world =>
    {
        var subject = world.Find("Subject")!;
        var bounds = BoundsOf(subject);
        var radius = MathF.Max(bounds.Extents.Length(), 0.5f);
        // A sphere of this radius just fits at radius / sin(17.5°); 0.85 moves in closer. Radius 3
        // gives 9.98, then 8.48. The 0.5 minimum keeps the camera about 1.4 away from tiny models.
        var distance = radius / MathF.Sin(FieldOfView * 0.5f * Angles.Deg2Rad) * 0.85f;
        var forward = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(pitch, yaw, 0));
        var camera = world.Find(CameraName)!.Transform;
        camera.Position = bounds.Center - forward * distance;
        camera.LookAt(bounds.Center);
    });

    static void CabView(World world)
    {
        var subject = world.Find("Subject")!;
        var eye = subject.Transform.SelfAndDescendants().FirstOrDefault(t => t.Name == "Cab View");
        var camera = world.Find(CameraName)!;
        // Without the marker the camera stays as the view before left it.
        if (eye is null)
            return;
        camera.GetComponent<Camera>()!.FieldOfView = 70;
        camera.GetComponent<Camera>()!.Near = 0.05f;
        camera.Transform.SetPositionAndRotation(eye.Position, eye.Rotation);
    }

    /// <summary>
    /// A subject without mesh renderers gets a fixed box, so Orbit still has a centre and a size to
    /// work with.
    /// </summary>
    static Bounds BoundsOf(GameObject subject)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in subject.GetComponentsInChildren<MeshRenderer>())
            bounds = bounds.Encapsulate(renderer.WorldBounds);
        return bounds.IsEmpty ? new Bounds(-Vector3.One, Vector3.One) : bounds;
    }
}
