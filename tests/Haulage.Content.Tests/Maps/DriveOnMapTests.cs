/*
 * Runs a truck through real physics frames on the built Lv1 map and judges the bodies' poses,
 * speeds and trigger entries. SetDown starts a headless game, puts the truck at a birth point and
 * hands back the running game, which each test must dispose. One test leaves the controls alone
 * and checks that the rig rests where it was put. The other drives forward while a Recorder on the
 * car body's object logs the triggers it enters.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Day;
using Haulage.Content.Trucks.Marks;
using Haulage.Dev.Headless;
using Haulage.Engine.Audio;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Content.Tests.Maps;

/// <summary>The task's own truck, set down where the run sets it, driven off over the real map.</summary>
public sealed class DriveOnMapTests
{
    /// <summary>
    /// The same name registers the scene and starts it, so the two uses in SetDown must agree.
    /// </summary>
    const string Scene = "Lv1";

    sealed class Recorder : Behaviour, ITriggerHandler
    {
        public readonly List<string> Entered = [];

        public void OnTriggerEnter(Collider trigger) => Entered.Add(trigger.Name);
        public void OnTriggerStay(Collider trigger) { }
        public void OnTriggerExit(Collider trigger) { }
    }

    /// <summary>The truck put down at the depot's birth point, where a run puts it.</summary>
    static (HeadlessGame Game, VehicleCtr Vehicle, Transform Start) SetDown(string truckName)
    {
        var game = HeadlessGame.Start(Scene, prepare: world => world.Scenes.Add(Scene, () =>
        {
            var sound = new GameObject("Sound");
            sound.AddComponent<AudioSource>();
            return [MapBuilder.Build(Lv1.Plan, Lv1.Names), sound, TyreMarks.AddToScene().GameObject];
        }));
        var map = game.Find(Lv1.Plan.Name);
        // Takes the last birth point in the order the map's tree is walked, and throws if the map
        // has none.
        var start = map.Transform.SelfAndDescendants().Last(t => t.Name == MapObjectNames.BirthPoint);
        var truck = game.World.Instantiate(game.World.Assets.BuildTemplate(ResourcesTool.CarAddress(truckName))!);
        // Parenting comes first because keepWorldPose is false: the world pose set afterwards then
        // holds whatever the map's own transform is.
        truck.Transform.SetParent(map.Transform, keepWorldPose: false);
        truck.Transform.Position = start.Position;
        truck.Transform.Rotation = start.Rotation;
        return (game, truck.GetComponent<VehicleCtr>()!, start);
    }

    [Theory]
    [InlineData("TruckMicro")]
    [InlineData("TruckMiddle2")]
    [InlineData("TruckHeavy")]
    [InlineData("TruckHeavy2")]
    public void Every_rig_set_down_at_the_depot_stands_still_with_its_trailer_clear_of_the_yard_s_fence(string truckName)
    {
        var (game, vehicle, start) = SetDown(truckName);
        using var _ = game;
        // Gives the suspension time to settle, so that the speeds below show a lasting push and
        // not the drop onto the wheels.
        game.Frames(150);

        var body = vehicle.CarObject!.GetComponent<Rigidbody>()!;
        Assert.True(Vector3.Distance(body.Position, start.Position) < 1, $"the truck was pushed {Vector3.Distance(body.Position, start.Position)} m");
        // A dot product of 0.995 allows a turn of about 5.7 degrees.
        Assert.True(Vector3.Dot(body.GameObject.Transform.Forward, start.Forward) > 0.995f, "the truck was turned on its spot");
        foreach (var part in vehicle.GameObject.GetComponentsInChildren<Rigidbody>())
            Assert.True(part.Speed < 0.2f, $"{part.GameObject.Name} still moves at {part.Speed} m/s");
    }

    [Fact]
    public void A_micro_truck_set_down_at_the_start_of_lv1_drives_into_the_loading_bay_without_sinking()
    {
        // Worked out from the same plan the scene is built from, so its terrain heights serve as
        // the ground under the driven truck.
        var layout = new MapLayout(Lv1.Plan);
        var (game, vehicle, _) = SetDown("TruckMicro");
        using var __ = game;
        var body = vehicle.CarObject!.GetComponent<Rigidbody>()!;
        var recorder = vehicle.CarObject.AddComponent<Recorder>();

        var lowest = float.MaxValue;
        // Steps one frame at a time so that a brief dip is not missed. The lowest height over the
        // land is kept across all three calls, settling and coasting included.
        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Frames(1);
                lowest = MathF.Min(lowest, body.Position.Y - layout.Terrain.HeightAt(body.Position.X, body.Position.Z));
            }
        }
        Watch(120);
        // Read after settling, so that the 25 m below count driving only. The motor input is set
        // once and has to last the whole 360 frames.
        var setDown = body.Position;
        vehicle.CarEngine!.SetMobileMotorInput(new Vector2(0, 1));
        Watch(360);
        vehicle.CarEngine.SetMobileMotorInput(Vector2.Zero);
        Watch(120);

        Assert.Contains(MapObjectNames.StartTrigger, recorder.Entered);
        Assert.True(Vector3.Distance(body.Position, setDown) > 25, $"moved only {Vector3.Distance(body.Position, setDown)} m");
        Assert.True(lowest > -0.3f, $"the body sank {-lowest} m into the ground");
        Assert.All(vehicle.CarEngine.Wheels, w => Assert.True(w.wheelCollider!.IsGrounded));
        Assert.DoesNotContain(MapObjectNames.ResetDrop, recorder.Entered);
    }
}
