/*
 * Compares whole pictures before, during and after a shake of the screen. World frames have to run
 * between the pictures, as they carry the shake forward, and the scene is otherwise still so that
 * differing pixels measure the shake alone.
 */
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Engine.Graphics;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

public sealed class ScreenShakeTests(PictureFixture pictures) : PictureTest(pictures)
{
    [Fact]
    public void A_vibration_shakes_the_picture_briefly_then_it_stands_where_it_was()
    {
        // Drifting clouds would change the picture on their own.
        RenderSettings.Of(world).CloudCover = 0;
        Stage.Sun();
        Stage.Floor();
        Stage.Thing(Shapes.Box(new Vector3(2, 2, 2)), new Material { Color = Color.Html("#D8412F") }, new Vector3(0, 0, 6));
        Stage.CameraAt(new Vector3(0, 1, -2), new Vector3(0, 1, 6));
        world.RunFrame();
        using var still = Picture();

        ScreenShake.Of(world).Shake();
        world.RunFrame();
        using var shaken = Picture();
        Assert.True(Differing(still, shaken) > 100, "the picture should move while shaking");

        // Sixty frames let the shake run out; not one pixel may then differ from the first
        // picture.
        for (var i = 0; i < 60; i++)
            world.RunFrame();
        using var after = Picture();
        Assert.Equal(0, Differing(still, after));
    }
}
