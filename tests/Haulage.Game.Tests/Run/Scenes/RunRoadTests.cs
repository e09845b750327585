/*
 * Exercises what a run does in response to events on the road, using a small yard map and a
 * recording driving page. Each test starts a run through RunGame, provokes it by driving, raising
 * an event or moving the sky on, then reads the outcome from the notifications the page heard, the
 * truck's parts, the coins or the fog. The page's Last throws when a name was never heard, so a
 * missing notification also fails the test.
 */
using System.Numerics;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>What happens on the road: stations, lights, resets, sunrise and sunset.</summary>
public sealed class RunRoadTests
{
    [Fact]
    public void Driving_into_the_filling_station_with_a_part_empty_tank_opens_its_page_and_stops_the_truck_dead()
    {
        // The tank starts ten below its maximum, so there is room to fill.
        using var run = RunGame.Day(record => record.Oill = record.MaxOill - 10);
        run.Steps(50);

        // The stick is pushed once and not released. From the south birth point at z -40 the
        // station's box begins at z -29, so the truck has 11 metres to cover; the loop ends at the
        // first notification or after 1200 frames.
        run.Root.VehilceInputCtrEvent(new Vector2(0, 1));
        for (var i = 0; i < 60 * 20 && run.Hud!.Count("GasStation") == 0; i++)
            run.Frames(1);

        var page = run.Hud!.Last("GasStation");
        Assert.Equal([RunGame.Truck, run.Entity], page);
        // The engine's input is zero although the test never let go of the stick, so the run
        // itself cleared it.
        Assert.Equal(Vector2.Zero, run.Vehicle.CarEngine!.MobilemotorInput);
        Assert.InRange(run.Body.Speed, 0, 0.5f);
        var at = run.Body.Position;
        // Fifty more steps must move the truck no more than 5 cm, which tells a held truck from
        // one still rolling.
        run.Steps(50);
        Assert.InRange(Vector3.Distance(at, run.Body.Position), 0, 0.05f);
    }

    /// <summary>
    /// The fine takes what is there: 30 coins become 0, not -20, while 200 become 150. A red lamp
    /// at the far crossing costs nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 30, 0)]
    [InlineData(false, false, 30, 30)]
    [InlineData(false, true, 30, 30)]
    [InlineData(true, true, 200, 150)]
    public void A_red_light_at_the_nearest_intersection_costs_fifty_coins_down_to_nothing(bool nearRed, bool farRed, int coins, int left)
    {
        using var run = RunGame.Day(coins: coins);
        var holder = run.World.Find(RunNames.IntersectionsHolder)!.Transform;
        // The truck waits at the south birth point, about 7.5 metres from SouthCross and about 160
        // from NorthCross. The holder also has a crossing without lamps, which the search must
        // cope with.
        holder.Find("SouthCross")!.GameObject.GetComponent<TestIntersection>()!.RedLamp!.SetActive(nearRed);
        holder.Find("NorthCross")!.GameObject.GetComponent<TestIntersection>()!.RedLamp!.SetActive(farRed);

        run.Raise(EventNameEnum.TraffLightIntersections);

        Assert.Equal(left, JsonToPrefabs.GetCoins());
        Assert.Equal(nearRed, run.Hud!.Names.Contains("ShowTip"));
        // Last would throw in the cases where no tip was shown.
        if (nearRed)
            Assert.Equal(["闯红灯罚款50！"], run.Hud.Last("ShowTip"));
    }

    [Fact]
    public void A_road_reset_puts_the_truck_at_the_nearest_birth_point_and_keeps_the_leg()
    {
        using var run = RunGame.Day();
        // About 7 metres from the west birth point and 53 from the south one. The south one is
        // last in the list, where a run starts, so this tells nearest from last.
        run.PlaceTruck(TestYard.WestBirth + new Vector3(3, 0.5f, 6));
        run.Steps(2);

        run.Raise(EventNameEnum.GameReset);

        Assert.Equal(TestYard.WestBirth, run.Vehicle.Transform.Position);
        Assert.Equal(90, run.Vehicle.Transform.EulerAngles.Y, 1e-3f);
        // The car object hangs below the vehicle's root, so moving the root alone would leave its
        // own offset in place.
        Assert.Equal(Vector3.Zero, run.Vehicle.CarObject!.Transform.LocalPosition);
        Assert.Equal(GamingMachineEnum.GameStart, run.State);
        run.Steps(25);
        Assert.InRange(Vector3.Distance(run.Body.Position, TestYard.WestBirth), 0, 1.5f);
    }

    [Fact]
    public void A_road_reset_of_the_heavy_truck_straightens_the_trailer_behind_it()
    {
        using var run = RunGame.Day(truck: "TruckHeavy");
        var trailer = run.Vehicle.GameObject.GetComponentInChildren<TrailerControl>()!;
        // Jack-knifed: the trailer swung round a quarter turn beside the cab.
        trailer.Transform.LocalEulerAngles = new Vector3(0, 80, 0);
        trailer.Transform.LocalPosition = new Vector3(4, 0, -2);

        run.Raise(EventNameEnum.GameReset);

        Assert.Equal(Vector3.Zero, trailer.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, trailer.Transform.LocalRotation);
        // The truck had not left the south birth point, so that is the nearest. It faces yaw 0,
        // which is why the trailer's world yaw is compared with zero below.
        Assert.Equal(TestYard.SouthBirth, run.Vehicle.Transform.Position);
        run.Steps(50);
        Assert.InRange(MathF.Abs(trailer.Transform.EulerAngles.Y), 0, 3);
    }

    [Fact]
    public void Sunset_lights_the_truck_and_the_traffic_and_brings_fog_and_sunrise_takes_them_away()
    {
        using var run = RunGame.Day();
        var engine = run.Vehicle.CarEngine!;
        var fog = Engine.Graphics.RenderSettings.Of(run.World);

        // Raises the sunset event directly, so its effects can be checked without running a frame.
        run.Sky.Set();
        Assert.True(engine.GetLight(CarLight.FrontLights));
        Assert.Equal([true], run.Hud!.Last("ForwardLightIcon"));
        Assert.Equal([true], run.Traffic.Lights);
        Assert.True(fog.Fog);
        Assert.Equal(0.005f, fog.FogDensity);

        // The light button at night switches them off, until the sky changes again.
        run.Root.ForwardLightCtrEvent();
        Assert.False(engine.GetLight(CarLight.FrontLights));
        Assert.Equal([false], run.Hud.Last("ForwardLightIcon"));

        run.Sky.Rise();
        Assert.False(engine.GetLight(CarLight.FrontLights));
        // The list holds every switch since the start, so two entries also show that the light
        // button left the traffic alone.
        Assert.Equal([true, false], run.Traffic.Lights);
        Assert.False(fog.Fog);
    }

    [Fact]
    public void A_run_that_starts_before_dawn_starts_with_the_lights_on_and_the_fog_down()
    {
        // The test raises no sunset, so the lights and fog must come from the state of the sky at
        // the start.
        using var run = RunGame.Day(startsDark: true);

        Assert.True(run.Vehicle.CarEngine!.GetLight(CarLight.FrontLights));
        Assert.Equal([true], run.Hud!.Last("ForwardLightIcon"));
        Assert.True(Engine.Graphics.RenderSettings.Of(run.World).Fog);
        run.Sky.Rise();
        Assert.False(run.Vehicle.CarEngine.GetLight(CarLight.FrontLights));
    }
}
