/*
 * Checks how VehicleCameras files, switches and links the cameras on a truck. Cameras maps class
 * names to cameras, while CameraList holds, in child order, those that joined the cycle;
 * NextCamera and ChangeCamera switch among the latter and hand the new camera to the SkyBoxCamera
 * as its target. Most tests run one frame first, because that is when the starting camera is
 * switched on and the rest of the cycle off.
 */
using Haulage.Engine.Graphics;
using Haulage.Game.Run.Cameras;
using static Haulage.Game.Tests.Run.Cameras.RigFixture;

namespace Haulage.Game.Tests.Run.Cameras;

public sealed class VehicleCamerasTests
{
    /// <summary>
    /// Looks at the cycle only, so an active mirror or sky camera does not appear in the result.
    /// </summary>
    static string[] Active(RigFixture rig) =>
        [.. rig.Rig.CameraList.Where(c => c.GameObject.ActiveSelf).Select(c => c.Key)];

    [Fact]
    public void The_rig_files_the_root_children_by_class_and_cycles_in_child_order()
    {
        // No frame is run: the filing is already done when the truck has been instantiated.
        using var rig = Standard();

        Assert.Equal(["FollowCamera", "CoverCamera", "InputCamera", "ForwardCamera"], rig.Rig.CameraList.Select(c => c.Key));
        Assert.Equal(6, rig.Rig.Cameras.Count);
        // Children count from zero, so 4 is the fifth mount, the mirror, which is found although
        // it is inactive and outside the cycle.
        Assert.Same(rig.Root.Transform.GetChild(4).GameObject.GetComponent<RearViewCamera>(), rig.Rig.GetCameraCtr<RearViewCamera>());
        Assert.Null(rig.Rig.GetCameraCtr<CarTopCamera>());
    }

    [Fact]
    public void A_later_child_of_the_same_class_replaces_the_earlier_in_the_map_but_both_cycle()
    {
        using var rig = new RigFixture(new Mount(typeof(TopCamera)), new Mount(typeof(TopCamera)));

        // The map is keyed by class name, so the second TopCamera overwrites the first; the list
        // has no key and keeps both.
        Assert.Same(rig.Root.Transform.GetChild(1).GameObject.GetComponent<TopCamera>(), rig.Rig.GetCameraCtr<TopCamera>());
        Assert.Equal(2, rig.Rig.CameraList.Count);
    }

    [Fact]
    public void Before_the_first_frame_the_first_child_is_on_the_cycle_is_off_and_the_others_are_left_alone()
    {
        // The starting states are the reverse of what the cycle should end with, and the two
        // cameras outside it differ, so any stray switching shows.
        using var rig = new RigFixture(
            new Mount(typeof(FollowCamera), Active: false),
            new Mount(typeof(CoverCamera)),
            new Mount(typeof(InputCamera)),
            new Mount(typeof(RearViewCamera), Cycle: false),
            new Mount(typeof(SkyBoxCamera), Cycle: false, Active: false));

        rig.Frames(1);

        Assert.Equal(["FollowCamera"], Active(rig));
        Assert.True(rig.Get<RearViewCamera>().GameObject.ActiveSelf);
        Assert.False(rig.Get<SkyBoxCamera>().GameObject.ActiveSelf);
        // Only the camera in use draws to the window.
        Assert.Equal(["FollowCamera", "RearViewCamera"], rig.World.Registry<Camera>().Items.Select(c => c.Name).Order());
    }

    [Fact]
    public void Next_camera_walks_the_cycle_wraps_round_and_points_the_sky_at_each()
    {
        using var rig = new RigFixture(
            new Mount(typeof(CoverCamera)),
            new Mount(typeof(FollowCamera)),
            new Mount(typeof(InputCamera)),
            new Mount(typeof(SkyBoxCamera), Cycle: false));
        rig.Frames(1);
        var sky = rig.Get<SkyBoxCamera>();

        var seen = new List<string>();
        // Four presses on three cameras cover the wrap and one step beyond it.
        for (var i = 0; i < 4; i++)
        {
            // The truck's own camera button.
            rig.Truck.NextCamera();
            // Single fails unless exactly one cycle camera is active, so the previous one must
            // have been switched off.
            var now = Assert.Single(Active(rig));
            seen.Add(now);
            Assert.Same(rig.Rig.Cameras[now].Transform, sky.target);
        }

        Assert.Equal(["FollowCamera", "InputCamera", "CoverCamera", "FollowCamera"], seen);
    }

    [Fact]
    public void With_no_camera_on_the_first_press_starts_the_cycle_and_an_empty_cycle_does_nothing()
    {
        using var rig = new RigFixture(new Mount(typeof(CoverCamera)), new Mount(typeof(FollowCamera)));
        rig.Frames(1);
        foreach (var camera in rig.Rig.CameraList)
            camera.GameObject.SetActive(false);

        rig.Rig.NextCamera();
        // With none active the walk begins at the first camera, not the second.
        Assert.Equal(["CoverCamera"], Active(rig));

        using var bare = new RigFixture(new Mount(typeof(SkyBoxCamera), Cycle: false));
        bare.Frames(1);
        // Passes by not throwing, as there is nothing to switch to.
        bare.Rig.NextCamera();
        Assert.Empty(bare.Rig.CameraList);
    }

    [Fact]
    public void Change_camera_goes_straight_to_one_class_and_to_none_for_a_class_the_truck_lacks()
    {
        using var rig = Standard();
        rig.Frames(1);

        rig.Rig.ChangeCamera<InputCamera>();
        Assert.Equal(["InputCamera"], Active(rig));
        Assert.Same(rig.Get<InputCamera>().Transform, rig.Get<SkyBoxCamera>().target);

        // The standard rig has no TopCamera; the camera in use is still switched off, leaving the
        // cycle dark.
        rig.Rig.ChangeCamera<TopCamera>();
        Assert.Empty(Active(rig));
    }

    [Fact]
    public void The_view_distance_reaches_the_cycle_cameras_only()
    {
        using var rig = Standard();
        rig.Frames(1);

        rig.Rig.UpdateCameraFarClipPlane(200);
        // A second value shows that the distance is set outright and can grow again.
        rig.Rig.UpdateCameraFarClipPlane(400);

        Assert.All(rig.Rig.CameraList, c => Assert.Equal(400, c.Camera!.Far));
        Assert.Equal(StartFar, rig.Get<RearViewCamera>().Camera!.Far);
        Assert.Equal(StartFar, rig.Get<SkyBoxCamera>().Camera!.Far);
    }

    [Fact]
    public void The_sky_camera_takes_the_pose_of_the_camera_in_use_in_the_same_frame()
    {
        using var rig = Standard();
        rig.Drive.Velocity = new(0, 0, 12);
        rig.Drive.Spin = new(0, 30, 0);
        rig.Frames(1);
        rig.Rig.ChangeCamera<InputCamera>();

        // The truck covers 0.2 m a frame and is turning, so a sky camera one frame late would miss
        // the tolerance by far.
        rig.Frames(10);

        var view = rig.Get<InputCamera>().Transform;
        var sky = rig.Get<SkyBoxCamera>().Transform;
        Assert.Equal(0, (sky.Position - view.Position).Length(), 4);
        Assert.Equal(1, MathF.Abs(System.Numerics.Quaternion.Dot(sky.Rotation, view.Rotation)), 4);
    }
}
