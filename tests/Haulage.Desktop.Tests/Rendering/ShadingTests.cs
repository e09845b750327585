/*
 * Checks shadows, gloss, two-sided lighting, clouds and edge smoothing by brightness in small
 * rendered scenes. Most readings go through BrightnessAt, which projects a world point and draws a
 * new picture on each call, so calling it also advances the renderer's per-picture counters. The
 * tests compare two readings that differ in a single respect, such as a caster's place, a
 * material's gloss or the quality level.
 */
using System.Drawing;
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

public sealed class ShadingTests(PictureFixture pictures) : PictureTest(pictures)
{
    /// <summary>
    /// Draws a whole picture for one reading. The row is flipped because screen points count from
    /// the bottom and bitmaps from the top.
    /// </summary>
    float BrightnessAt(Camera camera, Vector3 point)
    {
        var s = camera.WorldToScreenPoint(point, new Size(Width, Height));
        using var picture = Picture();
        return Stage.Brightness(picture.GetPixel((int)s.X, Height - 1 - (int)s.Y));
    }

    [Fact]
    public void The_shadow_map_is_kept_while_nothing_moves_and_follows_a_caster_that_does()
    {
        // The sun shines along +z at 45 degrees: the block's shadow lies on the floor behind it.
        Stage.Sun(pitch: 45, yaw: 0);
        Stage.Floor();
        var block = Stage.Thing(Shapes.Box(new Vector3(2, 4, 2)), new Material { Color = Color.Html("#3060C0") }, Vector3.Zero);
        var camera = Stage.CameraAt(new Vector3(12, 10, 3), new Vector3(0, 0, 3));
        var behind = new Vector3(0, 0, 3);
        world.Screen.Set(Width, Height);
        // The same object is read after each picture and its counters start again with each one,
        // hence 1 for the first picture and 0 for the unchanged second.
        var stats = Pictures.Snapshot.Stats;

        var shadowed = BrightnessAt(camera, behind);
        Assert.Equal(1, stats.ShadowMapsDrawn);
        // The second picture is drawn while this argument is evaluated, so the count below belongs
        // to it.
        Assert.Equal(shadowed, BrightnessAt(camera, behind));
        Assert.Equal(0, stats.ShadowMapsDrawn);

        // Twelve metres to the side, the block's shadow falls well clear of the point at x = 0,
        // and the map must be drawn again.
        block.Transform.Position = new Vector3(-12, 0, 0);
        var open = BrightnessAt(camera, behind);
        Assert.Equal(1, stats.ShadowMapsDrawn);
        Assert.True(open > shadowed + 40, $"moved away, the block still shades the floor: {open} against {shadowed}");

        block.Transform.Position = Vector3.Zero;
        // Back in its old place the block must give exactly the old brightness, so nothing of the
        // move may linger in the map.
        Assert.Equal(shadowed, BrightnessAt(camera, behind));
        // A block turned to glass no longer casts.
        block.SharedMaterial = new Material { Color = Color.Html("#3060C0").WithAlpha(0.4f), Blending = Blending.Transparent };
        Assert.True(BrightnessAt(camera, behind) > shadowed + 40);
    }

    [Fact]
    public void Glossy_paint_shows_a_glint_of_the_sun_that_matte_paint_does_not()
    {
        // The camera looks at the balls from the sun's side, so the glint faces it.
        Stage.Sun(pitch: 30, yaw: 0);
        var paint = Color.Html("#A03020");
        // The two balls share paint, size and light and differ only in gloss, one in each half of
        // the picture.
        Stage.Thing(Shapes.Sphere(1.5f), new Material { Color = paint, Gloss = 0 }, new Vector3(-2, 0, 0));
        Stage.Thing(Shapes.Sphere(1.5f), new Material { Color = paint, Gloss = 0.8f }, new Vector3(2, 0, 0));
        var camera = Stage.CameraAt(new Vector3(0, 4, -8), Vector3.Zero);
        // A black background keeps a bright sky from winning the search for the brightest pixel.
        camera.Clear = CameraClear.Color;
        camera.ClearColor = Color.Black;

        using var picture = Picture();
        // Finds the peak over full columns, from included and to excluded, so the halves 0 to 79
        // and 80 to 159 do not overlap.
        float Brightest(int from, int to)
        {
            var best = 0f;
            for (var x = from; x < to; x++)
                for (var y = 0; y < Height; y++)
                    best = MathF.Max(best, Stage.Brightness(picture.GetPixel(x, y)));
            return best;
        }
        var matte = Brightest(0, Width / 2);
        var glossy = Brightest(Width / 2, Width);

        Assert.True(glossy > matte + 50, $"glossy peak {glossy}, matte peak {matte}");
    }

