using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>
/// A brief shake of the 3D picture, the desktop's stand-in for a phone's vibration. The renderer
/// moves every on-screen camera's picture by <see cref="Offset"/> each frame. It runs on real
/// time, so it also shakes while the game stands still.
/// </summary>
public sealed class ScreenShake
{
    /// <summary>How long one shake lasts, seconds.</summary>
    public const float Seconds = 0.3f;

    /// <summary>The furthest the picture moves at the start of a shake, pixels at density 1.</summary>
    public const float Reach = 7;

    // Two unrelated rates across and up, so the picture jitters rather than swings.
    const float AcrossHertz = 29;
    const float UpHertz = 37;

    readonly World world;
    double startedAt = double.NegativeInfinity;

    ScreenShake(World world) => this.world = world;

    /// <summary>The world's shake, made on first use.</summary>
    public static ScreenShake Of(World world)
    {
        if (world.Service<ScreenShake>() is { } shake)
            return shake;
        shake = new ScreenShake(world);
        world.AddService(shake);
        return shake;
    }

    /// <summary>Starts a shake; one already under way starts again from full strength.</summary>
    public void Shake() => startedAt = world.Time.UnscaledTime;

    /// <summary>How far the picture is moved now, pixels with y up (zero when still).</summary>
    public Vector2 Offset
    {
        get
        {
            var age = Age;
            if (age is < 0 or >= Seconds)
                return Vector2.Zero;
            var fade = 1 - (float)age / Seconds;
            var reach = Reach * world.Screen.PixelDensity * fade * fade;
            var phase = (float)age * MathF.Tau;
            return new Vector2(MathF.Sin(phase * AcrossHertz), MathF.Cos(phase * UpHertz)) * reach;
        }
    }

    /// <summary>
    /// The shift to apply after a camera's projection: moves an on-screen camera's picture by
    /// <see cref="Offset"/> in a viewport of that many pixels. Cameras that draw into a texture
    /// keep still.
    /// </summary>
    public Matrix4x4 ClipShift(Camera camera, int pixelWidth, int pixelHeight)
    {
        var offset = Offset;
        if (camera.Target is not null || offset == Vector2.Zero)
            return Matrix4x4.Identity;
        // Row vectors: the translation row is scaled by w, so it moves the picture in device units.
        return Matrix4x4.CreateTranslation(2 * offset.X / Math.Max(pixelWidth, 1), 2 * offset.Y / Math.Max(pixelHeight, 1), 0);
    }

    double Age => world.Time.UnscaledTime - startedAt;
}
