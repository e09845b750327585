using System.Drawing;
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Graphics;

public sealed class FrustumTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    Frustum LookingNorth()
    {
        // At the origin, looking along +z, 90 degrees up and down, square picture, 1 to 100 m.
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 90;
        camera.Near = 1;
        camera.Far = 100;
        return camera.Frustum(new Size(500, 500));
    }

    static Bounds Box(float x, float y, float z, float half = 0.5f) =>
        new(new Vector3(x - half, y - half, z - half), new Vector3(x + half, y + half, z + half));

    [Theory]
    [InlineData(0, 0, 10, true)]      // in front
    [InlineData(0, 0, -10, false)]    // behind
    [InlineData(0, 0, 150, false)]    // beyond the far plane
    [InlineData(0, 0, 100.4f, true)]  // pokes through the far plane
    [InlineData(20, 0, 10, false)]    // off to the right
    [InlineData(10.4f, 0, 10, true)]  // straddles the right edge
    [InlineData(0, -12, 10, false)]   // below
    [InlineData(0, 0, 0.6f, true)]    // touches the near plane
    public void Boxes_are_kept_unless_wholly_outside(float x, float y, float z, bool kept)
    {
        Assert.Equal(kept, LookingNorth().Intersects(Box(x, y, z)));
    }

    [Theory]
    [InlineData(101, 90, false)]  // beside the far right corner: passes each plane on its own
    [InlineData(95, 90, true)]    // reaches into that corner
    [InlineData(-140, 90, false)] // beside the far left corner
    public void Big_boxes_off_a_far_corner_are_left_out(float left, float near, bool kept)
    {
        var box = new Bounds(new Vector3(left, -5, near), new Vector3(left + 39, 5, near + 50));

        Assert.Equal(kept, LookingNorth().Intersects(box));
    }

    [Theory]
    [InlineData(0, 0, 50, 0, true)]
    [InlineData(0, 0, -1, 2.5f, true)]   // a sphere round the camera reaches the near plane
    [InlineData(0, 0, -1, 1.5f, false)]
    [InlineData(-30, 0, 10, 5, false)]
    public void Spheres_are_kept_unless_wholly_outside(float x, float y, float z, float radius, bool kept)
    {
        Assert.Equal(kept, LookingNorth().Intersects(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void An_empty_box_is_never_drawn()
    {
        Assert.False(LookingNorth().Intersects(Bounds.Empty));
        Assert.True(LookingNorth().Contains(new Vector3(0, 0, 5)));
        Assert.False(LookingNorth().Contains(new Vector3(0, 0, 0.5f)));
    }
}