    [Fact]
    public void A_thin_two_sided_panel_is_sunlit_on_the_face_toward_the_sun_only()
    {
        Stage.Sun(pitch: 20, yaw: 0);
        // The quad's normals point to -z and the sun travels toward +z, so the camera at z = -6
        // sees the lit face. The one at z = 6 sees the back, which is drawn only because the
        // material is double-sided.
        var panel = Stage.Thing(Quad(), new Material { Color = Color.Html("#C0C0C0"), DoubleSided = true, Gloss = 0 }, Vector3.Zero);
        // With the panel casting nothing, the dark face must come from the shading itself and not
        // from the shadow map.
        panel.CastShadows = false;
        var faces = new Dictionary<string, float>();
        foreach (var (side, z) in new[] { ("sunny", -6f), ("shaded", 6f) })
        {
            var camera = Stage.CameraAt(new Vector3(0, 0, z), Vector3.Zero);
            faces[side] = BrightnessAt(camera, Vector3.Zero);
            // Removed at once, or the first camera would still be drawing when the second picture
            // is taken.
            GameObject.DestroyImmediate(camera.GameObject);
        }

        Assert.True(faces["sunny"] > faces["shaded"] + 60, $"sunny {faces["sunny"]}, shaded {faces["shaded"]}");
    }

    [Fact]
    public void Clouds_cover_part_of_a_fair_sky_and_leave_blue_between_them()
    {
        Stage.Sun();
        Stage.CameraAt(Vector3.Zero, new Vector3(0, 1, 1.2f));
        var settings = RenderSettings.Of(world);
        // The cloudless picture is the base line; cloud cover is all that changes before the
        // second.
        settings.CloudCover = 0;
        using var clear = Picture();
        settings.CloudCover = RenderSettings.DefaultCloudCover;
        using var fair = Picture();

        var changes = new List<float>();
        // Every fourth pixel of the upper half gives 15 rows of 40, or 600 samples. Between 60 and
        // 540 of them must have changed by more than 12, lighter or darker.
        for (var y = 0; y < Height / 2; y += 4)
            for (var x = 0; x < Width; x += 4)
                changes.Add(Stage.Brightness(fair.GetPixel(x, y)) - Stage.Brightness(clear.GetPixel(x, y)));
        var clouded = changes.Count(c => MathF.Abs(c) > 12) / (float)changes.Count;

        Assert.True(clouded is > 0.1f and < 0.9f, $"clouds over {clouded:P0} of the upper sky");
        Assert.True(changes.Max() > 30, $"the clouds stand out by only {changes.Max()}");
    }

    [Fact]
    public void High_quality_softens_the_stair_steps_of_an_edge_and_default_quality_does_not()
    {
        // Unlit, unfogged white on black leaves no shades of its own, so a pixel between 30 and
        // 225 can only be a blended edge.
        var card = Stage.Thing(Shapes.Box(new Vector3(4, 4, 0.1f)), new Material { Color = Color.White, Shading = Shading.Unlit, Fogged = false }, new Vector3(0, 0, 10));
        // Turned by 20 degrees so that its edges cross pixel rows and columns; upright edges would
        // show no steps to soften.
        card.Transform.EulerAngles = new Vector3(0, 0, 20);
        var camera = Stage.CameraAt(Vector3.Zero, new Vector3(0, 0, 1));
        camera.Clear = CameraClear.Color;
        camera.ClearColor = Color.Black;
        var between = new Dictionary<int, int>();
        foreach (var level in new[] { 2, 3 })
        {
            Quality.Of(world).Level = level;
            using var picture = Picture();
            between[level] = picture.Pixels.Count(p => Stage.Brightness(p) is > 30 and < 225);
        }

        Assert.True(between[2] < 5, $"{between[2]} blended pixels without anti-aliasing");
        Assert.True(between[3] > 60, $"only {between[3]} blended pixels along the card's edges");
    }

    /// <summary>A 4 m square facing -z, one-sided by its winding.</summary>
    static Mesh Quad() => new()
    {
        Vertices = [new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(2, -2, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Triangles = [0, 1, 2, 0, 2, 3],
    };
}
