/*
 * Runs the game with its real driving, menu and result pages in place of the recording ones, to
 * check what only shows when they work together. Pages arrive some frames after they are asked
 * for, so the tests run frames before they look or click. Traffic and the scene a run returns to
 * remain recorders, which shows how often lights were switched and whether a run was left. Two
 * tests also load the first real map, to check its start position, cameras and route.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Minimap;
using Haulage.Engine.Sky;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Hud;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>The run with the game's own driving, menu and result pages over it.</summary>
public sealed class RunWithGamePagesTests
{
    /// <summary>The full-screen video that a result page may bring plays out and is closed.</summary>
    static void DismissVideo(RunGame run)
    {
        // One second beyond the video's full length, so that it has played out before the close
        // button is tried.
        run.Game.Wait(TimeSpan.FromSeconds(HouseVideo.FullScreenSeconds + 1));
        // A result page need not bring a video; with none showing there is no button to click.
        if (HousePlatform.Of(run.World).Showing is not null)
            run.Game.Click(HouseVideo.CloseButton);
        run.Frames(30);
    }

    /// <summary>
    /// The object must exist and its parents must be active too; a missing minimap counts as
    /// hidden.
    /// </summary>
    static bool MinimapShown(RunGame run) => run.World.Find(HudControls.MiniMap) is { ActiveInHierarchy: true };

    [Fact]
    public void The_minimap_ends_up_shown_in_a_day_run_and_hidden_in_a_challenge_and_the_cover_goes_in_both()
    {
        using var day = RunGame.Day(realPages: true);
        day.Frames(30);
        Assert.True(MinimapShown(day));
        Assert.Equal(0, day.Covers);

        using var challenge = RunGame.Challenge(realPages: true);
        // The minimap is judged only after the pages have had 30 frames, since the test is about
        // the state they settle in.
        challenge.Frames(30);
        Assert.False(MinimapShown(challenge));
        Assert.Equal(0, challenge.Covers);
    }

    [Fact]
    public void A_won_run_pays_once_however_fast_the_result_is_clicked()
    {
        using var run = RunGame.Day(realPages: true, coins: 100);
        run.Raise(EventNameEnum.GameResult, true);
        run.Frames(30);

        DismissVideo(run);
        // The point is looked up once, because the button may be gone after the first click takes
        // effect.
        var at = run.Game.PointOf("result_GetBtn");
        for (var i = 0; i < 3; i++)
        {
            // All three presses are queued before the next frame runs, so the later ones are
            // already waiting while the first is handled.
            run.World.Input.Enqueue(new PointerInput(PointerPhase.Down, 0, at));
            run.World.Input.Enqueue(new PointerInput(PointerPhase.Up, 0, at));
        }
        run.Frames(20);

        // One payment gives 100 plus the task's coins. The game count and the single visit to the
        // next scene show that the rest of the ending did not repeat either.
        Assert.Equal(100 + RunGame.TaskCoin, JsonToPrefabs.GetCoins());
        Assert.Equal(1, JsonToPrefabs.GetGameCount());
        Assert.Equal([UINameEnum.Normal], Assert.Single(run.Visits.Opened));
    }

    [Theory]
    [InlineData(GameEnum.TaskMode.Day)]
    [InlineData(GameEnum.TaskMode.ChallengNovice)]
    public void No_key_abandons_a_run_whatever_pages_the_keys_open(GameEnum.TaskMode mode)
    {
        using var run = mode == GameEnum.TaskMode.Day ? RunGame.Day(realPages: true) : RunGame.Challenge(mode, realPages: true);
        // Kept so that the last check can tell this very run from a new one started under the same
        // object name.
        var root = run.Root;

        // Twice through the keyboard, with time for each page a key opens to arrive.
        for (var round = 0; round < 2; round++)
            foreach (var key in Enum.GetValues<Key>())
            {
                run.Game.Tap(key);
                run.Frames(3);
            }

        // No scene was opened, the same manager is still in place and no game was counted:
        // together these rule out leaving, restarting and finishing.
        Assert.Empty(run.Visits.Opened);
        Assert.Same(root, run.World.Find(SceneBase.ObjectName)?.GetComponent<GamingManager>());
        Assert.Equal(0, JsonToPrefabs.GetGameCount());
    }

    [Fact]
    public void The_game_s_sky_lights_the_truck_at_sunset_and_puts_the_lights_out_at_sunrise()
    {
        using var run = RunGame.Day(realPages: true);
        var clock = run.SkyClock;
        var engine = run.Vehicle.CarEngine!;

        // The clock is put 0.01 hours before sunset and moved on 0.02, ending 0.01 past it.
        // Dividing by HoursPerSecond turns hours into the seconds Advance takes: at 0.01 hours a
        // second, 0.02 hours would be 2 seconds.
        clock.SetHour(SunPath.SunsetHour - 0.01f);
        clock.Advance(0.02 / clock.HoursPerSecond);
        Assert.True(engine.GetLight(Haulage.Game.Run.Vehicle.CarSystem.CarLight.FrontLights));
        Assert.Equal([true], run.Traffic.Lights);

        clock.SetHour(SunPath.SunriseHour - 0.01f);
        clock.Advance(0.02 / clock.HoursPerSecond);
        Assert.False(engine.GetLight(Haulage.Game.Run.Vehicle.CarSystem.CarLight.FrontLights));
        // Just two switches in all, so jumping the clock to the next morning switched nothing by
        // itself.
        Assert.Equal([true, false], run.Traffic.Lights);
    }

    [Fact]
    public void A_day_run_on_the_first_map_starts_at_the_depot_with_the_truck_on_its_wheels()
    {
        using var run = RunGame.Day(realPages: true, map: "Map/DayTaskMapPrefabs/lv1");
        // Gives the truck 120 frames to come to rest; the speed below must then be exactly zero,
        // with every wheel touching the ground.
        run.Frames(120);

        Assert.Equal("GameStart", run.State);
        Assert.Equal(0, run.Covers);
        Assert.All(run.Vehicle.CarEngine!.Wheels, w => Assert.True(w.wheelCollider!.IsGrounded));
        Assert.Equal(0f, run.Body.Speed);
        var start = run.Root.BirthPos[^1].Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(start, run.Body.Position) < 2, "the truck stands at the last birth point, the depot's");
    }

    [Fact]
    public void On_the_first_map_only_the_minimap_camera_draws_the_minimap_and_its_route_leads_to_the_bay_then_the_destination()
    {
        using var run = RunGame.Day(realPages: true, map: "Map/DayTaskMapPrefabs/lv1");
        run.Frames(30);

        var minimap = run.Vehicle.CarObject!.GetComponent<MinimapCamera>()!.Camera!;
        var picture = run.World.Find(HudControls.MiniMap)!.GetComponentInChildren<RawImage>()!;
        Assert.Equal((true, RenderLayers.Minimap), (minimap.IsActiveAndEnabled, minimap.LayerMask));
        Assert.Same(minimap.Target, picture.Texture);
        // The truck's cameras, inactive ones included, are joined with those registered in the
        // world. A camera can be in both lists, hence Distinct.
        var cameras = run.Vehicle.GameObject.GetComponentsInChildren<Camera>(includeInactive: true).Concat(run.World.Registry<Camera>().Items).Distinct().ToList();
        // Without this, an empty or short list would let the layer check below pass with little to
        // examine.
        Assert.True(cameras.Count > 3, "the truck's driving cameras and the mirror are there to check");
        // Masks are sets of bits, so a zero result means the camera does not draw the minimap
        // layer, whatever else it draws.
        Assert.All(cameras.Where(c => c != minimap), c => Assert.Equal(0, c.LayerMask & RenderLayers.Minimap));

        var route = Assert.IsType<MinimapRoute>(run.Root.MinimapRoutes);
        Assert.Equal("StartTrigger", route.Destination?.Name);
        Assert.NotNull(route.Route);
        // Moves the run on to the delivery leg, after which the route must lead to the end
        // trigger.
        run.Raise(EventNameEnum.GameStateResetGetGood);
        run.Frames(2);
        Assert.Equal("EndTrigger", route.Destination?.Name);
        // The name alone would not show that the path was worked out again; its last point must
        // lie within a centimetre of the new destination.
        Assert.True(System.Numerics.Vector3.Distance(route.Destination!.Transform.Position, route.Route!.Points[^1]) < 0.01f);
    }
}
