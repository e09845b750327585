using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Hud;

/// <summary>
/// The minimap's picture on the driving page: it shows what the truck's minimap camera sees.
/// The camera is any component on the object that carries the engine camera; one that draws to
/// the screen is given a square picture of its own to draw into.
/// </summary>
public sealed class MiniMapDisplay : Behaviour
{
    /// <summary>Side of the picture given to a camera that has none, pixels.</summary>
    public const int PictureSize = 256;

    /// <summary>The camera shown, once one was sent.</summary>
    public Camera? Source { get; private set; }

    public void Show(Component minimapCamera)
    {
        var camera = minimapCamera as Camera ?? minimapCamera.GetComponent<Camera>();
        if (camera is null)
        {
            Log.Warning($"小地图相机 {minimapCamera.GameObject.Name} 上没有摄像机");
            return;
        }
        camera.Target ??= new RenderTexture(PictureSize, PictureSize, depth: false);
        Source = camera;
        if (GameObject.GetComponentInChildren<RawImage>(includeInactive: true) is { } picture)
            picture.Texture = camera.Target;
    }
}
