/*
 * Checks the two cameras that circle the truck on an arm, FollowCamera and CoverCamera: their
 * default place, the sense and limits of their angles, and their smoothing. Tests set OffsetRota
 * or call SetRotaOffset, run frames, and measure the camera in the body's heading frame, so the
 * truck may stand or face anywhere. The smoothed arm, lerpRolePos, is kept apart from the followed
 * position, lerpFollowPos, and some tests read these directly.
 */
using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Game.Run.Cameras;
using static Haulage.Game.Tests.Run.Cameras.RigFixture;

namespace Haulage.Game.Tests.Run.Cameras;

public sealed class OrbitCameraTests
{
    const float Close = 1e-3f;

    /// <summary>The camera's place relative to the body, in the body's heading frame: x right, y up, z ahead.</summary>
    static Vector3 InBodyFrame(RigFixture rig, CameraCtrBase camera) =>
        Vector3.Transform(camera.Transform.Position - rig.Body.Position, Angles.FromEuler(0, -rig.Body.EulerAngles.Y, 0));

    static void AssertNear(Vector3 expected, Vector3 actual, float within = Close) =>
        Assert.True((expected - actual).Length() < within, $"expected {expected}, was {actual}");

    /// <summary>
    /// Compares unit directions, so the tolerance is an angle of about 0.001 radians however far
    /// off the point is.
    /// </summary>
    static void AssertLooksAt(CameraCtrBase camera, Vector3 point) =>
        AssertNear(Vector3.Normalize(point - camera.Transform.Position), camera.Transform.Forward);

    [Theory]
    [InlineData(typeof(FollowCamera))]
    [InlineData(typeof(CoverCamera))]
    public void At_its_defaults_the_camera_rides_15_behind_and_3_5_above_looking_at_1_up(Type kind)
    {
        using var rig = new RigFixture(new Mount(kind));
        rig.Body.LocalPosition = new(30, 2, -40);
        rig.Body.LocalEulerAngles = new(0, 120, 0);
        var camera = rig.Rig.CameraList[0];

        // A single frame must be enough: the first placement is direct, with no swing in from
        // elsewhere.
        rig.Frames(1);
        AssertNear(new Vector3(0, 3.5f, -15), InBodyFrame(rig, camera));
        AssertLooksAt(camera, rig.Body.Position + Vector3.UnitY);

        // Driving straight on, it keeps exactly that place.
        rig.Drive.Velocity = new(0, 0, 20);
        rig.Frames(30);
        AssertNear(new Vector3(0, 3.5f, -15), InBodyFrame(rig, camera));
        AssertLooksAt(camera, rig.Body.Position + Vector3.UnitY);
    }

    [Fact]
    public void Positive_pitch_raises_the_camera_so_that_it_looks_down_on_the_truck()
    {
        using var rig = new RigFixture(new Mount(typeof(CoverCamera)));
        // Set before the first frame, so the arm starts at this pitch and no smoothing blurs the
        // figures.
        rig.Get<CoverCamera>().OffsetRota = new(30, 0, 0);

        rig.Frames(1);

        var camera = rig.Get<CoverCamera>();
        var at = InBodyFrame(rig, camera);
        // The arm (0, 3.5, -15) pitched by 30 degrees gives 3.03 + 7.5 = 10.53 up and about 11.24
        // behind.
        Assert.Equal(3.5f * MathF.Cos(MathF.PI / 6) + 15 * MathF.Sin(MathF.PI / 6), at.Y, 3);
        Assert.True(at.Z < -10);
        Assert.True(camera.Transform.Forward.Y < -0.3f);
    }

