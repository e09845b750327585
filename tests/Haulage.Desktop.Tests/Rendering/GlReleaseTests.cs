using System.Numerics;
using System.Runtime.CompilerServices;
using Haulage.Desktop.Demo;
using Haulage.Desktop.Rendering;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>What the game lets go of, the graphics card lets go of too, a frame after the collector finds it.</summary>
public sealed class GlReleaseTests(PictureFixture pictures) : PictureTest(pictures)
{
    /// <summary>Enough that the world sweeps the destroyed out of its running list at once, which it does lazily for a few.</summary>
    const int Things = 100;

    [Fact]
    public void Meshes_of_destroyed_objects_give_their_buffers_back_to_the_card()
    {
        var before = Ready();

        var drawn = DrawnOnceAndDestroyed(Boxes);
        Assert.True(drawn.Buffers >= before.Buffers + 2 * Things, $"drawing {Things} meshes made {drawn.Buffers - before.Buffers} buffers");
        var after = Collected();

        Assert.Equal((before.Buffers, before.VertexArrays), (after.Buffers, after.VertexArrays));
    }

    [Fact]
    public void A_texture_dropped_with_its_object_is_deleted_from_the_card()
    {
        var before = Ready();

        var drawn = DrawnOnceAndDestroyed(() =>
            [.. Boxes(), Stage.Thing(Shapes.Box(Vector3.One), new Material { Texture = new PixelTexture(4, 4, new byte[4 * 4 * 4]) }, Vector3.Zero).GameObject]);
        Assert.Equal(before.Textures + 1, drawn.Textures);

        Assert.Equal(before.Textures, Collected().Textures);
    }

    static List<GameObject> Boxes() =>
        Enumerable.Range(0, Things)
            .Select(i => Stage.Thing(Shapes.Box(new Vector3(0.1f, 1 + i * 0.01f, 0.1f)), new Material(), new Vector3((i - Things / 2f) * 0.15f, 0, 0)).GameObject)
            .ToList();

    [Fact]
    public void A_dropped_picture_of_a_second_camera_gives_back_its_texture_and_buffers()
    {
        var before = Ready();

        var drawn = DrawnOnceAndDestroyed(() =>
        {
            var rearView = Stage.CameraAt(new Vector3(0, 8, 20), Vector3.Zero);
            rearView.Target = new RenderTexture(32, 32);
            return [.. Boxes(), rearView.GameObject];
        });
        Assert.Equal(before.Textures + 1, drawn.Textures);

        Assert.Equal(before.Textures, Collected().Textures);
    }

    GlCensus Ready()
    {
        Stage.Sun();
        Stage.CameraAt(new Vector3(0, 8, -20), Vector3.Zero);
        Picture().Dispose();
        return Pictures.Snapshot.Census();
    }

    /// <summary>
    /// What the card holds with the things drawn, before they are destroyed. Out of line, so that
    /// no slot of the test's own frame keeps a mesh or texture alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    GlCensus DrawnOnceAndDestroyed(Func<List<GameObject>> place)
    {
        var things = place();
        // Out of the shadow pass, which keeps the casters of the last shadow it drew until it draws another.
        foreach (var thing in things)
            if (thing.GetComponent<MeshRenderer>() is { } renderer)
                renderer.CastShadows = false;
        Picture().Dispose();
        var drawn = Pictures.Snapshot.Census();
        things.ForEach(GameObject.Destroy);
        world.RunFrame();
        return drawn;
    }

    /// <summary>
    /// A frame drawn without the things (the renderer holds the last frame's draw list until the
    /// next), the collector, and the frame that deletes what the collector found.
    /// </summary>
    GlCensus Collected()
    {
        world.RunFrame();
        Picture().Dispose();
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Picture().Dispose();
        return Pictures.Snapshot.Census();
    }
}
