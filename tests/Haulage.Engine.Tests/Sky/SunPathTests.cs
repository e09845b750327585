/*
 * Checks the default sun path's elevation in degrees through the day and the compass direction of
 * the sun near its rise and set.
 */
using Haulage.Engine.Sky;

namespace Haulage.Engine.Tests.Sky;

public sealed class SunPathTests
{
    static readonly SunPath Path = SunPath.Default;

    [Theory]
    [InlineData(6, 0)]
    [InlineData(12, 62)]
    [InlineData(18, 0)]
    [InlineData(0, -62)]
    public void The_sun_rises_and_sets_at_six_and_is_highest_at_noon(float hour, float elevation) =>
        Assert.Equal(elevation, Path.Elevation(hour), 2);

    [Theory]
    [InlineData(19)]
    [InlineData(22)]
    [InlineData(1)]
    [InlineData(5.5f)]
    public void The_sun_is_below_the_horizon_at_night(float hour) => Assert.True(Path.Elevation(hour) < 0);

    [Fact]
    public void It_rises_in_the_east_and_sets_in_the_west_of_a_turned_path()
    {
        var turned = SunPath.Default with { Heading = 90 };
        Assert.True(Path.ToSun(6.5f).X > 0.9f);
        Assert.True(Path.ToSun(17.5f).X < -0.9f);
        // Half an hour after sunrise the default path points along +X, so a heading of 90 must
        // swing it to -Z.
        Assert.True(turned.ToSun(6.5f).Z < -0.9f, "east turned a quarter to the right points south");
    }
}
