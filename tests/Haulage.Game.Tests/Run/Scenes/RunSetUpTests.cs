/*
 * Checks how a run is assembled for each task mode: truck placement and fittings, cameras, mirror,
 * minimap, traffic, weather and the cover page. RunGame builds the run, optionally after altering
 * the player's record, and the recording page calls the run back when it opens, which lets the run
 * proper begin. The tests then compare the entity, the vehicle and the page's notifications with
 * what the record and mode ask for. Weather is drawn from a seed, so that test samples many short
 * runs.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Minimap;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Scenes;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>A run built from its task: map, truck, driving page, and the run proper once the page is ready.</summary>
public sealed class RunSetUpTests
{
    [Fact]
    public void A_day_run_puts_the_fitted_truck_at_the_last_birth_point_and_starts_once_the_page_is_open()
    {
        // Each value set here is read back below from a different place: fuel and fatigue from the
        // entity, top speed from the engine, mass from the body.
        using var run = RunGame.Day(record =>
        {
            record.Oill = 40;
            record.Fatigue = 0.7f;
            record.MaxSpeed = 11;
            record.Mass = 1234;
        });

        // The nested birth point is found last, and the truck stands there, facing the same way.
        var root = run.Vehicle.Transform;
        Assert.Equal(TestYard.SouthBirth, root.Position);
        Assert.Equal(0, root.EulerAngles.Y, 1e-3f);
        Assert.Equal(run.Root.Transform, root.Parent);
        // Both points are collected, including the one nested under another object, so the search
        // must go deeper than the map's direct children.
        Assert.Equal(2, run.Root.BirthPos.Count);
        Assert.Equal((40, 0.7f, RunGame.Strength, true), (run.Entity.Oil, run.Entity.Fatigue, run.Entity.Strength, run.Entity.OpenNumericalSystem));
        Assert.Equal((11f, 1234f), (run.Vehicle.CarEngine!.MaxSpeed, run.Body.Mass));
        Assert.Single(run.Logged, l => l.StartsWith("地图加载耗时", StringComparison.Ordinal));

        // The page opened with the mode, the record and the callback; the run began when it called back.
        var hud = run.Hud!;
        Assert.Equal(GameEnum.TaskMode.Day, hud.Opened[0]);
        Assert.Same(run.Record, hud.Opened[1]);
        // The page notes Ready just before it invokes the callback, so all that follows was sent
        // once the run could begin. Clock ticks are dropped because they are not part of the fixed
        // order checked here.
        var fromReady = hud.Names.SkipWhile(n => n != "Ready").Where(n => n != "UpdateTime").ToArray();
        Assert.Equal(["Ready", "InitRearView", "InitMiniMap", "ForwardLightIcon", "OillUpdate", "FatigueUpdate", "StrengthUpdate"], fromReady);
        Assert.Equal([40, run.Record.MaxOill], hud.Last("OillUpdate"));
        Assert.IsType<MinimapCamera>(hud.Last("InitMiniMap")[0]);
        Assert.Equal(GamingMachineEnum.GameStart, run.State);
        Assert.Equal(0, run.Covers);

        // Mirror, minimap route, traffic and far clip as the day run asks.
        var picture = Assert.IsType<RenderTexture>(hud.Last("InitRearView")[0]);
        Assert.Equal((400, 200, false), (picture.Width, picture.Height, picture.HasDepth));
        // Page and mirror camera must share one texture, or the page would show a picture nobody
        // draws into.
        Assert.Same(picture, run.Vehicle.VehicleCameras!.GetCameraCtr<RearViewCamera>()!.Camera!.Target);
        var route = run.Root.GameObject.GetComponentInChildren<TestRoute>()!;
        Assert.Same(run.Vehicle.CarObject, route.Start);
        Assert.Equal(CarEntityStart, route.Destination?.Name);
        var traffic = Assert.Single(run.Traffic.Started);
        // The third argument, the vehicle pool, is compared with itself, so this line pins the
        // other six: the reference object, 10 vehicles, the distances 90 and 120, and -1 for both
        // light times.
        Assert.Equal([run.Vehicle.CarObject, 10, traffic[2], 90f, 120f, -1f, -1f], traffic);
        Assert.All(run.Vehicle.VehicleCameras.CameraList, c => Assert.Equal(200, c.Camera!.Far));
    }

    /// <summary>
    /// Written out instead of taken from CarEntity, so changing that constant's value makes the
    /// route check fail.
    /// </summary>
    const string CarEntityStart = "StartTrigger";

    [Fact]
    public void A_truck_without_a_minimap_camera_drives_its_day_run_without_a_minimap()
    {
        using var run = RunGame.Day(minimap: false);

        Assert.DoesNotContain("InitMiniMap", run.Hud!.Names);
        Assert.Equal(GamingMachineEnum.GameStart, run.State);
        // The route still receives its start, so setting it must not depend on finding a minimap
        // camera.
        Assert.Same(run.Vehicle.CarObject, run.Root.GameObject.GetComponentInChildren<TestRoute>()!.Start);
    }

    [Theory]
    [InlineData(GameEnum.TaskMode.Challenge)]
    [InlineData(GameEnum.TaskMode.ChallengeDemo)]
    [InlineData(GameEnum.TaskMode.ChallengNovice)]
    public void A_challenge_run_starts_at_the_delivery_leg_with_the_goods_on_and_no_minimap_traffic_or_numbers(GameEnum.TaskMode mode)
    {
        using var run = RunGame.Challenge(mode);

        // A challenge skips the drive to the pick-up: its first state is the one a day run reaches
        // only after loading.
        Assert.Equal(GamingMachineEnum.GameGetGood, run.State);
        Assert.False(run.Entity.OpenNumericalSystem);
        var hud = run.Hud!;
        Assert.DoesNotContain("InitMiniMap", hud.Names);
        Assert.DoesNotContain("OillUpdate", hud.Names);
        Assert.Contains("InitRearView", hud.Names);
        Assert.Contains("ForwardLightIcon", hud.Names);
        Assert.Empty(run.Traffic.Started);
        // Traffic and route exist in the yard all the same; the run leaves them unstarted and
        // without a destination.
        Assert.Null(run.Root.GameObject.GetComponentInChildren<TestRoute>()!.Destination);
        Assert.Equal(0, run.Covers);
        // The goods get ten frames to appear under their holder before it is searched.
        run.Frames(10);
        Assert.NotNull(run.Entity.Transform.Find("Goods")!.GetChild(0));
    }

    [Fact]
    public void The_truck_wears_the_paint_and_rims_of_its_record_not_the_catalogue_defaults()
    {
        // The truck's position in the name table is also its row in the paint and rim tables.
        var row = Array.IndexOf(CarMessage.Name, RunGame.Truck);
        using var run = RunGame.Day(record => (record.CurrUseColor, record.CurrUseHub) = (2, 1));
        run.Frames(5);

        var paint = Color.Html(JsonToPrefabs.GetCarColor(row, 2).ColorCod);
        // Inactive panels are included, so a part that is hidden at the start must be painted too.
        var panels = run.Vehicle.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.Name == RunNames.Paint).ToArray();
        Assert.NotEmpty(panels);
        Assert.All(panels, p => Assert.Equal(paint, p.Material.Color));
        // Guards the check above: if paints 0 and 2 were the same colour, a truck left in its
        // default would pass.
        Assert.NotEqual(Color.Html(JsonToPrefabs.GetCarColor(row, 0).ColorCod), paint);

        var rim = JsonToPrefabs.GetCarHub(row, 1).Url;
        var holders = new List<GameObject>();
        Haulage.Game.Foundation.Tools.Tool.FindGameObjectByNames(RunNames.RimHolder, run.Vehicle.GameObject, holders);
        Assert.NotEmpty(holders);
        // Exactly one child per holder means a rim was fitted and no earlier one was left beside
        // it.
        Assert.All(holders, h => Assert.Equal(1, h.Transform.ChildCount));
        Assert.NotEqual(JsonToPrefabs.GetCarHub(row, 0).Url, rim);
    }

    [Fact]
    public void The_novice_run_lifts_the_orbit_and_chase_cameras_four_metres()
    {
        // The day run serves as the baseline, so the test states only the difference of 4 and does
        // not depend on the cameras' actual heights.
        using var day = RunGame.Day();
        using var novice = RunGame.Challenge(GameEnum.TaskMode.ChallengNovice);

        foreach (var lift in new Func<VehicleCameras, OrbitCameraBase?>[] { r => r.GetCameraCtr<CoverCamera>(), r => r.GetCameraCtr<FollowCamera>() })
            Assert.Equal(lift(day.Vehicle.VehicleCameras!)!.localPos.Y + 4, lift(novice.Vehicle.VehicleCameras!)!.localPos.Y, 1e-4f);
    }

    [Fact]
    public void The_cover_page_goes_away_even_when_the_run_starts_before_the_cover_has_arrived()
    {
        using var run = RunGame.Day();
        var pages = Haulage.Game.UI.Framework.GameUICtr.Instance;

        // Opening and hiding follow each other with no frame between, so the close request comes
        // before the page exists and has to be remembered until it arrives.
        pages.OpenChangeSceneUI(UINameEnum.ChangeScene);
        Haulage.Game.Foundation.Scenes.SceneController.Instance.LoadSceneHide();
        run.Frames(5);
        Assert.Equal(0, run.Covers);

        // A cover asked for after the close still shows, until it is closed in its turn.
        pages.OpenChangeSceneUI(UINameEnum.ChangeScene);
        run.Frames(5);
        Assert.Equal(1, run.Covers);
    }

    [Fact]
    public void About_one_run_in_five_is_rainy_rain_always_brings_fog_and_the_novice_run_is_always_fine()
    {
        // Seeds 1 to 20 each start a complete run. At one in five about 4 would be rainy; the
        // range of 1 to 9 below leaves room for chance.
        var days = Enumerable.Range(1, 20).Select(seed => SkyOf(() => RunGame.Day(seed: seed))).ToArray();
        var challenges = Enumerable.Range(1, 6).Select(seed => SkyOf(() => RunGame.Challenge(seed: seed))).ToArray();
        var novices = Enumerable.Range(1, 6).Select(seed => SkyOf(() => RunGame.Challenge(GameEnum.TaskMode.ChallengNovice, seed))).ToArray();

        Assert.InRange(days.Count(d => d.Weather == Weather.Rain), 1, 9);
        // Reads as "rain implies fog": a dry run passes either way, a rainy one only with fog.
        Assert.All(days.Concat(challenges).Concat(novices), d => Assert.True(d.Weather != Weather.Rain || d.Fog));
        // Outside day runs the rule is strict in both directions, so fog without rain fails as
        // well. Day runs are left out of this check.
        Assert.All(challenges.Concat(novices), c => Assert.Equal(c.Weather == Weather.Rain, c.Fog));
        Assert.All(novices, n => Assert.Equal(Weather.Sunny, n.Weather));
        // At least one challenge must be rainy, otherwise the fog rule for challenges would have
        // been tested on dry runs only.
        Assert.Contains(challenges, c => c.Weather == Weather.Rain);
    }

    /// <summary>
    /// Both values are read before the run is disposed on return, so only plain results outlive it.
    /// </summary>
    static (Weather? Weather, bool Fog) SkyOf(Func<RunGame> start)
    {
        using var run = start();
        return (run.DrawnWeather, RenderSettings.Of(run.World).Fog);
    }
}
