using System.Numerics;
using SkiaSharp;

namespace Haulage.Engine.Graphics.Pictures;

/// <summary>Flat drawings of a shot's model with Skia: its silhouette, and the soft shadow it casts on the ground.</summary>
public static class ShotDrawing
{
    /// <summary>The ground shadow leans a little away from a light high behind the camera's left shoulder.</summary>
    static readonly Vector2 ShadowLean = new(0.18f, -0.12f);

    /// <summary>Parts lower than this share of the model's height darken the ground most, where the model touches it.</summary>
    const float ContactBand = 0.12f;

    /// <summary>The model's outline filled with one colour, over the box.</summary>
    public static void Silhouette(this ModelShot shot, SKCanvas canvas, SKRect box, SKColor color)
    {
        using var paint = new SKPaint { Color = color.WithAlpha(255), IsAntialias = true };
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(color.Alpha) };
        // One layer, so that overlapping triangles do not darken each other.
        canvas.SaveLayer(box, layer);
        Triangles(shot, canvas, box, paint, p => p);
        canvas.Restore();
    }

    /// <summary>
    /// The model pressed flat onto the ground and blurred: a wide soft shade under all of it and
    /// a darker, tighter one where it touches the ground. <paramref name="strength"/> is the
    /// darkest the wide shade gets, 0 to 1.
    /// </summary>
    public static void GroundShadow(this ModelShot shot, SKCanvas canvas, SKRect box, float strength)
    {
        var ground = shot.Ground;
        var height = MathF.Max(shot.Geometry.Bounds.Size.Y, 1e-3f);
        Vector3 Flatten(Vector3 p)
        {
            var above = p.Y - ground;
            return new Vector3(p.X + above * ShadowLean.X, ground, p.Z + above * ShadowLean.Y);
        }
        var size = MathF.Max(box.Width, box.Height);
        Layer(shot, canvas, box, strength, size * 0.02f, Flatten, null);
        Layer(shot, canvas, box, MathF.Min(1, strength * 1.5f), size * 0.01f, Flatten, p => p.Y - ground < height * ContactBand);
    }

    static void Layer(ModelShot shot, SKCanvas canvas, SKRect box, float alpha, float blur, Func<Vector3, Vector3> place, Func<Vector3, bool>? only)
    {
        using var blurred = new SKPaint
        {
            Color = SKColors.White.WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255)),
            ImageFilter = SKImageFilter.CreateBlur(blur, blur),
        };
        using var ink = new SKPaint { Color = new SKColor(0x10, 0x16, 0x20), IsAntialias = true };
        canvas.SaveLayer(blurred);
        Triangles(shot, canvas, box, ink, place, only);
        canvas.Restore();
    }

    /// <summary>The triangles whose three corners all pass the test.</summary>
    static int[] Kept(ModelGeometry geometry, Func<Vector3, bool> only)
    {
        var passes = Array.ConvertAll(geometry.Points, p => only(p));
        var all = geometry.Triangles;
        var kept = new List<int>(all.Length);
        for (var t = 0; t < all.Length; t += 3)
            if (passes[all[t]] && passes[all[t + 1]] && passes[all[t + 2]])
                kept.AddRange([all[t], all[t + 1], all[t + 2]]);
        return [.. kept];
    }

    static void Triangles(ModelShot shot, SKCanvas canvas, SKRect box, SKPaint paint, Func<Vector3, Vector3> place, Func<Vector3, bool>? only = null)
    {
        var geometry = shot.Geometry;
        var projected = new SKPoint[geometry.Points.Length];
        for (var i = 0; i < projected.Length; i++)
        {
            var p = shot.ToPicture(place(geometry.Points[i]), box.Width, box.Height);
            projected[i] = new SKPoint(box.Left + p.X, box.Top + p.Y);
        }
        var indices = only is null ? geometry.Triangles : Kept(geometry, only);
        if (indices.Length == 0)
            return;
        var ushortSafe = projected.Length <= ushort.MaxValue;
        using var vertices = ushortSafe
            ? SKVertices.CreateCopy(SKVertexMode.Triangles, projected, null, null, Array.ConvertAll(indices, i => (ushort)i))
            : SKVertices.CreateCopy(SKVertexMode.Triangles, Array.ConvertAll(indices, i => projected[i]), null, null);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }
}
