/*
 * Checks the sky, wet ground and stretched particles by comparing pixels of finished pictures.
 * Most tests change one setting between two pictures of the same scene, so that what differs can
 * only come from that setting; the limits are loose margins in brightness or warmth, not exact
 * colours. The order matters: settings and camera are live objects, and each picture shows them as
 * they stand when it is taken.
 */
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>What the sky adds at dusk and by night, and rain streaks, as they come out on screen.</summary>
public sealed class SkyPictureTests(PictureFixture pictures) : PictureTest(pictures)
{
    /// <summary>
    /// Red less blue, from -255 to 255: the plain horizon colour #7E6E8E gives 126 - 142 = -16, so
    /// a warmer sky may still count below zero.
    /// </summary>
    static float Warmth(SKColor c) => c.Red - c.Blue;

    /// <summary>
    /// Returns the world's own settings, which the caller goes on changing between pictures. Clouds
    /// are off so that nothing covers the sky under test.
    /// </summary>
    RenderSettings NightSky()
    {
        var settings = RenderSettings.Of(world);
        settings.SkyTop = Color.Html("#050A1A");
        settings.SkyHorizon = Color.Html("#111C38");
        settings.CloudCover = 0;
        return settings;
    }

    [Fact]
    public void A_clear_night_shows_stars_that_a_day_sky_hides()
    {
        var settings = NightSky();
        // Looks up at about 68 degrees, well away from the horizon.
        Stage.CameraAt(Vector3.Zero, new Vector3(0, 1, 0.4f));
        using var starless = Picture();
        settings.StarVisibility = 1;
        using var starry = Picture();

        // Pairs the pixels of both pictures by position and counts those more than 25 brighter
        // with stars on; the sky's own gradient is in both and drops out.
        var stars = starry.Pixels.Zip(starless.Pixels).Count(p => Stage.Brightness(p.First) > Stage.Brightness(p.Second) + 25);
        Assert.True(stars > 8, $"only {stars} pixels of stars");
        Assert.True(stars < starry.Pixels.Length / 20, $"{stars} pixels of stars is a haze, not a night sky");
    }

    [Fact]
    public void The_dusk_glow_warms_the_horizon_on_the_suns_side_more_than_the_other()
    {
        var settings = NightSky();
        settings.SkyHorizon = Color.Html("#7E6E8E");
        settings.HorizonGlowAmount = 1;
        // A sun just above the western horizon: its light travels east.
        Stage.Sun(pitch: 2, yaw: 90);
        var camera = Stage.CameraAt(Vector3.Zero, new Vector3(-1, 0.05f, 0));
        using var west = Picture();
        camera.Transform.LookAt(new Vector3(1, 0.05f, 0));
        using var east = Picture();
        // The camera still faces east, so this picture differs from the last by the glow alone.
        settings.HorizonGlowAmount = 0;
        using var eastWithout = Picture();

        // A row a little above the middle, clear of the sun's own disc.
        var row = Height / 2 - 8;
        // West is read a quarter of the way across, since the sun stands near the middle of that
        // picture; east has no sun in view and is read at the middle.
        var (toward, away, plain) = (Warmth(west.GetPixel(Width / 4, row)), Warmth(east.GetPixel(Width / 2, row)), Warmth(eastWithout.GetPixel(Width / 2, row)));
        Assert.True(toward > away + 40, $"warmth toward the sun {toward}, away {away}");
        Assert.True(away >= plain, "the glow never cools the sky");
    }

    [Fact]
    public void Wet_ground_is_darker_underfoot_and_mirrors_the_sky_far_off()
    {
        var settings = RenderSettings.Of(world);
        // A rainy day's grey sky.
        settings.SkyTop = settings.SkyHorizon = settings.FogColor = Color.Html("#8E98A3");
        Stage.Sun();
        Stage.Thing(Shapes.Box(new Vector3(400, 0.1f, 400)), new Material { Color = Color.Html("#3A3E46") }, new Vector3(0, -0.1f, 0));
        // Looking about twenty degrees down: the horizon is near the top of the picture.
        Stage.CameraAt(new Vector3(0, 3, 0), new Vector3(0, 0, 8));
        using var dry = Picture();
        settings.Wetness = 1;
        using var wet = Picture();

        // A little under the horizon the view grazes the ground far off; at the bottom it looks steeply down.
        float At(SKBitmap picture, int row) => Stage.Brightness(picture.GetPixel(Width / 2, row));
        // Rows count from the top: the near one is four from the bottom edge, the far one 27 from
        // the top.
        var (near, far) = (Height - 4, 27);
        Assert.True(At(wet, near) < At(dry, near) - 4, $"underfoot wet {At(wet, near)}, dry {At(dry, near)}");
        Assert.True(At(wet, far) > At(dry, far) + 4, $"far off wet {At(wet, far)}, dry {At(dry, far)}");
    }

    [Fact]
    public void A_stretched_particle_is_drawn_as_a_streak_along_its_fall()
    {
        var camera = Stage.CameraAt(new Vector3(0, 0, -6), Vector3.Zero);
        camera.Clear = CameraClear.Color;
        camera.ClearColor = Color.Black;
        var rain = new GameObject("Rain").AddComponent<ParticleSystem>();
        rain.Stretch = 0.2f;
        rain.StartSize = rain.EndSize = 0.08f;
        rain.StartColor = rain.EndColor = Color.White;
        rain.Blending = Blending.Additive;
        rain.Spawn(Vector3.Zero, new Vector3(0, -12, 0));

        using var picture = Picture();
        // Each pixel is numbered row by row, so the remainder by the width gives its column and
        // the quotient its row.
        var lit = Enumerable.Range(0, Width * Height).Where(i => Stage.Brightness(picture.Pixels[i]) > 40).ToList();
        var columns = lit.Select(i => i % Width).Distinct().Count();
        var rows = lit.Select(i => i / Width).Distinct().Count();

        // Compares shape rather than size: a streak 3 columns wide must cover at least 13 rows,
        // which a round or square particle would fail.
        Assert.True(rows > columns * 4, $"the streak is {columns} pixels wide and {rows} tall");
    }
}
