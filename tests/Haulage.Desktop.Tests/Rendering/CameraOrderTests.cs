using Haulage.Desktop.Rendering;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>The order a frame's cameras draw in, and which one the screen is seen through.</summary>
public sealed class CameraOrderTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    /// <summary>A camera per letter, in order of enabling: 's' draws to the screen, 'p' into a picture; its digit is its depth.</summary>
    List<Camera> Cameras(string cameras) =>
        [.. cameras.Split(' ').Select((token, i) =>
        {
            var camera = new GameObject($"{token}#{i}").AddComponent<Camera>();
            camera.Depth = token[1] - '0';
            camera.Target = token[0] == 'p' ? new RenderTexture(8, 8) : null;
            return camera;
        })];

    [Theory]
    [InlineData("s0", "s0#0", "s0#0")]
    [InlineData("s1 p5 s0 p2", "p2#3 p5#1 s0#2 s1#0", "s0#2")]
    // Equal depths keep the order the cameras were enabled in.
    [InlineData("s3 s3 p1 s3 p1", "p1#2 p1#4 s3#0 s3#1 s3#3", "s3#0")]
    [InlineData("p4 p2", "p2#1 p4#0", "p2#1")]
    public void Pictures_draw_first_then_by_depth_and_the_screen_is_seen_through_its_first_camera(string enabled, string drawn, string screen)
    {
        var sorted = new List<Camera> { Cameras("s9")[0] };

        CameraOrder.Sort(Cameras(enabled), sorted);

        Assert.Equal(drawn, string.Join(' ', sorted.Select(c => c.Name)));
        Assert.Equal(screen, CameraOrder.Screen(sorted)?.Name);
    }

    [Fact]
    public void No_cameras_draw_nothing()
    {
        var sorted = new List<Camera>();
        CameraOrder.Sort([], sorted);
        Assert.Null(CameraOrder.Screen(sorted));
    }
}
