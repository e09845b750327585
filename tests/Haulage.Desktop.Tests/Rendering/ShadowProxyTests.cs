using System.Diagnostics;
using System.Drawing;
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Engine.Graphics;
using SkiaSharp;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>A finely faceted thing on the move casts from a clustered copy: fewer triangles, the same shadow.</summary>
public sealed class ShadowProxyTests(PictureFixture pictures) : PictureTest(pictures)
{
    /// <summary>A ball with facets of about three centimetres, finer than the shadow's texels.</summary>
    const float Radius = 1;
    const int Segments = 200;

    [Fact]
    public void A_moving_ball_casts_the_same_shadow_from_its_clustered_copy()
    {
        // The sun shines along +z at 45 degrees: the ball's shadow lies on the floor behind it.
        Stage.Sun(pitch: 45, yaw: 0);
        Stage.Floor();
        var ball = Stage.Thing(Shapes.Sphere(Radius, Segments), new Material { Color = Color.Html("#3060C0") }, Vector3.Zero);
        var camera = Stage.CameraAt(new Vector3(8, 7, 2), new Vector3(0, 0, 1.5f));
        var stats = Pictures.Snapshot.Stats;

        // The first frame casts from the ball itself while its copy is made.
        using var whole = Picture();
        var wholeTriangles = stats.ShadowTriangles;
        Assert.True(wholeTriangles >= Shapes.Sphere(Radius, Segments).TriangleCount / 2, $"{wholeTriangles} triangles cast");

        // It keeps rolling back and forth by a millimetre, so it never settles into the kept scenery.
        SKBitmap? coarse = null;
        var clock = Stopwatch.StartNew();
        for (var frame = 1; coarse is null && clock.Elapsed < TimeSpan.FromSeconds(20); frame++)
        {
            ball.Transform.Position = new Vector3(frame % 2 * 0.001f, 0, 0);
            var picture = Picture();
            if (stats.ShadowTriangles < wholeTriangles * 0.85)
                coarse = picture;
            else
                picture.Dispose();
        }
        Assert.True(coarse is not null, $"the ball still casts {stats.ShadowTriangles} of its {wholeTriangles} triangles");

        using (coarse)
        {
            var behind = camera.WorldToScreenPoint(new Vector3(0, 0, 1.2f), new Size(Width, Height));
            var shadow = Stage.Brightness(coarse.GetPixel((int)behind.X, Height - 1 - (int)behind.Y));
            var floor = Stage.Brightness(coarse.GetPixel(Width - 4, Height - 4));
            Assert.True(shadow < floor - 40, $"no shadow behind the ball: {shadow} against the floor's {floor}");
            var differing = 0;
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                    if (MathF.Abs(Stage.Brightness(coarse.GetPixel(x, y)) - Stage.Brightness(whole.GetPixel(x, y))) > 8)
                        differing++;
            // A cell a few texels wide moves the outline by a pixel or two all round: some fifty pixels here.
            Assert.True(differing < 20, $"{differing} pixels changed when the copy took over");
        }
    }
}
