using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using SkiaSharp;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Painted boards with words on them: a big title and a smaller line under it, drawn once into a
/// texture, on a face that looks along +z. Road signs are the blue of guide signs with white
/// letters; shop and yard boards take their own colours.
/// </summary>
static class SignBoard
{
    public static readonly Color GuideBlue = Color.Html("#1F5FAF");
    const int PixelsPerMetre = 128;

    /// <summary>
    /// Pixels along a texture's longer side at most. The long boards over a market or a yard are
    /// read from the road a good way off, where 1024 pixels are as sharp as 2304, at a fifth of the
    /// memory; a road sign stays under it.
    /// </summary>
    const int MostPixels = 1024;

    /// <summary>A board of a size in metres, its face at z = 0, its middle at the origin.</summary>
    public static (Material Material, MeshBuilder Face) Make(string title, string detail, Vector2 size, Color background, Color ink)
    {
        var perMetre = MathF.Min(PixelsPerMetre, MostPixels / MathF.Max(size.X, size.Y));
        var width = (int)(size.X * perMetre);
        var height = (int)(size.Y * perMetre);
        var texture = new PixelTexture(width, height, () => Paint(title, detail, width, height, background, ink)) { Repeat = false, DrawnOnly = true };
        var material = new Material { Name = "Sign " + title, Texture = texture, Shading = Shading.Lit, Gloss = 0.3f };
        return (material, Face(size));
    }

    /// <summary>The board's face: painted when the renderer first draws it, and let go once the card holds it.</summary>
    static byte[] Paint(string title, string detail, int width, int height, Color background, Color ink)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(ToSk(background));
            using var paint = new SKPaint { IsAntialias = true, Color = ToSk(ink), Style = SKPaintStyle.Stroke, StrokeWidth = height * 0.035f };
            var inset = height * 0.07f;
            canvas.DrawRoundRect(new SKRect(inset, inset, width - inset, height - inset), inset, inset, paint);
            paint.Style = SKPaintStyle.Fill;
            var hasDetail = detail.Length > 0;
            using var big = new SKFont(Fonts.Bold, height * (hasDetail ? 0.42f : 0.56f)) { Embolden = Fonts.BoldIsSynthetic };
            Fit(big, title, width * 0.86f);
            canvas.DrawText(title, width / 2f, height * (hasDetail ? 0.52f : 0.7f), SKTextAlign.Center, big, paint);
            if (hasDetail)
            {
                using var small = new SKFont(Fonts.Regular, height * 0.22f);
                Fit(small, detail, width * 0.86f);
                canvas.DrawText(detail, width / 2f, height * 0.83f, SKTextAlign.Center, small, paint);
            }
        }
        return bitmap.Bytes;
    }

    static void Fit(SKFont font, string text, float width)
    {
        var measured = font.MeasureText(text);
        if (measured > width)
            font.Size *= width / measured;
    }

    /// <summary>A quad facing +z, its texture upright as seen from the front.</summary>
    static MeshBuilder Face(Vector2 size)
    {
        var face = new MeshBuilder();
        var (x, y) = (size.X / 2, size.Y / 2);
        var a = face.AddVertex(new Vector3(x, -y, 0), new Vector2(0, 1));
        var b = face.AddVertex(new Vector3(x, y, 0), new Vector2(0, 0));
        var c = face.AddVertex(new Vector3(-x, y, 0), new Vector2(1, 0));
        var d = face.AddVertex(new Vector3(-x, -y, 0), new Vector2(1, 1));
        face.AddQuad(a, b, c, d);
        return face;
    }

    static SKColor ToSk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
