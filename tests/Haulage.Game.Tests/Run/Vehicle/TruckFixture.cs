using System.Numerics;
using Haulage.Engine.Audio;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Platform.Ads.Bridge;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>
/// A small truck built in code: a root with its controller, a body with a rigid body, the drive
/// model and the run numbers, four wheels with a model each (the front pair steers, all four
/// driven), the lights, "SW", "CoM" and "Goods"; beside it the scene's "Sound" channel. The
/// heavy variant has a trailer beside the body with the goods anchor on it. It listens to the
/// bus and counts vibrations.
/// </summary>
sealed class TruckFixture : IDisposable
{
    public const string CrateUrl = "Goods/Crate";
    public static readonly Vector3 CrateLocalPosition = new(0, 0.4f, -1);
    public static readonly Vector3 CenterOfMassMarker = new(0, 0.6f, 0.2f);

    public static readonly string[] Sounds =
        [TruckSounds.Collision, TruckSounds.GetGood, TruckSounds.Reverse, TruckSounds.Engine, TruckSounds.Brakes];

    public TruckFixture(bool heavy = false, Action<GameObject>? shape = null, bool onGround = false)
    {
        if (onGround)
            Haulage.Dev.Proving.ProvingGround.Build();
        foreach (var name in Sounds)
            World.Assets.Add(ResourcesTool.SoundAddress(name), () => new AudioClip(name, new float[4800]));
        World.Assets.AddTemplate(ResourcesTool.PrefabAddress(CrateUrl), Crate);
        PlatformBridge.Use(World, Platform);
        Channel = new GameObject(CarEntity.SoundChannel).AddComponent<AudioSource>();

        var root = Template.Build(() => BuildTruck(heavy, onGround ? StandOnGround + shape : shape));
        Root = World.Instantiate(root);
        Body = Root.Transform.Find("Body")!.GameObject;
        Entity = Body.GetComponent<CarEntity>()!;
        Engine = Body.GetComponent<CarEngine>()!;
        Rigid = Body.GetComponent<Rigidbody>()!;
        Wheels = [.. Engine.Wheels.Select(w => w.wheelCollider!)];
        Trailer = Root.Transform.Find(TruckHeavyEntity.Trailer)?.GameObject;
        foreach (var name in Heard.Names)
            EventManager.Instance.AddListener(name, Heard.Handler(name));
    }

    public TestGame Game { get; } = new();
    public World World => Game.World;
    public GameObject Root { get; }
    public GameObject Body { get; }
    public CarEntity Entity { get; }
    public CarEngine Engine { get; }
    public Rigidbody Rigid { get; }
    public WheelCollider[] Wheels { get; }
    public GameObject? Trailer { get; }
    public AudioSource Channel { get; }
    public BusLog Heard { get; } = new();
    public CountingPlatform Platform { get; } = new();

    /// <summary>A frame for the truck's first-frame calls and the loads they start, then a clean log of what is heard.</summary>
    public TruckFixture Started()
    {
        Game.Frames(3);
        Heard.Clear();
        return this;
    }

    public GameObject Child(string path) => Root.Transform.Find(path)!.GameObject;

    /// <summary>Takes a part out of a truck being built, for trucks whose template lacks it.</summary>
    public static void Remove(GameObject root, string path) => root.Transform.Find(path)!.GameObject.Name = "Removed";

    /// <summary>A trigger of the task map, named as the rules know it.</summary>
    public static Collider Trigger(string name)
    {
        var trigger = new GameObject(name).AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        return trigger;
    }

    /// <summary>Weight and a cab-and-box shape, lowered onto the proving ground's flat pad so the wheels take the load.</summary>
    static void StandOnGround(GameObject root)
    {
        foreach (var body in root.GetComponentsInChildren<Rigidbody>(includeInactive: true))
        {
            body.UseGravity = true;
            var shell = body.AddComponent<BoxCollider>();
            shell.Center = new Vector3(0, 1.4f, body.Name == TruckHeavyEntity.Trailer ? -5 : 0);
            shell.Size = new Vector3(2.2f, 1.2f, 4.5f);
        }
        root.Transform.LocalPosition = new Vector3(0, 0.25f, 0);
    }

