/*
 * Samples the sky palette at sun elevations in degrees and compares the results with each other
 * rather than with fixed colours, so shades can be retuned as long as their relations hold.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Sky;

namespace Haulage.Engine.Tests.Sky;

public sealed class SkyPaletteTests
{
    static float Warmth(Color c) => c.R - c.B;
    static float Brightness(Color c) => (c.R + c.G + c.B) / 3;

    [Fact]
    public void Dusk_has_a_warm_glowing_horizon_noon_a_pale_one_and_night_stars()
    {
        // 62 is the default sun path's height at noon, -1 is just after sunset and -40 is deep
        // night.
        var noon = SkyPalette.At(62);
        var dusk = SkyPalette.At(-1);
        var night = SkyPalette.At(-40);

        Assert.True(Warmth(dusk.Horizon) > Warmth(noon.Horizon) + 0.2f);
        Assert.True(dusk.GlowAmount > 0.8f && noon.GlowAmount == 0);
        Assert.Equal(1, night.Stars);
        Assert.Equal(0, noon.Stars);
        Assert.True(Brightness(night.Top) < Brightness(dusk.Top) && Brightness(dusk.Top) < Brightness(noon.Top));
    }

    [Fact]
    public void The_colours_change_smoothly_through_the_evening()
    {
        // Half-degree steps from 40 down to -30 compare neighbouring samples, so a jump at any
        // sampled elevation shows up with its angle in the message.
        for (var e = 40f; e > -30; e -= 0.5f)
        {
            var (a, b) = (SkyPalette.At(e), SkyPalette.At(e - 0.5f));
            Assert.True(MathF.Abs(Brightness(a.Top) - Brightness(b.Top)) < 0.03f, $"the sky jumps at {e} degrees");
            Assert.True(MathF.Abs(a.SunIntensity - b.SunIntensity) < 0.1f, $"the sun jumps at {e} degrees");
        }
    }

    [Fact]
    public void Rain_darkens_the_sky_and_the_light_and_hides_glow_and_stars()
    {
        foreach (var elevation in new[] { 40f, -1, -30 })
        {
            var clear = SkyPalette.At(elevation);
            var rain = clear.Overcast(0.85f);
            // Where the clear sky already has zero, nothing can be strictly smaller, so the second
            // half of the condition lets it pass.
            Assert.True(rain.SunIntensity < clear.SunIntensity * 0.5f || clear.SunIntensity == 0);
            Assert.True(rain.AmbientIntensity < clear.AmbientIntensity);
            Assert.True(rain.GlowAmount < clear.GlowAmount * 0.2f || clear.GlowAmount == 0);
            Assert.True(rain.Stars < clear.Stars * 0.2f || clear.Stars == 0);
        }
        Assert.True(Brightness(SkyPalette.At(40).Overcast(0.85f).Top) < Brightness(SkyPalette.At(40).Top));
    }
}
