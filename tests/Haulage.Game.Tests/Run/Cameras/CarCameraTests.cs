/*
 * Drives a CarCamera behind a bare car transform and checks where it settles, how it turns and how
 * it climbs. The constructor makes both objects and sets the target; each test then poses the car,
 * runs frames and reads the camera's transform. Expected figures count on 60 frames a second.
 */
using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Cameras;

namespace Haulage.Game.Tests.Run.Cameras;

public sealed class CarCameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists by the time the car
    /// and camera are made.
    /// </summary>
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly Transform car;
    readonly CarCamera camera;

    public CarCameraTests()
    {
        car = new GameObject("Car").Transform;
        camera = new GameObject("Camera").AddComponent<CarCamera>();
        camera.target = car;
    }

    public void Dispose() => world.Dispose();

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            world.RunFrame();
    }

    [Fact]
    public void At_its_defaults_it_settles_20_behind_and_5_above_facing_the_car()
    {
        car.Position = new(12, 3, -30);
        car.EulerAngles = new(0, 65, 0);

        Frames(600);

        // Only the 20 m arm turns with the car's heading; the 5 m of height is added along the
        // world's up.
        var behind = Vector3.Transform(new Vector3(0, 0, -20), Angles.FromEuler(0, 65, 0));
        var at = camera.Transform.Position;
        Assert.True((car.Position + behind + new Vector3(0, 5, 0) - at).Length() < 0.01f, $"at {at}");
        var toCar = Vector3.Normalize(car.Position - at);
        Assert.True(Vector3.Dot(toCar, camera.Transform.Forward) > 0.9999f);
    }

    [Fact]
    public void It_swings_the_short_way_round_and_without_overshooting_from_rest()
    {
        car.EulerAngles = new(0, 20, 0);
        Frames(300);

        car.EulerAngles = new(0, 340, 0);
        var headings = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            Frames(1);
            // Signed angles turn 340 into -20, so the short way is one unbroken fall from 20 to
            // -20.
            headings.Add(Angles.Signed(camera.Transform.EulerAngles.Y));
        }

        // Through 0, never by way of 180; a 0.3 s snap time has it all but there within a second.
        Assert.All(headings, h => Assert.InRange(h, -20.01f, 20.01f));
        Assert.True(headings.Zip(headings.Skip(1)).All(p => p.Second <= p.First + 1e-3f));
        Assert.InRange(headings[20], -8, 8);
        Assert.InRange(headings[59], -20, -19.5f);
    }

    [Fact]
    public void Its_height_follows_a_climb_gently()
    {
        Frames(300);
        car.Position = new(0, 10, 0);

        Frames(1);
        // One frame closes 2/60 of the 10 m gap: 5 + 0.333 = 5.333.
        Assert.Equal(5 + 10 * 2f / 60, camera.Transform.Position.Y, 3);
        Frames(300);
        Assert.Equal(15, camera.Transform.Position.Y, 2);
    }
}
