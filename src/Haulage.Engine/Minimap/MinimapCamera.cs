using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Minimap;

/// <summary>
/// The minimap's camera on a vehicle's body: it looks straight down on the sheet, without
/// perspective, turned with the vehicle's heading so that the way ahead is always up, with the
/// vehicle a little below the middle so that more of the road ahead shows. The vehicle's arrow
/// rides with it, pointing up. It draws only once it has a picture to draw into.
/// The camera and the arrow live beside the vehicle, not in its tree, and go with it.
/// </summary>
public sealed class MinimapCamera : Behaviour, IMinimapCamera
{
    /// <summary>Metres from the middle of the picture to its top edge.</summary>
    public const float ViewRadius = 90;

    /// <summary>Metres the picture's middle lies ahead of the vehicle.</summary>
    public const float LookAhead = 25;

    /// <summary>Metres above the sheet.</summary>
    const float Height = 50;

    /// <summary>
    /// Metres to the far clip: far past the sheet, because things fade into the sky over the far
    /// half of a camera's range, and the sheet must show in its own colours.
    /// </summary>
    const float FarClip = Height * 40;

    /// <summary>Metres from the tip of the vehicle's arrow to its tail.</summary>
    public const float ArrowLength = 18;

    /// <summary>The land round the roads.</summary>
    public static readonly Color Land = Color.Html("#A9C08F");

    static readonly Color ArrowFace = Color.Html("#FFFFFF"), ArrowEdge = Color.Html("#1E2A3A");

    GameObject? rig;
    Transform? arrowHolder;

    public Camera? Camera { get; private set; }

    protected internal override void OnCreate()
    {
        // Kept out of the vehicle's own tree, so that measuring the vehicle does not reach down to the sheet.
        rig = new GameObject("MinimapCamera");
        var camera = rig.AddComponent<Camera>();
        camera.OrthographicSize = ViewRadius;
        camera.Near = 1;
        camera.Far = FarClip;
        camera.Clear = CameraClear.Color;
        camera.ClearColor = Land;
        camera.LayerMask = RenderLayers.Minimap;
        // Off until a display gives it a picture: with none it would draw over the window.
        camera.Enabled = false;
        Camera = camera;

        var arrow = new GameObject("MinimapArrow");
        arrow.Transform.SetParent(rig.Transform, keepWorldPose: false);
        MinimapSheet.Shape("Arrow", arrow.Transform, Arrow().ToMesh("Minimap Arrow"));
        arrowHolder = arrow.Transform;
    }

    protected internal override void OnDestroyed()
    {
        if (rig is { IsDestroyed: false })
            GameObject.Destroy(rig);
    }

    protected internal override void OnLateFrame()
    {
        if (rig is null || arrowHolder is null)
            return;
        var heading = Heading(Transform.Forward);
        var ahead = Vector3.Transform(Vector3.UnitZ, heading);
        var centre = MinimapSheet.On(Transform.Position + ahead * LookAhead, Height);
        rig.Transform.SetPositionAndRotation(centre, heading * Angles.FromEuler(90, 0, 0));
        // The arrow stays on the sheet right under the vehicle, pointing along its heading.
        arrowHolder.SetPositionAndRotation(new Vector3(Transform.Position.X, 0, Transform.Position.Z), heading);
    }

    /// <summary>The turn about the vertical of a forward direction; a vehicle standing on its nose keeps north.</summary>
    public static Quaternion Heading(Vector3 forward) =>
        forward.X * forward.X + forward.Z * forward.Z < 1e-6f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));

    /// <summary>An arrowhead with a notched tail round the origin, pointing along z, with a dark edge so it reads on any colour.</summary>
    static FlatShapes Arrow()
    {
        const float edge = 2.2f;
        var shapes = new FlatShapes();
        var half = ArrowLength / 2;
        var (tip, tail, notch, wing) = (half, -half, -half * 0.45f, ArrowLength * 0.42f);
        shapes.Fan([new(0, tip + edge), new(wing + edge, tail - edge * 0.6f), new(0, notch - edge * 0.5f), new(-wing - edge, tail - edge * 0.6f)], ArrowEdge, MinimapSheet.TruckLevel);
        shapes.Fan([new(0, tip), new(wing, tail), new(0, notch), new(-wing, tail)], ArrowFace, MinimapSheet.TruckLevel + 0.1f);
        return shapes;
    }
}
