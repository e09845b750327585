/*
 * Builds small scenes from Stage helpers, draws them through the shared snapshot and judges the
 * renderer by a few pixels. Each test sets up lights, things and cameras in its own world before
 * calling Picture, then compares colours with margins wide enough for shading differences. Rows of
 * a picture count from the top while screen points count from the bottom, so projected points are
 * flipped before they are read. Where a test takes several pictures, only one setting changes
 * between them, so the difference can be put down to it.
 */
using System.Drawing;
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

public sealed class RendererTests(PictureFixture pictures) : PictureTest(pictures)
{
    [Fact]
    public void The_sky_is_deeper_blue_overhead_than_at_the_horizon()
    {
        // The view is tilted up by about 31 degrees (0.6 up for 1 forward), so the top rows look
        // high into the sky and the bottom rows lie nearer the horizon.
        Stage.Sun();
        Stage.CameraAt(Vector3.Zero, new Vector3(0, 0.6f, 1));

        using var picture = Picture();
        var top = picture.GetPixel(Width / 2, 2);
        var low = picture.GetPixel(Width / 2, Height - 2);

        Assert.True(top.Blue > top.Red + 40, $"top {top}");
        Assert.True(Stage.Brightness(low) > Stage.Brightness(top), $"horizon {low} should be paler than {top}");
    }

    [Fact]
    public void A_block_casts_a_shadow_from_quality_two_and_none_at_quality_one()
    {
        // The sun shines along +z at 45 degrees, so the block's shadow lies on the floor behind it;
        // the camera looks at that floor from the side.
        Stage.Sun(pitch: 45, yaw: 0);
        Stage.Floor();
        Stage.Thing(Shapes.Box(new Vector3(2, 4, 2)), new Material { Color = Color.Html("#3060C0") }, new Vector3(0, 0, 0));
        var camera = Stage.CameraAt(new Vector3(12, 10, 3), new Vector3(0, 0, 3));
        // Both points are on the floor at the same depth. The sun has no sideways part, so a block
        // 2 wide at x = 0 can shade x = 0 but not x = -3.5.
        var shadowed = new Vector3(0, 0, 3);
        var open = new Vector3(-3.5f, 0, 3);
        world.Screen.Set(Width, Height);
        // Turns a world point into a bitmap pixel: screen y = 0 is the bottom edge, which is row
        // 119 of 120.
        Point PixelOf(Vector3 p)
        {
            var s = camera.WorldToScreenPoint(p, new Size(Width, Height));
            return new Point((int)s.X, Height - 1 - (int)s.Y);
        }

        var contrast = new Dictionary<int, float>();
        foreach (var level in new[] { 1, 2 })
        {
            Quality.Of(world).Level = level;
            using var picture = Picture();
            var (a, b) = (PixelOf(shadowed), PixelOf(open));
            // Open floor minus shadowed floor, so a positive number says how much darker the
            // shadow is.
            contrast[level] = Stage.Brightness(picture.GetPixel(b.X, b.Y)) - Stage.Brightness(picture.GetPixel(a.X, a.Y));
        }

        Assert.True(contrast[2] > 40, $"shadow only {contrast[2]} darker");
        // The open and shaded spots may differ a little even without a shadow, so the limit is
        // relative too: with 60 at level 2, level 1 must stay under 30.
        Assert.True(contrast[1] < 40 && contrast[1] < contrast[2] / 2, $"no shadows at level 1, yet {contrast[1]}");
    }

    [Fact]
    public void Headlights_light_the_road_inside_their_cone_only()
    {
        // Ambient light is almost off and the sun has no intensity, so the difference in
        // brightness on the road comes from the lamp.
        RenderSettings.Of(world).AmbientIntensity = 0.05f;
        var night = Stage.Sun();
        night.Intensity = 0;
        Stage.Floor();
        var lamp = new GameObject("Headlight").AddComponent<Light>();
        lamp.Kind = LightKind.Spot;
        lamp.Transform.Position = new Vector3(0, 1.2f, 0);
        // Tilted 15 degrees down from 1.2 m up, the beam's axis meets the road about 4.5 m ahead.
        // The camera aims at z = 8, which lies 8.5 degrees below the lamp, only 6.5 degrees off
        // the axis and so within the cone.
        lamp.Transform.EulerAngles = new Vector3(15, 0, 0);
        lamp.Range = 25;
        lamp.SpotAngle = 40;
        lamp.Intensity = 4;
        Stage.CameraAt(new Vector3(0, 10, -4), new Vector3(0, 0, 8));

        using var picture = Picture();
        var lit = picture.GetPixel(Width / 2, Height / 2);
        var dark = picture.GetPixel(4, Height / 2);

        Assert.True(Stage.Brightness(lit) > Stage.Brightness(dark) + 60, $"lit {lit} against {dark}");
    }

