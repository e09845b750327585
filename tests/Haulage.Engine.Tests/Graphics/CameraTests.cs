/*
 * Places cameras in a bare world and checks where points land on the picture, which layers they
 * draw, their target's shape and their registration. Screen points have their origin at the bottom
 * left with y up, and Z holds the depth in front of the camera. At zero angles a camera looks
 * along +z. No frames are run, so what is checked holds as soon as the properties are set.
 */
using System.Drawing;
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    static readonly Size Screen = new(1334, 750);
    /// <summary>
    /// GameObjects are made without naming a world, yet their cameras appear in this one's
    /// registry, so it has to exist before MakeCamera is called.
    /// </summary>
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    Camera MakeCamera(Vector3 position, Vector3 angles)
    {
        var go = new GameObject("Camera");
        go.Transform.Position = position;
        go.Transform.EulerAngles = angles;
        var camera = go.AddComponent<Camera>();
        camera.Near = 0.5f;
        camera.Far = 200;
        return camera;
    }

    [Theory]
    [InlineData(0, 0, 10, 667, 375)]     // straight ahead lands in the middle
    [InlineData(2, 0, 10, 700, 375)]     // right of the axis shows right of the middle
    [InlineData(0, 2, 10, 667, 400)]     // above the axis shows above it: screen y grows upwards
    [InlineData(-2, -2, 10, 600, 300)]
    public void World_points_land_where_the_eye_expects(float x, float y, float z, float expectRightOf, float expectAbove)
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        var screen = camera.WorldToScreenPoint(new Vector3(x, y, z), Screen);

        Assert.Equal(10, screen.Z, 3);
        // Only the side of the middle is compared, so 700 simply means right of 667. Rounding
        // first keeps a tiny float error at the middle from counting as a side.
        Assert.Equal(MathF.Sign(expectRightOf - 667), MathF.Sign(MathF.Round(screen.X - 667)));
        Assert.Equal(MathF.Sign(expectAbove - 375), MathF.Sign(MathF.Round(screen.Y - 375)));
    }

    [Fact]
    public void The_field_of_view_spans_the_height_of_the_screen()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.FieldOfView = 90;

        // At 90 degrees a point as high as it is far sits exactly on the top edge.
        var top = camera.WorldToScreenPoint(new Vector3(0, 10, 10), Screen);

        // With y up, the top edge is the full height, 750, and not 0.
        Assert.Equal(Screen.Height, top.Y, 2);
    }

    [Fact]
    public void A_point_behind_the_camera_has_negative_depth()
    {
        // Turning 90 degrees about y points the view along +x, so x = -5 is behind the camera and
        // x = 5 in front.
        var camera = MakeCamera(new Vector3(0, 2, 0), new Vector3(0, 90, 0));

        Assert.True(camera.WorldToScreenPoint(new Vector3(-5, 2, 0), Screen).Z < 0);
        Assert.True(camera.WorldToScreenPoint(new Vector3(5, 2, 0), Screen).Z > 0);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    public void Without_perspective_a_point_lands_at_the_same_place_however_far_below_it_is(float depth)
    {
        // Looking straight down from 50 m, 20 m either way up and down the picture.
        var camera = MakeCamera(new Vector3(0, 50, 0), new Vector3(90, 0, 0));
        // The size is half the height of the view: 40 m over 200 pixels is 5 pixels a metre, so 20
        // m from the middle lands at 100 + 20 * 5 = 200. Depth plays no part in it.
        camera.OrthographicSize = 20;
        var target = new Size(200, 200);

        var corner = camera.WorldToScreenPoint(new Vector3(20, 50 - depth, 20), target);
        var middle = camera.WorldToScreenPoint(new Vector3(0, 50 - depth, 0), target);

        // North is up the picture and east to its right; the corner is the top-right pixel.
        Assert.Equal((200f, 200f), (MathF.Round(corner.X, 2), MathF.Round(corner.Y, 2)));
        Assert.Equal((100f, 100f), (MathF.Round(middle.X, 2), MathF.Round(middle.Y, 2)));
        // The box is 2 m wide around the middle point at this depth, so culling has to agree with
        // the projection that it is in view.
        Assert.True(camera.Frustum(target).Intersects(new Bounds(new Vector3(-1, 49 - depth, -1), new Vector3(1, 51 - depth, 1))));
    }

    [Fact]
    public void A_camera_leaves_out_the_minimap_layer_unless_it_asks_for_it()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);

        // LayerMask has one bit per layer, so a zero result means the layer is not drawn.
        Assert.Equal(0, camera.LayerMask & RenderLayers.Minimap);
        Assert.NotEqual(0, camera.LayerMask & RenderLayers.Default);
    }

    [Fact]
    public void A_render_texture_target_sets_the_aspect()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.Target = new RenderTexture(400, 200, depth: false);

        // The texture's own size is used, giving 400 / 200 = 2, whatever the screen measures.
        Assert.Equal(new Size(400, 200), camera.TargetSize);
        Assert.Equal(2, camera.AspectFor(camera.TargetSize), 4);
    }

    [Fact]
    public void Cameras_are_registered_only_while_enabled()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        Assert.Contains(camera, world.Registry<Camera>().Items);

        // Switching the object off takes its camera out of the registry at once, without waiting
        // for a frame.
        camera.GameObject.SetActive(false);

        Assert.DoesNotContain(camera, world.Registry<Camera>().Items);
    }
}