    static GameObject BuildTruck(bool heavy, Action<GameObject>? shape)
    {
        var root = new GameObject("Truck") { Tag = VehicleCtr.VehicleTag };
        root.AddComponent<VehicleCtr>();
        var body = Part(root, "Body", Vector3.Zero);
        var rigid = body.AddComponent<Rigidbody>();
        rigid.Mass = 3000;
        // Free flight: a velocity given to the body stays as it is, step after step.
        rigid.UseGravity = false;
        body.AddComponent<AudioSource>();
        var engine = body.AddComponent<CarEngine>();
        if (heavy)
            body.AddComponent<TruckHeavyEntity>();
        else
            body.AddComponent<CarEntity>();

        engine.Wheels = [.. new[] { (-1f, 1.5f), (1f, 1.5f), (-1f, -1.5f), (1f, -1.5f) }.Select((at, i) =>
            new Wheel { wheelCollider = WheelAt(body, $"Wheel{i}", at.Item1, at.Item2), Steering = at.Item2 > 0, Power = true })];

        var cab = Part(body, "Cab", new Vector3(0, 1, 1));
        Part(cab, CarEngine.SteeringWheelName, new Vector3(-0.4f, 0.3f, 0.3f));
        Part(body, CarEngine.CenterOfMassName, CenterOfMassMarker);
        Part(body, CarEngine.FrontLightsName, new Vector3(0, 0.5f, 2)).SetActive(false);
        Part(body, CarEngine.RearLightsName, new Vector3(0, 0.5f, -2)).SetActive(false);
        Part(body, CarEngine.BrakeLightsName, new Vector3(0, 0.5f, -2)).SetActive(false);
        if (heavy)
            Hitch(root);
        else
            Part(body, CarEntity.GoodsAnchor, new Vector3(0, 1, -1));
        shape?.Invoke(root);
        return root;
    }

    static void Hitch(GameObject root)
    {
        var trailer = Part(root, TruckHeavyEntity.Trailer, Vector3.Zero);
        var rigid = trailer.AddComponent<Rigidbody>();
        rigid.Mass = 2000;
        rigid.UseGravity = false;
        trailer.AddComponent<HitchJoint>();
        var control = trailer.AddComponent<TrailerControl>();
        control.isActive = true;
        control.COM = Part(trailer, "COM", new Vector3(0, 0.8f, -5)).Transform;
        control.Wheel_Colliders = [WheelAt(trailer, "TrailerWheelL", -1, -8), WheelAt(trailer, "TrailerWheelR", 1, -8)];
        Part(trailer, CarEntity.GoodsAnchor, new Vector3(0, 1.2f, -5));
    }

    static WheelCollider WheelAt(GameObject parent, string name, float x, float z)
    {
        var holder = Part(parent, name, new Vector3(x, 0.5f, z));
        Part(holder, name + "Model", Vector3.Zero);
        var wheel = holder.AddComponent<WheelCollider>();
        wheel.Radius = 0.5f;
        return wheel;
    }

    static GameObject Part(GameObject parent, string name, Vector3 at)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent.Transform, keepWorldPose: false);
        part.Transform.LocalPosition = at;
        return part;
    }

    static GameObject Crate()
    {
        var crate = new GameObject("Crate");
        crate.Transform.LocalPosition = CrateLocalPosition;
        crate.Transform.LocalScale = new Vector3(2, 1, 3);
        return crate;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Every event the truck may raise, in the order heard, with its arguments.</summary>
    public sealed class BusLog
    {
        public static readonly string[] AllNames =
        [
            "OillUpdate", "GasStation", "FatigueUpdate", "ServingStation", "StrengthUpdate", "ServiceStation", "MPHUpdate",
            "EnterStartTrigger", "StayStartTrigger", "LeaveStartTrigger", "EnterEndTrigger", "StayEndTrigger", "LeaveEndTrigger",
            "TraffLightTrigger", "TraffLightIntersections", "GameResult", "GameStateResetGetGood",
        ];

        public IReadOnlyList<string> Names => AllNames;

        public List<(string Name, object?[] Args)> Events { get; } = [];

        /// <summary>The events heard, but not the speed report that every step makes.</summary>
        public string[] Raised => [.. Events.Where(e => e.Name != "MPHUpdate").Select(e => e.Name)];

        public object?[] Last(string name) => Events.Last(e => e.Name == name).Args;

        public int Count(string name) => Events.Count(e => e.Name == name);

        public Action<object?[]> Handler(string name) => args => Events.Add((name, args));

        public void Clear() => Events.Clear();
    }

    /// <summary>A platform that only counts vibrations.</summary>
    public sealed class CountingPlatform : IPlatformBridge
    {
        public int Vibrations { get; private set; }

        public void Init(object context, string apiKey, IInitReply reply) => reply.Ready();

        public void ShowVideo(int placement, IVideoReply reply) => reply.ShowFailed(1, "none");

        public void ShowBanner(int placement, IAdReply reply) => reply.ShowFailed(1, "none");

        public void Track(string eventName, IReadOnlyDictionary<string, object?>? parameters) { }

        public void Vibrate() => Vibrations++;
    }
}
