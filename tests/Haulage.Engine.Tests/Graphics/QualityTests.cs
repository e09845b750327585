/*
 * Compares the four quality levels with one another, then checks how a world's own Quality starts,
 * clamps its level and reports changes.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Graphics;

public sealed class QualityTests
{
    [Fact]
    public void Each_level_adds_something_the_one_below_lacks()
    {
        var (low, medium, high, veryHigh) = (Quality.For(1), Quality.For(2), Quality.For(3), Quality.For(4));

        Assert.False(low.Shadows);
        Assert.True(medium.Shadows);
        // Multisampling and edge smoothing count alike here: medium must have neither, and the
        // levels above it at least one.
        Assert.False(medium.Samples > 1 || medium.SmoothEdges);
        Assert.True((high.Samples > 1 || high.SmoothEdges) && (veryHigh.Samples > 1 || veryHigh.SmoothEdges));
        Assert.True(high.ShadowMapSize > medium.ShadowMapSize);
        Assert.True(veryHigh.ShadowMapSize > high.ShadowMapSize && veryHigh.ShadowTaps > high.ShadowTaps);
    }

    [Fact]
    public void The_world_starts_at_the_default_and_clamps_what_it_is_given()
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        var quality = Quality.Of(world);
        var changes = 0;
        quality.Changed += () => changes++;

        Assert.Same(quality, Quality.Of(world));
        Assert.Equal(2, quality.Level);
        quality.Level = 9;
        Assert.Equal(4, quality.Level);
        // Already at 4 after the 9 was clamped, so no change is reported; the two counted are 2 to
        // 4 and 4 to 1.
        quality.Level = 4;
        quality.Level = 0;
        Assert.Equal(1, quality.Level);
        Assert.Equal(2, changes);
    }
}
