/*
 * Checks the arithmetic that fits a shadow map around a camera's view, without a window or
 * renderer. FitAt varies only the camera's place and direction, and Texel turns a world point into
 * map texels so that two fits can be compared. Together the tests require a map that moves in
 * whole texels, keeps its scale when turning and ignores tiny movements.
 */
using System.Numerics;
using Haulage.Desktop.Rendering;

namespace Haulage.Desktop.Tests.Rendering;

public sealed class ShadowFitTests
{
    static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.3f));

    static ShadowFit.Fit FitAt(Vector3 camera, Vector3 forward) =>
        ShadowFit.Around(camera, Vector3.Normalize(forward), 0.3f, 45, 60, 16 / 9f, ToSun, 1024);

    /// <summary>
    /// Maps clip -1 to 1 onto 0 to 1024, so clip 0 is texel 512. There is no division by w, which
    /// is right only for a parallel projection, and 1024 must match the size given in FitAt.
    /// </summary>
    static Vector2 Texel(ShadowFit.Fit fit, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), fit.ViewProjection);
        return new Vector2(clip.X + 1, clip.Y + 1) * 0.5f * 1024;
    }

    [Theory]
    [InlineData(0.013f, 0, 0.021f)]
    [InlineData(3.3f, 0.2f, -7.77f)]
    public void Driving_on_moves_the_shadow_map_by_whole_texels_so_edges_stand_still(float dx, float dy, float dz)
    {
        var before = FitAt(new Vector3(10, 2, 10), new Vector3(0, -0.2f, 1));
        var after = FitAt(new Vector3(10 + dx, 2 + dy, 10 + dz), new Vector3(0, -0.2f, 1));
        var post = new Vector3(14, 0, 30);

        var shift = Texel(after, post) - Texel(before, post);

        // Compared to two decimals to allow for float error: a shift of 3.004 texels passes, 3.4
        // does not.
        Assert.Equal(MathF.Round(shift.X), shift.X, 2);
        Assert.Equal(MathF.Round(shift.Y), shift.Y, 2);
    }

    [Fact]
    public void Turning_the_camera_keeps_the_texel_size_and_what_it_looks_at_inside_the_map()
    {
        var ahead = FitAt(Vector3.Zero, Vector3.UnitZ);
        var turned = FitAt(Vector3.Zero, Vector3.UnitX);

        // Exact equality is meant, since a change of scale while turning would make shadow edges
        // crawl.
        Assert.Equal(ahead.TexelMetres, turned.TexelMetres);
        // Each fit is tested with a point 30 m straight ahead of its own camera.
        foreach (var (fit, seen) in new[] { (ahead, new Vector3(0, 0, 30)), (turned, new Vector3(30, 0, 0)) })
        {
            var clip = Vector4.Transform(new Vector4(seen, 1), fit.ViewProjection);
            Assert.InRange(clip.X, -1, 1);
            Assert.InRange(clip.Y, -1, 1);
            Assert.InRange(clip.Z, -1, 1);
        }
    }

    [Fact]
    public void A_camera_that_creeps_less_than_a_texel_keeps_exactly_the_same_map()
    {
        // A parked truck's camera sways by a hair; the kept shadow map must not be drawn again for it.
        var still = FitAt(new Vector3(10.02f, 2.01f, 10.03f), new Vector3(0, -0.2f, 1));
        // The creep is about 7 mm in all. The matrices must be equal to the last bit, not merely
        // close.
        var crept = FitAt(new Vector3(10.02f, 2.01f, 10.03f) + new Vector3(0.004f, -0.003f, 0.005f), new Vector3(0, -0.2f, 1));

        Assert.Equal(still.ViewProjection, crept.ViewProjection);
    }
}