    [Fact]
    public void An_angle_change_is_smoothed_by_amount_times_the_frame_time_while_the_truck_is_kept_up_with()
    {
        using var rig = new RigFixture(new Mount(typeof(FollowCamera)));
        rig.Frames(1);
        var chase = rig.Get<FollowCamera>();
        var before = chase.lerpRolePos;
        rig.Drive.Velocity = new(0, 0, 15);

        chase.OffsetRota = new(0, 90, 0);
        rig.Frames(1);

        // At 60 frames a second, 5/60 of the remaining way.
        var wanted = new Vector3(-15, 3.5f, 0);
        // From (0, 3.5, -15) a twelfth of the way gives (-1.25, 3.5, -13.75). This is a straight
        // blend of positions, so the arm shortens a little in mid-swing.
        AssertNear(Vector3.Lerp(before, wanted, 5f / 60), chase.lerpRolePos);
        // The followed point has no lag at all; only the arm is smoothed.
        AssertNear(rig.Body.Position, chase.lerpFollowPos);
        rig.Frames(240);
        AssertNear(wanted, InBodyFrame(rig, chase), 0.01f);
    }

    [Fact]
    public void Switching_back_to_the_chase_camera_snaps_it_to_its_current_angles()
    {
        using var rig = Standard();
        rig.Frames(1);
        var chase = rig.Get<FollowCamera>();

        // Reversing: the chase camera is asked round to look back, and the player switches away mid-swing.
        chase.OffsetRota = new(0, 180, 0);
        // Three frames cover only about 23% of the swing, since 11/12 of the rest remains after
        // each.
        rig.Frames(3);
        rig.Rig.NextCamera();
        rig.Drive.Velocity = new(0, 0, -4);
        rig.Frames(20);
        rig.Rig.NextCamera();
        // No frame runs after this, so the switch itself must place the camera at the full 180
        // degrees, ahead of the truck, using the body's present position.
        rig.Rig.ChangeCamera<FollowCamera>();

        AssertNear(new Vector3(0, 3.5f, 15), InBodyFrame(rig, chase));
        AssertLooksAt(chase, rig.Body.Position + Vector3.UnitY);
    }

    [Fact]
    public void An_orbit_camera_without_auto_reset_keeps_its_smoothed_arm_when_enabled_again()
    {
        using var rig = new RigFixture(new Mount(typeof(CoverCamera)), new Mount(typeof(FollowCamera)));
        rig.Frames(1);
        var orbit = rig.Get<CoverCamera>();
        orbit.autoReset = false;
        orbit.OffsetRota = new(0, 90, 0);
        // Stops soon after the angle change, so that a snap to the full 90 degrees on return would
        // show in the arm.
        rig.Frames(2);
        var arm = orbit.lerpRolePos;

        rig.Rig.NextCamera();
        // The cycle has two cameras, so the second press comes back to the orbit.
        rig.Rig.NextCamera();

        Assert.Equal(arm, orbit.lerpRolePos);
    }

    [Fact]
    public void A_drag_turns_the_orbit_freely_round_but_stops_its_pitch_at_50_and_minus_7()
    {
        using var rig = Standard();
        rig.Rig.ChangeCamera<CoverCamera>();
        var orbit = rig.Get<CoverCamera>();

        orbit.SetRotaOffset(new(40, 300, 0));
        orbit.SetRotaOffset(new(15, 300, 0));
        // Pitch 40 + 15 is cut to 50, while yaw 300 + 300 stays 600.
        Assert.Equal(new Vector3(50, 600, 0), orbit.OffsetRota);

        // 50 - 70 would be -20, which the lower bound lifts to -7.
        orbit.SetRotaOffset(new(-70, 0, 0));
        Assert.Equal(-7, orbit.OffsetRota.X);
    }

    [Fact]
    public void The_novice_height_raise_after_creation_survives_the_first_frame()
    {
        using var rig = Standard();
        var chase = rig.Get<FollowCamera>();
        // Made after the rig exists but before any frame, so the camera's start-up must keep it:
        // 3.5 + 4 = 7.5.
        chase.localPos.Y += 4;

        rig.Frames(1);

        AssertNear(new Vector3(0, 7.5f, -15), InBodyFrame(rig, chase));
    }
}
