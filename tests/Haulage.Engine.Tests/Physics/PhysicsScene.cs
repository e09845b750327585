/*
 * Builds the physics fixtures for the tests: one World per instance, and factories that make
 * ground, boxes and four-wheeled vehicles as game objects with colliders. A test lays its ground,
 * places its bodies, advances time with Steps and then reads poses, speeds or wheel contacts. The
 * Vehicle record ties a body to its wheels, so that one Drive call sets torque, brake and steering
 * together. Disposing the scene disposes the World.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Physics;

/// <summary>A world with a ground mesh and the means to put boxes and four-wheeled bodies on it.</summary>
sealed class PhysicsScene : IDisposable
{
    public const float WheelRadius = 0.4f;
    public const float HalfTrack = 0.9f;
    public const float HalfBase = 1.5f;

    /// <summary>
    /// Under this policy an exception thrown by a component comes out of RunFrame, so a fault
    /// inside a step fails the test instead of passing unseen.
    /// </summary>
    public World World { get; } = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public PhysicsWorld Physics => PhysicsWorld.Install(World);

    public void Dispose() => World.Dispose();

    /// <summary>A square of ground made of cells two triangles each, centred on the origin, tilted by a pitch in degrees.</summary>
    public MeshCollider Ground(float size = 200, int cells = 20, float pitch = 0, float height = 0)
    {
        var ground = new GameObject("Ground");
        ground.Transform.Rotation = Angles.FromEuler(pitch, 0, 0);
        var collider = ground.AddComponent<MeshCollider>();
        collider.SharedMesh = Grid(size, cells, height);
        return collider;
    }

    /// <summary>
    /// Lays (cells + 1)² vertices row by row along x, then two triangles a cell. The defaults in
    /// Ground give 441 vertices 10 m apart and 800 triangles. The cell count must be at least 1, as
    /// it divides the size.
    /// </summary>
    public static Mesh Grid(float size, int cells, float height)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        var step = size / cells;
        for (var z = 0; z <= cells; z++)
            for (var x = 0; x <= cells; x++)
                vertices.Add(new Vector3(-size / 2 + x * step, height, -size / 2 + z * step));
        for (var z = 0; z < cells; z++)
            for (var x = 0; x < cells; x++)
            {
                // A row holds cells + 1 vertices, one more than its cells. With 20 cells, x = 1
                // and z = 2 give a = 2 * 21 + 1 = 43, b = 64, c = 65 and d = 44.
                var a = z * (cells + 1) + x;
                var (b, c, d) = (a + cells + 1, a + cells + 2, a + 1);
                // Both triangles wind the same way, so that the cross product of their edges
                // points up +y; swapping two indices would turn that face over.
                triangles.AddRange([a, b, c, a, c, d]);
            }
        return new Mesh { Vertices = [.. vertices], Triangles = [.. triangles] };
    }

    public Rigidbody Box(Vector3 position, float mass = 10, Vector3? size = null)
    {
        var box = new GameObject("Box");
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = size ?? Vector3.One;
        var body = box.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>A body like a small truck: a box on four wheels, the front two steering.</summary>
    public Vehicle Vehicle(Vector3 position, float mass = 1400, float yaw = 0)
    {
        var root = new GameObject("Vehicle");
        root.Transform.SetPositionAndRotation(position, Angles.FromEuler(0, yaw, 0));
        var chassis = root.AddComponent<BoxCollider>();
        chassis.Center = new Vector3(0, 0.6f, 0);
        chassis.Size = new Vector3(2, 0.8f, 4);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = mass;
        // Puts the centre of mass level with the wheel mounts, below the box, whose underside is
        // at y = 0.2.
        body.CenterOfMass = Vector3.Zero;
        var wheels = new List<WheelCollider>();
        // The two wheels at +z must come first, because Vehicle.Front takes the first two of the
        // list as the steered ones.
        foreach (var (x, z) in new[] { (-HalfTrack, HalfBase), (HalfTrack, HalfBase), (-HalfTrack, -HalfBase), (HalfTrack, -HalfBase) })
        {
            var wheel = new GameObject($"Wheel {x} {z}");
            // Without keepWorldPose the wheel takes on the root's yaw; keeping its world pose
            // would leave it facing world +z on a turned vehicle.
            wheel.Transform.SetParent(root.Transform, keepWorldPose: false);
            wheel.Transform.LocalPosition = new Vector3(x, 0, z);
            var collider = wheel.AddComponent<WheelCollider>();
            collider.Radius = WheelRadius;
            wheels.Add(collider);
        }
        return new Vehicle(body, wheels);
    }

    /// <summary>Runs whole frames until the given number of physics steps have run.</summary>
    public void Steps(int count)
    {
        // The target is relative to the steps already run, so calls add up. A frame may run no
        // step at all, hence the loop on StepCount; at a time scale of zero it would not end.
        var target = World.Time.StepCount + count;
        while (World.Time.StepCount < target)
            World.RunFrame();
    }
}

sealed record Vehicle(Rigidbody Body, List<WheelCollider> Wheels)
{
    public IEnumerable<WheelCollider> Front => Wheels.Take(2);

    /// <summary>
    /// The torque goes to each wheel, not shared between them. All three values are written on
    /// every call, so an omitted brake or steer goes back to zero.
    /// </summary>
    public void Drive(float torque, float brake = 0, float steer = 0)
    {
        foreach (var wheel in Wheels)
        {
            wheel.MotorTorque = torque;
            wheel.BrakeTorque = brake;
        }
        foreach (var wheel in Front)
            wheel.SteerAngle = steer;
    }

    public float Yaw => Angles.ToEuler(Body.Rotation).Y;
}