    [Fact]
    public void A_lamp_dims_with_distance_and_fades_out_before_its_range_without_a_rim()
    {
        // A grey wall faces the camera with a bare lamp in front of it, moved back along the axis.
        RenderSettings.Of(world).AmbientIntensity = 0;
        Stage.Sun().Intensity = 0;
        const float wall = 10, range = 20;
        // Half the thickness is added to the depth so that the wall's near face stands at z = 10,
        // the plane LitFrom measures its distances from.
        Stage.Thing(Shapes.Box(new Vector3(40, 40, 0.2f)), new Material { Color = Color.Html("#808080") }, new Vector3(0, -20, wall + 0.1f));
        var lamp = new GameObject("Lamp").AddComponent<Light>();
        lamp.Kind = LightKind.Point;
        lamp.Range = range;
        lamp.Intensity = 1.5f;
        Stage.CameraAt(Vector3.Zero, new Vector3(0, 0, 1));
        // Moves the lamp to the given distance from the wall and reads the middle of a fresh
        // picture. A distance of 1 puts it at z = 9, while 19 and 21 put it at -9 and -11, behind
        // the camera, which does not matter as the lamp has no body to be seen.
        float LitFrom(float metres)
        {
            lamp.Transform.Position = new Vector3(0, 0, wall - metres);
            using var picture = Picture();
            return Stage.Brightness(picture.GetPixel(Width / 2, Height / 2));
        }

        var (close, quarter, half, nearEdge, beyond) = (LitFrom(1), LitFrom(range / 4), LitFrom(range / 2), LitFrom(range * 0.95f), LitFrom(range * 1.05f));
        // With the lamp dark the same reading gives the base level. It is taken off the four
        // readings within range, so that the ratios below compare the lamp's own share; beyond
        // stays raw and is compared with the base directly.
        lamp.Intensity = 0;
        var unlit = LitFrom(1);
        (close, quarter, half, nearEdge) = (close - unlit, quarter - unlit, half - unlit, nearEdge - unlit);

        Assert.True(close is > 60 && close + unlit < 250, $"the wall a metre from the lamp should be well lit, not burnt out: {close} over {unlit}");
        // With 100 at one metre, a quarter of the range must read under 85, and if it reads 80,
        // half the range must read under 60.
        Assert.True(quarter < close * 0.85f && half < quarter * 0.75f, $"the light should keep falling off: {close}, {quarter}, {half}");
        Assert.True(nearEdge < close * 0.1f, $"just inside its range the lamp should have faded to almost nothing: {nearEdge} against {close}");
        Assert.True(Math.Abs(beyond - unlit) < 1, $"beyond its range the lamp adds nothing: {beyond} against {unlit}");
    }

    [Fact]
    public void Lamps_glow_in_the_dark_and_fog_melts_distance_into_its_colour()
    {
        var settings = RenderSettings.Of(world);
        settings.AmbientIntensity = 0;
        settings.Fog = true;
        settings.FogDensity = 0.05f;
        settings.FogColor = Color.Html("#808080");
        Stage.Thing(Shapes.Box(new Vector3(2, 2, 2)), new Material { Color = Color.Black, Emission = Color.Html("#FF2000"), Shading = Shading.Unlit }, new Vector3(-1.2f, -1, 5));
        // Pure green, so that red and green both near 128, the fog's grey, can only mean the
        // wall's own colour is gone.
        Stage.Thing(Shapes.Box(new Vector3(20, 20, 1)), new Material { Color = Color.Html("#00FF00") }, new Vector3(0, -10, 150));
        var camera = Stage.CameraAt(Vector3.Zero, new Vector3(0, 0, 1));
        // The wall is 150 m away and must not be cut off by the far plane. The black clear colour
        // then tells fog on the wall from empty background.
        camera.Far = 300;
        camera.Clear = CameraClear.Color;
        camera.ClearColor = Color.Black;

        using var picture = Picture();
        // Column 60 falls on the glowing box left of the centre and column 86 passes it on the
        // right to reach the far wall. The limits on the lamp leave room for the little fog in
        // front of it.
        var lamp = picture.GetPixel(Width / 2 - 20, Height / 2);
        var far = picture.GetPixel(Width / 2 + 6, Height / 2);

        Assert.True(lamp.Red > 200 && lamp.Green < 80, $"lamp {lamp}");
        Assert.True(Math.Abs(far.Red - 128) < 12 && Math.Abs(far.Green - 128) < 12, $"the far wall should be lost in fog, got {far}");
    }

