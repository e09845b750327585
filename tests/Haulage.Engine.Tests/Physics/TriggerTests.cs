/*
 * Checks how trigger colliders report a body passing through them, and that they block neither
 * bodies nor rays. Each test places a trigger box and a moving body in a fresh PhysicsScene, runs
 * a fixed number of steps and then reads the calls noted by Recorder or the body's resting place.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    sealed class Recorder : Behaviour, ITriggerHandler
    {
        public readonly List<string> Calls = [];

        /// <summary>
        /// The step number in the text makes each enter distinct, so the test matches it by its
        /// prefix.
        /// </summary>
        public void OnTriggerEnter(Collider trigger) => Calls.Add($"enter {trigger.Name} {World!.Time.StepCount}");
        public void OnTriggerStay(Collider trigger) => Calls.Add("stay");
        public void OnTriggerExit(Collider trigger) => Calls.Add($"exit {trigger.Name}");

        World? World => GameObject.World;
    }

    [Fact]
    public void A_body_with_two_shapes_gets_one_enter_one_stay_a_step_and_one_exit()
    {
        var zone = new GameObject("Zone");
        zone.Transform.Position = new Vector3(0, 0, 10);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(10, 10, 4);
        trigger.IsTrigger = true;

        var body = scene.Box(new Vector3(0, 0, 0));
        // Without gravity the speed stays at 10 m/s, so the overlap can be counted in steps.
        body.UseGravity = false;
        var second = new GameObject("Nose");
        second.Transform.SetParent(body.Transform, keepWorldPose: false);
        second.Transform.LocalPosition = new Vector3(0, 0, 1);
        second.AddComponent<SphereCollider>();
        body.Velocity = new Vector3(0, 0, 10);
        var recorder = body.GameObject.AddComponent<Recorder>();
        // The nose at z = 1.5 reaches the zone's near face at 8 after 6.5 m, during step 33; the
        // tail at -0.5 leaves the far face at 12 after 12.5 m, during step 63. Eighty steps cover
        // 16 m, enough to see the exit.
        scene.Steps(80);

        Assert.Single(recorder.Calls, c => c.StartsWith("enter Zone", StringComparison.Ordinal));
        Assert.Single(recorder.Calls, c => c == "exit Zone");
        Assert.Equal("exit Zone", recorder.Calls[^1]);
        // The body spans 2 m, the zone 4 m: it overlaps for 6 m at 0.2 m a step, the first of them the enter.
        var stays = recorder.Calls.Count(c => c == "stay");
        Assert.InRange(stays, 28, 30);
        // With one enter and one exit, this total rules out any further call, such as a second
        // enter from the other shape.
        Assert.Equal(stays + 2, recorder.Calls.Count);
    }

    [Fact]
    public void Triggers_do_not_stop_bodies_or_rays()
    {
        scene.Ground();
        var zone = new GameObject("Zone");
        zone.Transform.Position = new Vector3(0, 1, 0);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(4, 2, 4);
        trigger.IsTrigger = true;
        var box = scene.Box(new Vector3(0, 4, 0));
        scene.Steps(100);

        // Half the box's height of 1 m: it fell through the zone and rests on the ground.
        Assert.Equal(0.5f, box.Position.Y, 0.03f);
        // The ray runs beside the box, which reaches only 0.5 m from the axis, but inside the
        // zone, whose top at y = 2 it crosses before the ground.
        Assert.True(scene.Physics.Raycast(new Vector3(1.3f, 5, 1.1f), -Vector3.UnitY, 10, out var hit));
        Assert.Equal("Ground", hit.Collider.Name);
    }
}
