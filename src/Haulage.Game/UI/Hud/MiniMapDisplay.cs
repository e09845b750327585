using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Minimap;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Hud;

/// <summary>
/// The minimap's picture on the driving page: it shows what the truck's minimap camera sees,
/// which turns with the truck, and turns the north mark round the rim to match. A camera that
/// draws to the screen is given a square picture of its own to draw into, and only then drawn.
/// </summary>
public sealed class MiniMapDisplay : Behaviour
{
    /// <summary>Side of the picture given to a camera that has none, pixels.</summary>
    public const int PictureSize = 256;

    /// <summary>The child that marks north; it circles the rim as the map turns.</summary>
    public const string NorthMark = "MiniMapNorth";

    /// <summary>The camera shown, once one was sent.</summary>
    public Camera? Source { get; private set; }

    /// <summary>Radians the map must turn before the north mark is moved again, so a still map lays nothing out anew.</summary>
    const float NorthStep = 0.002f;

    RectTransform? north;
    float northRadius;
    float northShownAt = float.NaN;

    public void Show(Component minimapCamera)
    {
        var camera = minimapCamera switch
        {
            IMinimapCamera map => map.Camera,
            Camera plain => plain,
            _ => minimapCamera.GetComponent<Camera>(),
        };
        if (camera is null)
        {
            Log.Warning($"小地图相机 {minimapCamera.GameObject.Name} 上没有摄像机");
            return;
        }
        camera.Target ??= new RenderTexture(PictureSize, PictureSize, depth: false);
        camera.Enabled = true;
        Source = camera;
        if (GameObject.GetComponentInChildren<RawImage>(includeInactive: true) is { } picture)
            picture.Texture = camera.Target;
    }

    protected override void OnFirstFrame()
    {
        north = Transform.Parent?.Find(NorthMark) as RectTransform;
        northRadius = north?.AnchoredPosition.Length() ?? 0;
    }

    protected override void OnLateFrame()
    {
        if (north is null || Source is not { IsDestroyed: false } camera)
            return;
        // The picture's up is the way the camera faces; north lies that many degrees round to the left.
        var up = camera.Transform.Up;
        var heading = MathF.Atan2(up.X, up.Z);
        if (MathF.Abs(heading - northShownAt) < NorthStep)
            return;
        northShownAt = heading;
        var onScreen = new Vector2(-MathF.Sin(heading), MathF.Cos(heading));
        north.AnchoredPosition = onScreen * northRadius;
    }
}