    [Fact]
    public void A_picture_asked_for_without_depth_still_hides_far_things_behind_near_ones()
    {
        Stage.Sun();
        // Enabled first, so it is drawn first: only a depth test keeps the far red wall behind it.
        Stage.Thing(Shapes.Box(new Vector3(200, 200, 1)), new Material { Color = Color.Html("#FF0000"), Shading = Shading.Unlit }, new Vector3(0, -100, 30));
        Stage.Thing(Shapes.Box(new Vector3(3, 3, 1)), new Material { Color = Color.Html("#0000FF"), Shading = Shading.Unlit }, new Vector3(0, -1.5f, 5));
        var mirror = Stage.CameraAt(Vector3.Zero, new Vector3(0, 0, 1));
        // The target asks for no depth, yet the near blue box must still hide the red wall that
        // was drawn before it.
        mirror.Target = new RenderTexture(64, 32, depth: false);
        var shown = new ShowTexture(mirror.Target);
        world.Registry<IOverlay>().Add(shown);
        // This camera stands at z = -50 and looks away from both boxes, so red or blue in the
        // final picture can only come from the mirror's texture shown by the overlay.
        Stage.CameraAt(new Vector3(0, 0, -50), new Vector3(0, 0, -60));

        using var picture = Picture();
        // The 64 by 32 texture is read where the overlay shows it, at the picture's top left: (32,
        // 16) is its middle and (2, 2) its corner.
        var middle = picture.GetPixel(32, 16);
        var edge = picture.GetPixel(2, 2);

        Assert.True(middle.Blue > 200 && middle.Red < 60, $"mirror middle {middle}");
        Assert.True(edge.Red > 200 && edge.Blue < 90, $"mirror edge {edge}");
        Assert.True(mirror.Target.Version > 0);
    }

    [Fact]
    public void See_through_glass_tints_what_is_behind_it_and_later_cameras_draw_over_earlier_ones()
    {
        Stage.Thing(Shapes.Box(new Vector3(40, 40, 1)), new Material { Color = Color.Html("#FFFFFF"), Shading = Shading.Unlit }, new Vector3(0, -20, 30));
        Stage.Thing(Shapes.Box(new Vector3(40, 40, 0.1f)), new Material { Color = Color.Html("#0000FF").WithAlpha(0.5f), Shading = Shading.Unlit, Blending = Blending.Transparent }, new Vector3(0, -20, 10));
        Stage.CameraAt(Vector3.Zero, new Vector3(0, 0, 1));
        // Looks the opposite way, where nothing stands, so its part of the picture should hold
        // just its green clear colour.
        var inset = Stage.CameraAt(Vector3.Zero, new Vector3(0, 0, -1));
        inset.Depth = 5;
        inset.Clear = CameraClear.Color;
        inset.ClearColor = Color.Html("#00FF00");
        // A quarter of each side is 40 by 30 pixels, counted from the bottom left, which is why
        // the corner is read near the last row.
        inset.Viewport = new RectangleF(0, 0, 0.25f, 0.25f);

        using var picture = Picture();
        var glass = picture.GetPixel(Width / 2, Height / 2);
        var corner = picture.GetPixel(5, Height - 5);

        // Half blue over white leaves red at about 128 when encoded values are mixed and about 188
        // when linear light is; the range accepts both.
        Assert.True(glass.Blue > 200 && glass.Red is > 100 and < 220, $"blue glass over white reads {glass}");
        Assert.Equal(new SKColor(0, 255, 0), corner);
    }

    [Fact]
    public void A_rewritten_mesh_is_drawn_anew_and_things_behind_the_camera_are_culled()
    {
        var quad = new Mesh
        {
            Vertices = [new(-50, -50, 0), new(-50, 50, 0), new(50, 50, 0), new(50, -50, 0)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        Stage.Thing(quad, new Material { Shading = Shading.Unlit }, new Vector3(0, 0, 10));
        Stage.Thing(Shapes.Box(Vector3.One), new Material(), new Vector3(0, 0, -10));
        var camera = Stage.CameraAt(Vector3.Zero, new Vector3(0, 0, 1));
        camera.Clear = CameraClear.Color;
        camera.ClearColor = Color.Black;

        using (var before = Picture())
            Assert.True(Stage.Brightness(before.GetPixel(Width / 2, Height / 2)) > 245);
        // The box at z = -10 is the one thing behind the camera. The count belongs to the latest
        // picture, so it must be read before another is taken.
        Assert.Equal(1, Pictures.Snapshot.Stats.Culled);

        // Only the colours are assigned anew on the same mesh, so a renderer that kept its earlier
        // copy would still draw white.
        quad.Colors = [Color.Html("#FF0000"), Color.Html("#FF0000"), Color.Html("#FF0000"), Color.Html("#FF0000")];
        using var after = Picture();
        var red = after.GetPixel(Width / 2, Height / 2);
        Assert.True(red.Red > 245 && red.Green < 50, $"rewritten to red, reads {red}");
    }
}
