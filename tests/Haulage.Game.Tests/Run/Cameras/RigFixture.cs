using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Cameras;

/// <summary>
/// A truck as the templates lay it out: a root whose truck component adds the rig, camera
/// objects as its first children, each with a drawing camera and aimed at the body, and the
/// body last, which drives about on its own.
/// </summary>
sealed class RigFixture : IDisposable
{
    /// <summary>The far distance every camera starts with, so a change shows.</summary>
    public const float StartFar = 1000;

    public World World { get; } = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    public GameObject Root { get; }
    public Transform Body { get; }
    public VehicleCtr Truck { get; }
    public VehicleCameras Rig { get; }
    public Driver Drive { get; }

    /// <summary>A camera to put on the truck: its kind, where it sits relative to the body and how it looks.</summary>
    public sealed record Mount(Type Kind, Vector3 Position = default, Vector3 Angles = default, bool Cycle = true, bool Active = true);

    public RigFixture(params Mount[] mounts) : this(null, mounts) { }

    RigFixture(Action<GameObject>? fitBody, Mount[] mounts)
    {
        var template = Template.Build(() =>
        {
            var root = new GameObject("Truck") { Tag = "Vehicle" };
            var body = new GameObject("Body");
            body.Transform.SetParent(root.Transform, false);
            body.AddComponent<Driver>();
            fitBody?.Invoke(body);
            foreach (var mount in mounts)
            {
                var go = new GameObject(mount.Kind.Name);
                go.Transform.SetParent(root.Transform, false);
                go.Transform.LocalPosition = mount.Position;
                go.Transform.LocalEulerAngles = mount.Angles;
                go.AddComponent<Camera>().Far = StartFar;
                var camera = (CameraCtrBase)go.AddComponent((Component)Activator.CreateInstance(mount.Kind)!);
                camera.JoinCameraList = mount.Cycle;
                camera.target = body.Transform;
                go.SetActive(mount.Active);
            }
            // The body comes after the cameras: the first child is the starting camera.
            body.Transform.SetAsLastSibling();
            root.AddComponent<VehicleCtr>();
            return root;
        });
        Root = World.Instantiate(template);
        Body = Root.Transform.Find("Body")!;
        Truck = Root.GetComponent<VehicleCtr>()!;
        Rig = Truck.VehicleCameras!;
        Drive = Body.GameObject.GetComponent<Driver>()!;
    }

    /// <summary>
    /// A rig whose body is a rigid body gliding in a world without gravity at a steady speed:
    /// it moves in 20 ms physics steps and is drawn between them.
    /// </summary>
    public static RigFixture Gliding(Vector3 velocity, params Mount[] mounts)
    {
        var rig = new RigFixture(body =>
        {
            body.AddComponent<BoxCollider>().Size = new(2, 2, 5);
            var rigid = body.AddComponent<Rigidbody>();
            rigid.UseGravity = false;
            rigid.Drag = 0;
            rigid.Velocity = velocity;
        }, mounts);
        return rig;
    }

    /// <summary>The usual rig: chase first, then orbit and cab, a fixed view, and the mirror and sky outside the cycle.</summary>
    public static RigFixture Standard() => new(
        new Mount(typeof(FollowCamera)),
        new Mount(typeof(CoverCamera)),
        new Mount(typeof(InputCamera), new Vector3(-0.4f, 1.6f, 1.2f), new Vector3(8, 0, 0)),
        new Mount(typeof(ForwardCamera), new Vector3(0, 1, 2.4f)),
        new Mount(typeof(RearViewCamera), new Vector3(0, 2.5f, 0), new Vector3(10, 180, 0), Cycle: false, Active: false),
        new Mount(typeof(SkyBoxCamera), Cycle: false));

    public T Get<T>() where T : CameraCtrBase => Rig.GetCameraCtr<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on the rig.");

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame();
    }

    public void Dispose() => World.Dispose();

    /// <summary>Moves the body each frame, before any camera's late call, as a drawn pose would.</summary>
    public sealed class Driver : Behaviour
    {
        /// <summary>Metres a second, in the body's own frame.</summary>
        public Vector3 Velocity;

        /// <summary>Degrees a second: pitch, yaw, roll.</summary>
        public Vector3 Spin;

        // Leaves the pose alone while still: writing it would count as a teleport for a rigid body.
        protected override void OnFrame()
        {
            var dt = GameObject.World!.Time.DeltaTime;
            if (Velocity != Vector3.Zero)
                Transform.LocalPosition += Vector3.Transform(Velocity, Transform.LocalRotation) * dt;
            if (Spin != Vector3.Zero)
                Transform.LocalRotation = Angles.FromEuler(Spin * dt) * Transform.LocalRotation;
        }
    }
}
