using System.Numerics;
using Haulage.Content.Trucks.Marks;
using Haulage.Dev.Headless;
using Haulage.Engine.Audio;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Dev.Proving;

/// <summary>
/// One truck on the proving ground, driven the way the run drives it: through the drive
/// model's touch input, brake and gear, with the clock stepped frame by frame.
/// </summary>
public sealed class ProvingRun : IDisposable
{
    public const string SceneName = "Proving";

    // Long enough for the springs to settle after the truck is set down.
    const float SettleSeconds = 2;

    readonly HeadlessGame game;

    ProvingRun(HeadlessGame game, GameObject truck)
    {
        this.game = game;
        Truck = truck;
        Vehicle = truck.GetComponent<VehicleCtr>()!;
        Engine = Vehicle.CarEngine!;
        Entity = Vehicle.CarEntity!;
        Body = Engine.GameObject.GetComponent<Rigidbody>()!;
        Trailer = truck.Transform.Find("TrailerCar")?.GameObject.GetComponent<Rigidbody>();
    }

    public GameObject Truck { get; }
    public VehicleCtr Vehicle { get; }
    public CarEngine Engine { get; }
    public CarEntity Entity { get; }
    public Rigidbody Body { get; }
    public Rigidbody? Trailer { get; }
    public World World => game.World;

    /// <summary>Puts the named truck on the ground at a place, facing a heading (degrees, 0 along +z), and lets it settle.</summary>
    public static ProvingRun Start(string truck, Vector3 at, float heading = 0, GoodsData? cargo = null)
    {
        var game = HeadlessGame.Start(SceneName, prepare: world => world.Scenes.Add(SceneName, () =>
        {
            var sound = new GameObject("Sound");
            sound.AddComponent<AudioSource>();
            return [ProvingGround.Build(), sound, TyreMarks.AddToScene().GameObject];
        }));
        var load = game.World.Assets.Instantiate(ResourcesTool.CarAddress(truck));
        while (!load.IsCompleted)
            game.Frames(1);
        var instance = load.Result ?? throw new InvalidOperationException($"No drivable truck named {truck}.");
        instance.Transform.Position = at;
        instance.Transform.Rotation = Angles.FromEuler(0, heading, 0);
        var run = new ProvingRun(game, instance);
        run.Entity.OpenNumericalSystem = true;
        if (cargo is not null)
            run.Entity.AddGoods(cargo);
        run.Hold(SettleSeconds);
        return run;
    }

    public float Speed => Body.Velocity.Length();

    /// <summary>The body's heading in degrees, 0 along +z, growing to the right.</summary>
    public float Heading => Yaw(Body.Rotation);

    public Vector3 Position => Body.Position;

    /// <summary>How far the body leans from upright, degrees.</summary>
    public float Tilt => Degrees(MathF.Acos(Math.Clamp(Vector3.Transform(Vector3.UnitY, Body.Rotation).Y, -1, 1)));

    /// <summary>Nose-up pitch of the body, degrees.</summary>
    public float Pitch => Degrees(MathF.Asin(Math.Clamp(Vector3.Transform(Vector3.UnitZ, Body.Rotation).Y, -1, 1)));

    /// <summary>Lean to the right, degrees.</summary>
    public float Roll => Degrees(MathF.Asin(Math.Clamp(-Vector3.Transform(Vector3.UnitX, Body.Rotation).Y, -1, 1)));

    public bool AllWheelsDown => Engine.Wheels.All(w => w.wheelCollider!.IsGrounded);

    /// <summary>Steering and throttle in -1..1 for a number of seconds; <paramref name="each"/> runs after every frame.</summary>
    public void Drive(float throttle, float steer, float seconds, Action? each = null)
    {
        Engine.SetMobileMotorInput(new Vector2(steer, throttle));
        for (var i = 0; i < Frames(seconds); i++)
        {
            game.Frames(1);
            each?.Invoke();
        }
    }

    /// <summary>Lets go of everything for a while.</summary>
    public void Hold(float seconds, Action? each = null) => Drive(0, 0, seconds, each);

    public void SetBrake(bool brake)
    {
        Engine.Brake = brake;
        if (Truck.Transform.Find("TrailerCar")?.GameObject.GetComponent<TrailerControl>() is { } trailer)
            trailer.Brake = brake;
    }

    public void SetGear(float gear) => Engine.Gear = gear;

    /// <summary>Drives straight, full throttle, until the speed stops growing; gives the best speed reached.</summary>
    public float TopSpeed(float seconds = 60)
    {
        var best = 0f;
        Drive(1, 0, seconds, () => best = MathF.Max(best, Speed));
        return best;
    }

    public static float Yaw(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return Degrees(MathF.Atan2(forward.X, forward.Z));
    }

    static float Degrees(float radians) => radians * 180 / MathF.PI;

    static int Frames(float seconds) => (int)MathF.Ceiling(seconds / Clock.FrameSeconds);

    public void Dispose() => game.Dispose();
}
