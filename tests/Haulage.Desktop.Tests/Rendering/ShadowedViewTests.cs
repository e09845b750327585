using System.Numerics;
using Haulage.Desktop.Rendering;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Tests.Rendering;

public sealed class ShadowedViewTests
{
    const float ShadowDistance = 50;

    /// <summary>Eyes 2 m up at the origin looking north; the sun high behind them, so shadows fall ahead.</summary>
    static ShadowedView SunBehind()
    {
        var view = Matrix4x4.CreateTranslation(0, -2, 0);
        var projection = Camera.Perspective(60, 16 / 9f, 0.3f, ShadowDistance);
        return new ShadowedView(view * projection, Vector3.Normalize(new Vector3(0, 1, -1)), ShadowFit.CasterReach);
    }

    static Bounds Box(float x, float z, float width, float height) =>
        new(new Vector3(x - width / 2, 0, z - width / 2), new Vector3(x + width / 2, height, z + width / 2));

    [Theory]
    [InlineData(0, 30, 2, 1.5f, true)]    // a car ahead
    [InlineData(0, 120, 2, 1.5f, false)]  // a car past the fade
    [InlineData(0, -30, 10, 40, true)]    // a tower behind throws its shadow forward into view
    [InlineData(0, -30, 2, 1, false)]     // a kerb behind: its short shadow stays behind
    [InlineData(120, 20, 4, 6, false)]    // a house far off to the side
    public void Only_casters_whose_shadow_can_land_in_view_are_kept(float x, float z, float width, float height, bool kept)
    {
        Assert.Equal(kept, SunBehind().Reaches(Box(x, z, width, height)));
    }

    [Fact]
    public void A_sun_on_the_horizon_sweeps_shadows_the_whole_reach()
    {
        var view = Matrix4x4.CreateTranslation(0, -2, 0);
        var projection = Camera.Perspective(60, 16 / 9f, 0.3f, ShadowDistance);
        var setting = new ShadowedView(view * projection, new Vector3(0, 0, -1), ShadowFit.CasterReach);

        Assert.True(setting.Reaches(Box(0, -(ShadowFit.CasterReach - 10), 2, 1)));
        Assert.False(setting.Reaches(Box(0, -(ShadowFit.CasterReach + 10), 2, 1)));
    }
}
