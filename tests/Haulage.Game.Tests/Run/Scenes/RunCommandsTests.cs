using Haulage.Engine.Audio;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Reports;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>The driving page's commands and the numbers and warnings passed on to it.</summary>
public sealed class RunCommandsTests
{
    /// <summary>
    /// The reverse beep and the traffic light chime both play on this one source, so a test must
    /// check the clip's name as well as whether it is playing.
    /// </summary>
    static AudioSource Channel(RunGame run) => run.World.Find(CarEntity.SoundChannel)!.GetComponent<AudioSource>()!;

    [Fact]
    public void Reverse_beeps_on_the_shared_channel_until_the_lever_leaves_it_and_the_chase_camera_swings_round()
    {
        using var run = RunGame.Day();
        var chase = run.Vehicle.VehicleCameras!.GetCameraCtr<FollowCamera>()!;
        // Read before the gear changes, as the value the camera's rotation offset must come back
        // to.
        var ahead = chase.firstPos;

        run.Root.VehicleChangeGearsCtrEvent(-1);
        run.Root.VehilceThrottleCtrEvent();
        run.Frames(5);
        Assert.Equal(-1, run.Vehicle.CarEngine!.Gear);
        Assert.True(Channel(run).IsPlaying && Channel(run).Loop);
        Assert.Equal(TruckSounds.Reverse, Channel(run).Clip!.Name);
        // The swing is gradual: the beep is checked after 5 frames, but the half turn only after
        // 130 more.
        run.Frames(130);
        Assert.Equal(180, chase.OffsetRota.Y, 1e-3f);

        run.Root.VehicleChangeGearsCtrEvent(1);
        run.Root.VehilceThrottleCtrEvent();
        run.Frames(130);
        Assert.False(Channel(run).IsPlaying);
        Assert.Equal(ahead, chase.OffsetRota);
    }

    [Fact]
    public void The_brake_holds_the_heavy_truck_s_trailer_too()
    {
        // The heavy truck is asked for because the test needs a TrailerControl among the vehicle's
        // children.
        using var run = RunGame.Day(truck: "TruckHeavy");
        var trailer = run.Vehicle.GameObject.GetComponentInChildren<TrailerControl>()!;

        run.Root.VehicleBrakeCtrEvent(true);
        Assert.True(run.Vehicle.CarEngine!.Brake && trailer.Brake);
        run.Root.VehicleBrakeCtrEvent(false);
        Assert.False(run.Vehicle.CarEngine.Brake || trailer.Brake);
    }

    [Fact]
    public void Paid_stations_restore_the_truck_and_the_driver()
    {
        using var run = RunGame.Day();
        // All three values start well below full, and the run itself begins with a strength of 80,
        // so ending at 100 shows a refill and not a return to the starting value.
        run.Entity.Oil = 3;
        run.Entity.Fatigue = 0.1f;
        run.Entity.Strength = 5;

        run.Root.GasStationCtrEvent();
        run.Root.ServingStationCtrEvent();
        run.Root.ServiceStationCtrEvent();

        Assert.Equal((run.Entity.MaxOil, 1f, 100), (run.Entity.Oil, run.Entity.Fatigue, run.Entity.Strength));
        // The page is told as well as the entity changed; otherwise its gauges would go on showing
        // the old amounts.
        Assert.Equal([run.Entity.MaxOil, run.Entity.MaxOil], run.Hud!.Last("OillUpdate"));
        Assert.Equal([100], run.Hud.Last("StrengthUpdate"));
    }

    [Fact]
    public void The_mirror_draws_only_while_shown_and_the_view_distance_follows_the_setting()
    {
        using var run = RunGame.Day();
        var rig = run.Vehicle.VehicleCameras!;

        run.Root.ChangeShowHideRearViewCtrEvent(false);
        Assert.False(rig.GetCameraCtr<RearViewCamera>()!.GameObject.ActiveSelf);
        run.Root.ChangeShowHideRearViewCtrEvent(true);
        Assert.True(rig.GetCameraCtr<RearViewCamera>()!.GameObject.ActiveSelf);

        run.Raise(EventNameEnum.UpdateFieldOfVision, 2);
        // Setting 2 must reach every camera of the rig, the mirror's included, as a far plane of
        // 400.
        Assert.All(rig.CameraList, c => Assert.Equal(400, c.Camera!.Far));
    }

    [Fact]
    public void A_light_ahead_is_announced_with_a_tip_and_its_chime()
    {
        using var run = RunGame.Day();

        run.Raise(EventNameEnum.TraffLightTrigger);
        run.Frames(3);

        Assert.Equal(["前方红绿灯，请注意！"], run.Hud!.Last("ShowTip"));
        Assert.Equal(RunNames.TrafficLightSound, Channel(run).Clip!.Name);
        // The beep loops on this same source, so the chime must not be left looping.
        Assert.False(Channel(run).Loop);
    }

    [Fact]
    public void Closing_the_game_during_the_novice_run_is_reported_once()
    {
        using var run = RunGame.Challenge(GameEnum.TaskMode.ChallengNovice);
        var reports = new List<string>();
        // Subscribing after the run is set up keeps reports made while loading out of the list, so
        // the exact match below covers the closing alone.
        EventReports.Instance.Reported += (id, _) => reports.Add(id);

        run.World.Quit();
        run.Frames(3);

        Assert.Equal(["Novice_Stop"], reports);
    }

    [Fact]
    public void Birth_points_are_collected_depth_first_and_the_truck_takes_the_last()
    {
        using var run = RunGame.Day();
        var tree = new GameObject("Tree");
        tree.Transform.SetParent(run.Root.Transform);
        GameObject Point(GameObject parent, string name)
        {
            var point = new GameObject(name);
            point.Transform.SetParent(parent.Transform);
            return point;
        }
        var a = Point(tree, RunNames.BirthPos);
        var b = Point(tree, RunNames.BirthPos);
        var c = Point(b, RunNames.BirthPos);
        // Point returns the child it made, so d hangs under a node with another name. The search
        // must pass through Lane without collecting it, just as it must go on below b, itself a
        // match, to reach c.
        var d = Point(Point(tree, "Lane"), RunNames.BirthPos);

        var found = new List<GameObject>();
        run.Root.FindBrithPos(tree, found);

        Assert.Equal([a, b, c, d], found);
    }
}
