using System.Numerics;
using Haulage.Engine.Assets;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.States;

namespace Haulage.Content.Run;

/// <summary>
/// The ring that fills over a loading or unloading bay while the truck waits in it: a dark track
/// with an amber arc that grows clockwise from the top, standing upright and always turned to
/// the camera that draws the run, so it reads from the cab and from behind alike.
/// </summary>
public sealed class ProgressRing : Behaviour, IProgressRing
{
    // Metres: the ring's outer and inner radius, and how far the arc stands in front of its track.
    const float Outer = 1.6f, Inner = 1.15f, ArcLift = 0.02f;
    const int Segments = 48;

    static readonly Material Track = new() { Name = "Ring Track", Color = Color.Html("#262A36").WithAlpha(0.7f), Shading = Shading.Unlit, Blending = Blending.Transparent, DoubleSided = true };
    static readonly Material Arc = new() { Name = "Ring Arc", Color = Color.Html("#F5A623"), Shading = Shading.Unlit, DoubleSided = true };

    Mesh? arc;
    float fill = -1;

    public float FillAmount
    {
        get => Math.Max(fill, 0);
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (clamped == fill)
                return;
            fill = clamped;
            if (arc is not null)
                Shape(arc, 0, fill, ArcLift);
        }
    }

    public static void Register(AssetLoader assets) =>
        assets.AddTemplate(ResourcesTool.PrefabAddress(RunNames.ProgressRing), Build);

    static GameObject Build()
    {
        var root = new GameObject("CircularProgressBar");
        var ring = root.AddComponent<ProgressRing>();
        Part(root, "Track", Track, Shape(new Mesh { Name = "Ring Track" }, 0, 1, 0));
        ring.arc = Part(root, "Arc", Arc, new Mesh { Name = "Ring Arc", Dynamic = true });
        ring.FillAmount = 0;
        return root;
    }

    static Mesh Part(GameObject root, string name, Material material, Mesh mesh)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(root.Transform, keepWorldPose: false);
        part.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        renderer.CastShadows = false;
        return mesh;
    }

    // An annulus in the ring's xy plane from the top, clockwise as seen from the -z side, over a share of the turn.
    static Mesh Shape(Mesh mesh, float from, float to, float lift)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Segments * (to - from)));
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        if (to > from)
            for (var i = 0; i <= steps; i++)
            {
                var angle = MathF.Tau * (from + (to - from) * i / steps);
                var (x, y) = (MathF.Sin(angle), MathF.Cos(angle));
                vertices.Add(new Vector3(x * Outer, y * Outer, -lift));
                vertices.Add(new Vector3(x * Inner, y * Inner, -lift));
                if (i == 0)
                    continue;
                var b = vertices.Count - 4;
                triangles.AddRange([b, b + 2, b + 1, b + 1, b + 2, b + 3]);
            }
        mesh.Vertices = [.. vertices];
        mesh.Normals = [.. vertices.Select(_ => -Vector3.UnitZ)];
        mesh.Triangles = [.. triangles];
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>The camera that draws the screen last: the highest depth, the first enabled of equals. A loop, as it runs every frame.</summary>
    static Camera? ScreenCamera(IReadOnlyList<Camera> cameras)
    {
        Camera? view = null;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i] is { IsActiveAndEnabled: true, Target: null } camera && (view is null || camera.Depth > view.Depth))
                view = camera;
        return view;
    }

    protected override void OnLateFrame()
    {
        // Face whichever camera draws the run; the ring stands upright.
        if (World.Current is not { } world || ScreenCamera(world.Registry<Camera>().Items) is not { } view)
            return;
        var toCamera = view.Transform.Position - Transform.Position;
        toCamera.Y = 0;
        if (toCamera.LengthSquared() < 1e-6f)
            return;
        Transform.Rotation = Engine.Mathematics.Angles.FromEuler(0, MathF.Atan2(-toCamera.X, -toCamera.Z) * 180 / MathF.PI, 0);
    }
}
