/*
 * Makes a rippled ground and a four-wheeled body in code, lets the body settle without drive, then
 * applies steady torque and steering and times the steps. Run puts the pieces together, and
 * RunSteps alone advances the world, both for settling and for measuring. Two costs are reported:
 * the time the physics gives for its own step, and the wall clock over the whole loop.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Dev.Bench;

/// <summary>./dev bench-physics: what one physics step costs with a truck driving circles on a 20,000-triangle ground.</summary>
static class PhysicsBench
{
    // 100 x 100 cells of two triangles each.
    const int Cells = 100;
    const float GroundSize = 1000;
    const int WarmUpSteps = 250;
    const int MeasuredSteps = 2000;

    public static Command Create()
    {
        var command = new Command("bench-physics", "Time the physics step: one truck on a 20,000-triangle ground");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var world = new World();
        var physics = PhysicsWorld.Install(world);
        var ground = new GameObject("Ground").AddComponent<MeshCollider>();
        ground.SharedMesh = Grid();
        var wheels = Truck();
        RunSteps(world, WarmUpSteps);
        foreach (var wheel in wheels)
        {
            wheel.MotorTorque = 900;
            // Wheels with positive local Z are the front pair; they alone steer, while all four
            // are driven.
            wheel.SteerAngle = wheel.Transform.LocalPosition.Z > 0 ? 15 : 0;
        }

        var solver = new List<double>();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            // One step at a time, because only the latest step's duration can be read and each has
            // to be collected.
            RunSteps(world, 1);
            solver.Add(physics.LastStepMilliseconds);
        }
        var total = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        solver.Sort();
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(inv, "ground triangles   {0}", ground.SharedMesh!.TriangleCount));
        Console.WriteLine(string.Format(inv, "steps              {0}", MeasuredSteps));
        // With 2,000 sorted values the median is index 1000 and the 99th percentile index 1980.
        Console.WriteLine(string.Format(inv, "physics step       mean {0:F3} ms, median {1:F3} ms, 99th {2:F3} ms", solver.Average(), solver[solver.Count / 2], solver[solver.Count * 99 / 100]));
        Console.WriteLine(string.Format(inv, "frames incl. step  {0:F3} ms per step", total / MeasuredSteps));
        return 0;
    }

    static void RunSteps(World world, int count)
    {
        // Waits on the step counter because a frame need not bring a physics step; counting frames
        // could fall short.
        var target = world.Time.StepCount + count;
        while (world.Time.StepCount < target)
            world.RunFrame();
    }

    static Mesh Grid()
    {
        // 101 by 101 corners, stored row by row along X, so the next row's corner lies 101 places
        // further on.
        var vertices = new Vector3[(Cells + 1) * (Cells + 1)];
        var cell = GroundSize / Cells;
        for (var z = 0; z <= Cells; z++)
            for (var x = 0; x <= Cells; x++)
                vertices[z * (Cells + 1) + x] = new Vector3(-GroundSize / 2 + x * cell, MathF.Sin(x * 0.3f) * 0.2f, -GroundSize / 2 + z * cell);
        var triangles = new List<int>();
        for (var z = 0; z < Cells; z++)
            for (var x = 0; x < Cells; x++)
            {
                var a = z * (Cells + 1) + x;
                // For the first cell this gives 0, 101, 102 and 0, 102, 1: two triangles sharing a
                // diagonal and wound alike, so both face the same way.
                triangles.AddRange([a, a + Cells + 1, a + Cells + 2, a, a + Cells + 2, a + 1]);
            }
        return new Mesh { Vertices = vertices, Triangles = [.. triangles] };
    }

    static List<WheelCollider> Truck()
    {
        var root = new GameObject("Truck");
        root.Transform.Position = new Vector3(0, 1, 0);
        var chassis = root.AddComponent<BoxCollider>();
        chassis.Center = new Vector3(0, 0.8f, 0);
        chassis.Size = new Vector3(2.2f, 1.2f, 5);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1400;
        // Level with the underside of the chassis box (0.8 - 0.6 = 0.2), which helps keep the
        // truck from tipping in its constant turn.
        body.CenterOfMass = new Vector3(0, 0.2f, 0);
        var wheels = new List<WheelCollider>();
        foreach (var (x, z) in new[] { (-1f, 1.7f), (1f, 1.7f), (-1f, -1.7f), (1f, -1.7f) })
        {
            var wheel = new GameObject("Wheel");
            wheel.Transform.SetParent(root.Transform, keepWorldPose: false);
            wheel.Transform.LocalPosition = new Vector3(x, 0, z);
            var collider = wheel.AddComponent<WheelCollider>();
            collider.Radius = 0.45f;
            wheels.Add(collider);
        }
        return wheels;
    }
}
