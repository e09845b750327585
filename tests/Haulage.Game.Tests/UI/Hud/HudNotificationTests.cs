/*
 * Sends the driving page the notifications a run sends and checks what the page makes of them:
 * text, bars, icons, pictures, the minimap and the station, goods and tip pages. Most tests open
 * the page, call Notify and read the controls back. Where a result takes shape over later frames,
 * the test runs a few before it looks. The hook-order test builds the page from its template
 * instead, so that it can choose when the page is opened.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Minimap;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Hud;

namespace Haulage.Game.Tests.UI.Hud;

public sealed class HudNotificationTests : IDisposable
{
    readonly HudGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, "15")]
    [InlineData(7, "11")]
    [InlineData(0, "0")]
    [InlineData(61, "92")]
    public void The_speed_shows_half_as_much_again_rounded_up(int speed, string shown)
    {
        game.Open();

        // The shown number is the speed times 1.5, rounded up: 7 gives 10.5 and shows 11, 61 gives
        // 91.5 and shows 92.
        game.Notify(UIEventEnum.MPHUpdate, speed);

        Assert.Equal(shown, game.TextOf(HudControls.Speed));
    }

    [Theory]
    [InlineData(UIEventEnum.OillUpdate, new object[] { 37, 100 }, HudControls.FuelBar, 0.37f)]
    [InlineData(UIEventEnum.OillUpdate, new object[] { 5, 0 }, HudControls.FuelBar, 0f)]
    [InlineData(UIEventEnum.FatigueUpdate, new object[] { 0.625f }, HudControls.ConditionBar, 0.625f)]
    [InlineData(UIEventEnum.StrengthUpdate, new object[] { 100 }, HudControls.StrengthBar, 1f)]
    [InlineData(UIEventEnum.StrengthUpdate, new object[] { 45 }, HudControls.StrengthBar, 0.45f)]
    public void The_truck_s_numbers_fill_their_bars(string notification, object[] args, string bar, float filled)
    {
        game.Open();

        // Fuel comes as amount and capacity, so 37 of 100 fills 0.37, and a capacity of 0 must
        // give an empty bar. Fatigue is already a share from 0 to 1, while strength counts to 100,
        // so 45 fills 0.45.
        game.Notify(notification, args);

        Assert.Equal(filled, game.BarOf(bar), 4);
    }

    [Fact]
    public void The_run_time_reads_in_hours_minutes_and_seconds()
    {
        game.Open();

        // 3725 seconds are 3600 + 2 * 60 + 5, and each part is padded to two digits.
        game.Notify(UIEventEnum.UpdateTime, 3725);

        Assert.Equal("01:02:05", game.TextOf(HudControls.RunTime));
    }

    [Fact]
    public void The_light_button_shows_whether_the_lights_are_on()
    {
        game.Open();
        var icon = game.Game.Find(HudControls.Light).Transform.Find(HudControls.LightIcon)!.GameObject.GetComponent<Image>()!;
        Sprite? SpriteAt(string path) => game.World.Assets.LoadNow<Sprite>(ResourcesTool.SpriteAddress(path));

        game.Notify(UIEventEnum.ForwardLightIcon, true);
        game.Frames(2);
        // Same compares references, so this relies on the asset store giving one sprite object per
        // address to the page and to the test.
        Assert.Same(SpriteAt(GamingUICtr.LightOnSprite), icon.Sprite);

        game.Notify(UIEventEnum.ForwardLightIcon, false);
        game.Frames(2);
        // Switching off after on proves that the icon follows the value sent and does not merely
        // start out right.
        Assert.Same(SpriteAt(GamingUICtr.LightOffSprite), icon.Sprite);
    }

    [Fact]
    public void The_mirror_shows_the_picture_the_run_sends()
    {
        game.Open();
        var picture = new RenderTexture(320, 128, depth: false);

        game.Notify(UIEventEnum.InitRearView, picture);

        Assert.Same(picture, game.Hud.RearView!.Transform.Find(HudControls.RearViewImage)!.GameObject.GetComponent<RawImage>()!.Texture);
    }

    [Theory]
    [InlineData(GameEnum.TaskMode.Day, true)]
    [InlineData(GameEnum.TaskMode.Challenge, false)]
    public void The_minimap_is_shown_in_day_runs_once_the_run_sends_its_camera_and_stays_hidden_in_challenges(GameEnum.TaskMode mode, bool shown)
    {
        var camera = new GameObject("MiniMapCamera").AddComponent<Camera>();
        // In a challenge no camera is sent, so the map has to stay hidden without any word from
        // the run.
        var day = mode == GameEnum.TaskMode.Day;
        // As the run does: it sends the map from the page's ready call, before the page's first frame, and only in day runs.
        game.Open(mode, ready: () =>
        {
            if (day)
                game.Notify(UIEventEnum.InitMiniMap, camera);
        });

        Assert.Equal(shown, game.Shows(HudControls.MiniMap));
        // The day box goes with the map and the challenge box is its opposite, so exactly one of
        // the two boxes shows in either mode.
        Assert.Equal(shown, game.Shows(HudControls.DayBox));
        Assert.Equal(!shown, game.Shows(HudControls.ChallengeBox));
        if (shown)
        {
            // The page has to give the camera a target to draw into and show that same texture in
            // the map's image; otherwise the map would show something other than the camera's
            // picture.
            Assert.NotNull(camera.Target);
            Assert.Same(camera.Target, game.Game.Find(HudControls.MiniMap).GetComponentInChildren<RawImage>()!.Texture);
        }
    }

    [Theory]
    [InlineData(GameEnum.TaskMode.Day, true, true)]
    [InlineData(GameEnum.TaskMode.Day, false, true)]
    [InlineData(GameEnum.TaskMode.Challenge, true, false)]
    [InlineData(GameEnum.TaskMode.Challenge, false, false)]
    public void The_minimap_ends_up_shown_in_a_day_run_and_hidden_in_a_challenge_whichever_hook_runs_first(GameEnum.TaskMode mode, bool openFirst, bool shown)
    {
        // A minimap camera that must not draw until the page has given it a picture.
        var camera = new GameObject("MiniMapCamera").AddComponent<Camera>();
        // It starts disabled, so finding it active at the end of a day run proves that the page
        // switched it on.
        camera.Enabled = false;
        var page = game.World.Assets.BuildTemplate(ResourcesTool.UIAddress(UINameEnum.Gaming))!;
        var hud = page.GetComponent<GamingUICtr>()!;
        hud.SetCanvasAndReset(game.World.Find(GameUICtr.CanvasName)!);
        // The run sends its camera from the ready call, in day runs only (straight to this page,
        // which the page manager does not list).
        object?[] args = [mode, HudGame.Micro, () =>
        {
            if (mode == GameEnum.TaskMode.Day)
                hud.InitMiniMapUIEvent(camera);
        }];

        // When openFirst is true, the page is opened before any frame has run, so the opening
        // comes before the page's first frame.
        if (openFirst)
            hud.OnOpend(args);
        game.Frames(2);
        // Otherwise two frames pass first, and the page's per-frame start-up has already run when
        // the opening arrives. Both orders must end in the same state.
        if (!openFirst)
            hud.OnOpend(args);
        game.Frames(2);

        // The map object and the camera are checked separately, because a hidden map could still
        // leave its camera drawing.
        Assert.Equal(shown, hud.MinimapRenderer!.GameObject.ActiveInHierarchy);
        Assert.Equal(shown, camera.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(90, -1, 0)]
    [InlineData(180, 0, -1)]
    [InlineData(-90, 1, 0)]
    public void The_map_turns_with_the_truck_and_the_north_mark_rides_the_rim_to_where_north_lies(float yaw, float right, float up)
    {
        var body = new GameObject("Body");
        // The yaw turns the truck about the vertical axis. At 90 it faces east, so north lies to
        // its left and the mark is expected at (-1, 0); at 180 north is behind it, at (0, -1).
        body.Transform.EulerAngles = new Vector3(0, yaw, 0);
        var minimap = body.AddComponent<MinimapCamera>();
        game.Open();

        game.Notify(UIEventEnum.InitMiniMap, minimap);
        game.Frames(2);

        var north = game.RectOf(MiniMapDisplay.NorthMark).AnchoredPosition;
        // Dividing by the length drops the rim's radius and leaves only the direction. Rounding to
        // two places absorbs the small errors of the rotation.
        Assert.Equal((right, up), (MathF.Round(north.X / north.Length(), 2), MathF.Round(north.Y / north.Length(), 2)));
        // The picture's top is the way the truck faces.
        var top = minimap.Camera!.Transform.Up;
        // The dot product of two unit vectors is 1 when they point the same way, so anything above
        // 0.999 allows an error of less than three degrees.
        Assert.True(Vector3.Dot(top, body.Transform.Forward) > 0.999f, $"the map's top points {top}");
    }

    [Fact]
    public void The_stations_open_with_the_truck_s_key_and_the_number_each_station_sells()
    {
        game.Open();
        var truck = new GameObject("Truck").AddComponent<CarEntity>();
        // The three numbers differ, so a station opened with the wrong one would show.
        truck.Oil = 42;
        truck.Fatigue = 0.3f;
        truck.Strength = 77;

        game.Notify(UIEventEnum.GasStation, "TruckMicro", truck);
        game.Notify(UIEventEnum.ServingStation, "TruckMicro", truck);
        game.Notify(UIEventEnum.ServiceStation, truck);
        game.Frames(2);

        // Gas takes the oil and serving the fatigue, each after the truck's key; service gets the
        // strength alone.
        Assert.Equal(["TruckMicro", 42], game.Page(UINameEnum.GasStation)!.OpenedWith!);
        Assert.Equal(["TruckMicro", 0.3f], game.Page(UINameEnum.ServingStation)!.OpenedWith!);
        Assert.Equal([77], game.Page(UINameEnum.ServiceStation)!.OpenedWith!);
    }

    [Fact]
    public void The_goods_page_opens_with_the_task_and_closes_when_the_run_says_so()
    {
        game.Open();
        // The page passes the task on without reading it.
        var task = new object();

        game.Notify(UIEventEnum.GetGoods, GameEnum.TaskMode.Day, task);
        game.Frames(2);
        // The task is a plain object, so this equality holds only if the page passed on that very
        // instance.
        Assert.Equal([GameEnum.TaskMode.Day, task], game.Page(UINameEnum.Goods)!.OpenedWith!);

        game.Notify(UIEventEnum.LeaveGoods);
        game.Frames(1);
        Assert.Null(game.Page(UINameEnum.Goods));
    }

    [Fact]
    public void A_tip_shows_as_a_toast_over_the_page()
    {
        game.Open();

        game.Notify(UIEventEnum.ShowTip, "前方红绿灯，请注意！");
        game.Frames(2);

        Assert.Equal("前方红绿灯，请注意！", game.TextOf("tip_lab"));
    }

    [Fact]
    public void The_page_keeps_sending_the_steering_under_another_page_and_while_the_run_is_paused()
    {
        game.Open();
        game.Notify(UIEventEnum.GetGoods, GameEnum.TaskMode.Day, new object());
        game.World.Time.TimeScale = 0;

        game.Frames(5);

        // One input per frame is expected, five for five frames, although the goods page lies on
        // top and game time stands still.
        Assert.Equal(5, game.Root.Inputs.Count);
    }
}
