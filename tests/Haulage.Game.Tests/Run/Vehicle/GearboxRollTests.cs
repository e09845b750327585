/*
 * Compares how far a truck with an off-centre load leans with and without anti-roll force. The one
 * test calls SettledLean twice in the same world. Each call instantiates a truck from
 * LopsidedTruck, steps the physics until it has settled, reads the roll angle and destroys the
 * truck, so the second one stands alone on the ground that the constructor built.
 */
using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>The gearbox truck standing on the proving ground with its load off to one side.</summary>
public sealed class GearboxRollTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// The field initialiser has made game before this body runs, so a world exists when the ground
    /// is built.
    /// </summary>
    public GearboxRollTests() => Haulage.Dev.Proving.ProvingGround.Build();

    public void Dispose() => game.Dispose();

    /// <summary>Degrees the body leans to its right (positive) once it has settled.</summary>
    float SettledLean(float antiRoll, float x)
    {
        var truck = game.World.Instantiate(Template.Build(() => LopsidedTruck(antiRoll, x)));
        game.Steps(250);
        var lean = Angles.Signed(truck.Transform.EulerAngles.Z);
        GameObject.DestroyImmediate(truck);
        // Z comes out negative for a lean to the right, the side of the load, so the sign is
        // turned.
        return -lean;
    }

    static GameObject LopsidedTruck(float antiRoll, float x)
    {
        var truck = new GameObject("GearboxTruck");
        truck.Transform.Position = new Vector3(x, 0.25f, 0);
        var rigid = truck.AddComponent<Rigidbody>();
        rigid.Mass = 1500;
        var shell = truck.AddComponent<BoxCollider>();
        shell.Center = new Vector3(0, 1.2f, 0);
        shell.Size = new Vector3(2, 1, 4);
        var control = truck.AddComponent<CarControl>();
        control.mobileController = true;
        control.antiRollForce = antiRoll;
        var com = new GameObject("COM");
        com.Transform.SetParent(truck.Transform, keepWorldPose: false);
        // A load well over to the right.
        com.Transform.LocalPosition = new Vector3(0.6f, 0.6f, 0);
        // With wheels at x -1 and 1, a centre of mass at 0.6 puts (1 + 0.6) / 2 = 80 percent of a
        // level truck's weight on the right pair.
        control.COM = com.Transform;
        control.axleInfos = [Axle(truck, 1.5f, steering: true), Axle(truck, -1.5f, motor: true)];
        return truck;
    }

    static AxleInfo Axle(GameObject truck, float z, bool motor = false, bool steering = false) =>
        new() { leftWheel = Wheel(truck, -1, z), rightWheel = Wheel(truck, 1, z), motor = motor, steering = steering };

    static WheelCollider Wheel(GameObject truck, float x, float z)
    {
        var wheel = new GameObject($"Wheel {x} {z}");
        wheel.Transform.SetParent(truck.Transform, keepWorldPose: false);
        wheel.Transform.LocalPosition = new Vector3(x, 0.5f, z);
        return wheel.AddComponent<WheelCollider>();
    }

    [Fact]
    public void The_anti_roll_bars_hold_a_lopsided_truck_more_nearly_level()
    {
        var free = SettledLean(antiRoll: 0, x: -20);
        var held = SettledLean(antiRoll: 15000, x: 20);

        Assert.True(free > 1, $"leans {free} degrees without the bars");
        // With a free lean of 5 degrees, at most 4 passes; a negative value would mean leaning
        // away from the load.
        Assert.InRange(held, 0, free * 0.8f);
    }
}
