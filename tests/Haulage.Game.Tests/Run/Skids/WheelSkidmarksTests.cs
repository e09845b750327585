/*
 * Checks when a wheel leaves skid marks and what it hands to the shared store. The tests call Mark
 * themselves with a made-up ground contact, so slip, braking and speed are set exactly and no
 * driving is simulated. The wheel remembers its last mark's index in lastSkidmark, which links
 * marks into a track and returns to -1 when marking stops.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Skids;

namespace Haulage.Game.Tests.Run.Skids;

public sealed class WheelSkidmarksTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly Skidmarks marks;
    readonly WheelSkidmarks wheel;
    readonly Rigidbody body;

    public WheelSkidmarksTests()
    {
        // The store is created before the first frame, because the wheel looks for it in the scene
        // when it starts.
        marks = new GameObject("Skidmarks").AddComponent<Skidmarks>();
        var truck = new GameObject("Body");
        body = truck.AddComponent<Rigidbody>();
        var wheelObject = new GameObject("Wheel FL");
        wheelObject.Transform.SetParent(truck.Transform);
        wheelObject.AddComponent<WheelCollider>();
        wheel = wheelObject.AddComponent<WheelSkidmarks>();
        // The wheel has no rigidbody of its own; the truck named here carries the one whose
        // velocity the tests set.
        wheel.skidCaller = truck;
        world.RunFrame();
    }

    public void Dispose() => world.Dispose();

    static WheelHit Ground(float sidewaysSlip) => new() { Point = new Vector3(0, 0, 3), Normal = Vector3.UnitY, SidewaysSlip = sidewaysSlip };

    [Fact]
    public void At_start_the_wheel_finds_its_collider_and_the_scene_marks()
    {
        Assert.Same(marks, wheel.skidmarks);
        Assert.NotNull(wheel.wheel_col);
    }

    /// <summary>
    /// Marking starts above 0.65, and that value itself does not mark. Intensity is half the slip
    /// whatever its sign, so -0.9 gives 0.45, and 2.4 gives 1.2, which is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.65f, false, 0)]
    [InlineData(0.66f, true, 0.33f)]
    [InlineData(-0.9f, true, 0.45f)]
    [InlineData(2.4f, true, 1)]
    public void A_wheel_marks_once_it_slides_sideways_harder_than_the_start_value(float slip, bool marked, float intensity)
    {
        wheel.Mark(Ground(slip), Clock.StepSeconds);

        Assert.Equal(marked ? 1 : 0, marks.numMarks);
        Assert.Equal(marked ? 0 : -1, wheel.lastSkidmark);
        if (marked)
            Assert.Equal(intensity, marks.skidmarks[0].intensity, 4);
    }

    [Fact]
    public void Marks_are_laid_two_steps_ahead_and_a_track_runs_until_the_wheel_grips()
    {
        body.Velocity = new Vector3(0, 0, 10);

        wheel.Mark(Ground(1), Clock.StepSeconds);
        wheel.Mark(Ground(1), Clock.StepSeconds);
        Assert.Equal(0, marks.skidmarks[1].lastIndex);
        // The contact is at z 3 and the truck moves at 10, so the mark lies two steps of travel
        // further on. With a step of 0.02 seconds that would be z 3.4.
        Assert.Equal(3 + 2 * 10 * Clock.StepSeconds, marks.skidmarks[0].pos.Z, 4);

        // A gripping step adds no mark but ends the track, so the next slide starts with
        // predecessor -1 and is not joined across the gap.
        wheel.Mark(Ground(0), Clock.StepSeconds);
        Assert.Equal(-1, wheel.lastSkidmark);
        wheel.Mark(Ground(1), Clock.StepSeconds);
        Assert.Equal(-1, marks.skidmarks[2].lastIndex);
    }

    [Fact]
    public void Hard_braking_at_speed_marks_at_half_strength_but_not_in_the_air()
    {
        wheel.wheel_col!.BrakeTorque = 500;
        body.Velocity = new Vector3(0, 0, 9);
        // With no sideways slip, braking is the only cause left: at speed 9 it leaves nothing, at
        // 12 it marks with intensity 0.5.
        wheel.Mark(Ground(0), Clock.StepSeconds);
        Assert.Equal(0, marks.numMarks);

        body.Velocity = new Vector3(0, 0, 12);
        wheel.Mark(Ground(0), Clock.StepSeconds);
        // An empty hit stands for a wheel off the ground. Brakes and speed are unchanged, yet no
        // mark is added and the track ends.
        wheel.Mark(default, Clock.StepSeconds);

        Assert.Equal(1, marks.numMarks);
        Assert.Equal(0.5f, marks.skidmarks[0].intensity);
        Assert.Equal(-1, wheel.lastSkidmark);
    }
}
