using System.Numerics;
using System.Runtime.CompilerServices;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Engine.Tests.Physics;

/// <summary>What a run leaves behind once the garage has loaded: the world's services go on, the run's tree does not.</summary>
public sealed class LeftSceneTests
{
    /// <summary>Hears of the trigger it stands in, as a truck does of a depot's zone.</summary>
    sealed class Listener : Behaviour, ITriggerHandler
    {
        public int Heard;

        public void OnTriggerEnter(Collider trigger) => Heard++;
        public void OnTriggerStay(Collider trigger) => Heard++;
        public void OnTriggerExit(Collider trigger) => Heard++;
    }

    [Fact]
    public void A_run_of_a_car_on_wheels_in_a_trigger_with_traffic_holds_nothing_alive_once_left()
    {
        using var scene = new PhysicsScene();
        var (left, heard) = LeaveARun(scene);
        scene.Steps(5);
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.True(heard, "the car stood in the trigger");
        Assert.Null(scene.World.Service<IRoadTraffic>());
        Assert.False(left.IsAlive, "something of the world still holds the run's tree");
    }

    /// <summary>A run that drives a few steps and is left for an empty garage; out of line so no local holds it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference Left, bool Heard) LeaveARun(PhysicsScene scene)
    {
        var world = scene.World;
        _ = scene.Physics;
        var tree = new WeakReference(null);
        // The scene's builder stays registered with the world: it must capture nothing of the run.
        world.Scenes.Add("Run", () =>
        {
            var root = new GameObject("Run");
            root.AddComponent<RoadTraffic>();
            var ground = scene.Ground().GameObject;
            var car = scene.Vehicle(new Vector3(0, 0.5f, 0));
            car.Body.GameObject.AddComponent<Listener>();
            car.Drive(torque: 300);
            var zone = new GameObject("Zone");
            var box = zone.AddComponent<BoxCollider>();
            (box.IsTrigger, box.Size) = (true, new Vector3(20, 4, 20));
            foreach (var part in new[] { ground, car.Body.GameObject, zone })
                part.Transform.SetParent(root.Transform, keepWorldPose: true);
            tree.Target = root;
            return [root];
        });
        world.Scenes.Add("Garage", () => []);
        world.Start("Run");
        scene.Steps(20);
        var heard = ((GameObject)tree.Target!).GetComponentsInChildren<Listener>().Single().Heard > 0;
        _ = world.LoadScene("Garage");
        world.RunFrame();
        return (tree, heard);
    }
}
