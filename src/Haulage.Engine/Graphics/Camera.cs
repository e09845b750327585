using System.Drawing;
using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>What a camera paints before it draws its objects.</summary>
public enum CameraClear
{
    /// <summary>The gradient sky of <see cref="RenderSettings"/>, with its sun.</summary>
    Sky,

    /// <summary>A flat <see cref="Camera.ClearColor"/>.</summary>
    Color,

    /// <summary>Keeps the picture of earlier cameras and draws over it (a cab overlay, a sky camera's foreground).</summary>
    DepthOnly,
}

/// <summary>
/// Looks along its object's forward axis and draws the renderers whose layer it shares, into the
/// window or into a <see cref="RenderTexture"/>. Cameras draw in order of <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    const float MinAspect = 1e-4f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Metres to the nearest plane drawn.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Metres to the far clip plane; nothing further is drawn and fog closes before it.</summary>
    public float Far { get; set; } = 1000;

    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Color ClearColor { get; set; } = new(0.55f, 0.72f, 0.9f);

    /// <summary>Lower draws first; a later camera draws over the earlier ones.</summary>
    public int Depth { get; set; }

    /// <summary>
    /// The renderer layers this camera draws (a bit per layer). Cameras leave out the minimap's
    /// flat picture unless they ask for it.
    /// </summary>
    public int LayerMask { get; set; } = RenderLayers.AllButMinimap;

    /// <summary>Half the picture's height in metres for a camera that draws without perspective; 0 draws in perspective.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>Part of the target it draws into, 0 to 1, from the bottom-left corner.</summary>
    public RectangleF Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Draws into this picture instead of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The pixel size of what it draws into: its target, else the window.</summary>
    public Size TargetSize =>
        Target is { } t ? new Size(t.Width, t.Height)
        : GameObject.World is { } w ? new Size(w.Screen.Width, w.Screen.Height)
        : new Size(1, 1);

    /// <summary>The pixels it covers in a target of the given size, y up from the bottom-left.</summary>
    public Rectangle PixelRect(Size target)
    {
        var x = (int)MathF.Round(Viewport.X * target.Width);
        var y = (int)MathF.Round(Viewport.Y * target.Height);
        var right = (int)MathF.Round((Viewport.X + Viewport.Width) * target.Width);
        var top = (int)MathF.Round((Viewport.Y + Viewport.Height) * target.Height);
        return new Rectangle(x, y, Math.Max(1, right - x), Math.Max(1, top - y));
    }

    public float AspectFor(Size target)
    {
        var rect = PixelRect(target);
        return Math.Max(MinAspect, rect.Width / (float)rect.Height);
    }

    /// <summary>World to camera space: x right, y up, z forward, in metres.</summary>
    public Matrix4x4 View
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>Camera space to clip space with depth from -1 at <see cref="Near"/> to 1 at <see cref="Far"/>.</summary>
    public Matrix4x4 Projection(float aspect) =>
        OrthographicSize > 0 ? Orthographic(OrthographicSize, aspect, Near, Far) : Perspective(FieldOfView, aspect, Near, Far);

    public Matrix4x4 ViewProjection(Size target) => View * Projection(AspectFor(target));

    public Frustum Frustum(Size target) => new(ViewProjection(target));

    /// <summary>A left-handed perspective for row vectors, in the clip depth range of -1 to 1.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var f = 1 / MathF.Tan(fieldOfView * MathF.PI / 360);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <summary>A left-handed projection without perspective for row vectors, <paramref name="halfHeight"/> metres up and down from the centre.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new(
        1 / (halfHeight * aspect), 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>
    /// Where a world point shows in the target: x and y in pixels from the bottom-left, z its
    /// distance in front of the camera (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Size target)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection(target));
        var rect = PixelRect(target);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3(
            rect.X + (clip.X / w + 1) * 0.5f * rect.Width,
            rect.Y + (clip.Y / w + 1) * 0.5f * rect.Height,
            clip.W);
    }

    protected internal override void OnEnabled() => GameObject.World?.Registry<Camera>().Add(this);
    protected internal override void OnDisabled() => GameObject.World?.Registry<Camera>().Remove(this);
}
