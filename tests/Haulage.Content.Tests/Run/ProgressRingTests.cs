/*
 * Loads the progress ring's prefab in a headless game and checks its arc against the fill. The
 * test keeps the meshes it got from Load, so a new fill has to show in the same Mesh object.
 */
using Haulage.Content.Run;
using Haulage.Dev.Headless;
using Haulage.Engine.Graphics;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.States;

namespace Haulage.Content.Tests.Run;

public sealed class ProgressRingTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Start();

    (IProgressRing Ring, Mesh Track, Mesh Arc) Load()
    {
        var load = game.World.Assets.Instantiate(ResourcesTool.PrefabAddress(RunNames.ProgressRing));
        // Loading is waited for by running frames, so that the game can move on meanwhile.
        while (!load.IsCompleted)
            game.Frames(1);
        var root = load.Result!;
        Mesh MeshOf(string name) => root.Transform.Find(name)!.GameObject.GetComponent<MeshFilter>()!.Mesh!;
        return (root.GetComponentInChildren<ProgressRing>()!, MeshOf("Track"), MeshOf("Arc"));
    }

    [Fact]
    public void The_arc_grows_with_the_fill_and_the_track_shows_the_whole_turn()
    {
        var (ring, track, arc) = Load();
        Assert.Empty(arc.Triangles);

        ring.FillAmount = 0.5f;
        Assert.Equal(track.TriangleCount / 2, arc.TriangleCount);
        Assert.True(arc.Bounds.Max.X > 1 && arc.Bounds.Min.X > -0.01f, "half a ring runs down the right side from the top");

        // A fill above 1 is held at 1, so 1.7 draws as many triangles as the whole track.
        ring.FillAmount = 1.7f;
        Assert.Equal(1, ring.FillAmount);
        Assert.Equal(track.TriangleCount, arc.TriangleCount);
    }

    public void Dispose() => game.Dispose();
}
