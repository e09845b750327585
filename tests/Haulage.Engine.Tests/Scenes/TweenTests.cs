/*
 * Runs tweens in a real World, frame by frame, and judges them by the target's local scale, the
 * completion callback and the count of live tweens. Each test gets a new World and disposes it
 * afterwards; game objects are created without being handed it.
 */
using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;

namespace Haulage.Engine.Tests.Scenes;

public sealed class TweenTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    void Frames(int n)
    {
        for (var i = 0; i < n; i++)
            world.RunFrame();
    }

    [Fact]
    public void A_tween_reaches_its_end_on_time_and_then_completes_once()
    {
        var box = new GameObject("Box");
        var completions = 0;
        box.Transform.TweenLocalScale(new Vector3(2, 2, 2), 0.5f).SetEase(Ease.Linear).OnComplete(() => completions++);
        // Fifteen frames of 1/60 s are 0.25 s, half of the tween, so a linear ease from 1 to 2
        // stands at 1.5.
        Frames(15);
        Assert.Equal(1.5f, box.Transform.LocalScale.X, 2);
        Frames(15);
        Assert.Equal(2f, box.Transform.LocalScale.X, 4);
        Frames(10);
        Assert.Equal(1, completions);
        Assert.Equal(0, world.Tweens.Count);
    }

    [Fact]
    public void Scaled_tweens_wait_while_the_game_is_paused_and_unscaled_ones_do_not()
    {
        var a = new GameObject("A");
        var b = new GameObject("B");
        a.Transform.TweenLocalScale(Vector3.UnitX, 0.2f);
        b.Transform.TweenLocalScale(Vector3.UnitX, 0.2f).SetUnscaled();
        world.Time.TimeScale = 0;
        // Twenty frames are about 0.33 s, longer than both 0.2 s tweens, so only the stopped time
        // scale can hold A at its initial scale.
        Frames(20);
        Assert.Equal(Vector3.One, a.Transform.LocalScale);
        Assert.Equal(Vector3.UnitX, b.Transform.LocalScale);
    }

    [Fact]
    public void Destroying_the_target_stops_its_tween_without_completing_it()
    {
        var toast = new GameObject("Toast");
        var completed = false;
        toast.Transform.TweenLocalScale(Vector3.Zero, 0.3f).OnComplete(() => completed = true);
        Frames(3);
        GameObject.Destroy(toast);
        Frames(30);
        Assert.False(completed);
        Assert.Equal(0, world.Tweens.Count);
    }
}
