using System.Drawing;
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Desktop.Rendering;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>Still scenery is drawn into the shadows once and kept; what moves or goes must still cast right.</summary>
public sealed class ShadowSceneryTests(PictureFixture pictures) : PictureTest(pictures)
{
    /// <summary>Halfway between the floor in the sun (about 215) and in a block's shadow (about 135).</summary>
    const float Halfway = 175;

    // The sun shines along +z at 45 degrees: a block's shadow lies on the floor behind it.
    static readonly Vector3 Behind = new(0, 0, 3);

    FrameStats Stats => Pictures.Snapshot.Stats;

    /// <summary>Draws a frame and says whether the floor at the point lies in shadow.</summary>
    bool Shaded(Camera camera, Vector3 point)
    {
        var s = camera.WorldToScreenPoint(point, new Size(Width, Height));
        using var picture = Picture();
        return Stage.Brightness(picture.GetPixel((int)s.X, Height - 1 - (int)s.Y)) < Halfway;
    }

    /// <summary>Draws until every still caster has settled into the kept scenery.</summary>
    void Settle()
    {
        var kept = false;
        for (var frame = 0; frame <= ShadowCasters.SettleFrames + 1; frame++)
        {
            Picture().Dispose();
            kept |= Stats.ShadowSceneriesDrawn == 1;
        }
        Assert.True(kept, "the still block never joined the kept scenery");
    }

    MeshRenderer Block(Vector3 at) => Stage.Thing(Shapes.Box(new Vector3(2, 4, 2)), new Material { Color = Color.Html("#3060C0") }, at);

    public static TheoryData<string, bool> Changes => new()
    {
        { "stays", true },
        { "drives off", false },
        { "is switched off", false },
        { "is taken away", false },
        { "turns to glass", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_block_casts_while_it_stands_and_leaves_no_shadow_once_it_has_gone(string change, bool shaded)
    {
        Stage.Sun(pitch: 45, yaw: 0);
        Stage.Floor();
        var block = Block(Vector3.Zero);
        var camera = Stage.CameraAt(new Vector3(12, 10, 3), Behind);
        Settle();
        Assert.True(Shaded(camera, Behind), "the kept block casts no shadow");

        switch (change)
        {
            case "drives off":
                block.Transform.Position = new Vector3(-12, 0, 0);
                break;
            case "is switched off":
                block.Enabled = false;
                break;
            case "is taken away":
                GameObject.DestroyImmediate(block.GameObject);
                break;
            case "turns to glass":
                block.SharedMaterial = new Material { Color = Color.Html("#3060C0").WithAlpha(0.4f), Blending = Blending.Transparent };
                break;
        }
        Assert.Equal(shaded, Shaded(camera, Behind));
        if (shaded)
            Assert.Equal(0, Stats.ShadowMapsDrawn);
    }

    [Fact]
    public void A_block_driving_off_past_kept_scenery_casts_where_it_is_each_frame_and_the_scenery_is_drawn_again_only_as_it_leaves()
    {
        Stage.Sun(pitch: 45, yaw: 0);
        Stage.Floor();
        Block(new Vector3(-4, 0, 0));
        var mover = Block(new Vector3(-2, 0, -6));
        // From behind the shadows, so no block hides them.
        var camera = Stage.CameraAt(new Vector3(2, 14, 14), new Vector3(2, 0, -2));
        var keptShadow = new Vector3(-4, 0, 2.5f);
        Settle();

        for (var x = 1f; x <= 10; x += 3)
        {
            mover.Transform.Position = new Vector3(x, 0, -6);
            var under = new Vector3(x, 0, -3.5f);
            var left = new Vector3(x - 3, 0, -3.5f);

            Assert.True(Shaded(camera, under), $"no shadow behind the moving block at x {x}");
            // It settled with the rest; its first move takes it out of the scenery, for good.
            Assert.Equal(x == 1 ? 1 : 0, Stats.ShadowSceneriesDrawn);
            Assert.False(Shaded(camera, left), $"a shadow stayed where the block stood before x {x}");
            Assert.True(Shaded(camera, keptShadow), $"the kept block lost its shadow at x {x}");
        }
    }

    [Fact]
    public void A_camera_sliding_along_keeps_the_kept_shadows_in_place_within_the_margin_and_past_it()
    {
        // Far from the world's origin, where a box placed wrongly along the sun would miss the block.
        var origin = new Vector3(300, 0, 200);
        Stage.Sun(pitch: 45, yaw: 0);
        Stage.Floor().Transform.Position += origin;
        Block(origin);
        var (behind, open) = (origin + Behind, origin + new Vector3(4, 0, 3));
        var camera = Stage.CameraAt(origin + new Vector3(12, 10, 10), behind);
        Settle();

        var copiedAside = 0;
        for (var x = 12f; x >= -12; x -= 1.5f)
        {
            camera.Transform.Position = origin + new Vector3(x, 10, 10);
            camera.Transform.LookAt(behind);

            Assert.True(Shaded(camera, behind), $"the kept shadow moved with the camera at x {x}");
            copiedAside += Stats.ShadowSceneriesDrawn == 0 && Stats.ShadowMapsDrawn == 1 ? 1 : 0;
            Assert.False(Shaded(camera, open), $"shadow on the open floor with the camera at x {x}");
        }
        Assert.True(copiedAside > 3, $"the kept scenery was copied from aside only {copiedAside} times");
    }

    [Fact]
    public void The_scenery_is_drawn_again_once_the_sun_has_moved_a_little_and_not_for_less()
    {
        var sun = Stage.Sun(pitch: 45, yaw: 0);
        Stage.Floor();
        Block(Vector3.Zero);
        var camera = Stage.CameraAt(new Vector3(12, 10, 3), Behind);
        Settle();

        sun.Transform.EulerAngles = new Vector3(45.1f, 0, 0);
        Picture().Dispose();
        Assert.Equal(0, Stats.ShadowSceneriesDrawn);

        sun.Transform.EulerAngles = new Vector3(47, 0, 0);
        Assert.True(Shaded(camera, Behind), "the block lost its shadow when the sun moved");
        Assert.Equal(1, Stats.ShadowSceneriesDrawn);
    }
}
