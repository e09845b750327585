/*
 * Drives the front-end scenes through a headless game: the title, the main scene with its garage,
 * and the showroom. A test starts its own game, either fresh or through StartedAsOldHand, which
 * first saves a player who is past the guide. It then sends commands by name, lets simulated time
 * run with Wait, and reads back the open pages, reports, log lines and world objects. The game is
 * reached through shared Instance singletons, so a game must be started before a test touches
 * them. Where a test asserts without waiting, the effect is required within the call itself.
 */
using System.Numerics;
using Haulage.Content;
using Haulage.Dev.Headless;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Front.Cameras;
using Haulage.Game.Front.Scenes;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Tests.Front.Scenes;

public sealed class FrontScenesTests
{
    /// <summary>Time for the title to show, the main scene to come in and its garage and truck to arrive.</summary>
    const double StartUp = 3;

    /// <summary>
    /// The truck name stands twice in the path because the model hangs under a holder of the same
    /// name, as in TruckMicro/TruckMicro. The result is null while holder or model is missing, and
    /// Assert.True on the resulting null fails as it should.
    /// </summary>
    static GameObject? Shown(World world, string truck) =>
        world.Find(FrontNames.Vehicles)?.Transform.Find(truck + "/" + truck)?.GameObject;

    /// <summary>
    /// Goes through the UI controller by event name instead of calling a scene manager, so routing
    /// is tested too. The arguments are positional: a truck name and camera angles for
    /// UpdateShowCar, a page name for the scene commands.
    /// </summary>
    static void Command(string name, params object?[] args) => GameUICtr.Instance.SendEventToSceneManager(name, args);

    [Fact]
    public void A_fresh_start_passes_from_the_title_to_the_garage_with_the_micro_truck_and_the_guide()
    {
        using var game = new FrontGame(GameContent.FirstScene);
        // Checked before any time has passed, so the title must already be up when the game has
        // started.
        Assert.NotNull(game.World.Find(UINameEnum.Loading));

        game.Wait(StartUp);

        Assert.IsType<MainManager>(SceneController.Instance.FindActiveSceneBase());
        // The filter leaves other reports out of the comparison, and the two entries pin the
        // loading report to exactly two sendings.
        Assert.Equal(["Loading", "Loading"], game.Reports.Where(r => r == FrontNames.LoadingReport));
        Assert.True(Shown(game.World, "TruckMicro")?.ActiveInHierarchy);
        Assert.NotNull(game.World.Find("GarageParent"));
        // Pages come in opening order, so this also proves that the guide opened after the main
        // page.
        Assert.Equal([UINameEnum.Main, UINameEnum.NewGuideUI], game.Pages);
        Assert.True(ProcessSystem.Instance.IsStartProcess(ProcessEnumName.NewGuide));
        Assert.False(SceneController.Instance.IsFirstApp);
        var device = DeviceSettings.Of(game.World);
        Assert.Equal((60, ScreenOrientation.LandscapeLeft, true), (device.TargetFrameRate, device.Orientation, device.NeverSleep));
        // Sorting makes the comparison independent of the order in which the device lists its
        // orientations.
        Assert.Equal([ScreenOrientation.LandscapeLeft, ScreenOrientation.LandscapeRight], device.AutoRotation.Order());
        Assert.Equal(LocalStorage.Instance.DisplayMode, Quality.Of(game.World).Level);
        Assert.NotNull(game.World.FindWithTag(Tags.MainCamera)?.GetComponent<Engine.Audio.AudioListener>());
    }

    [Fact]
    public void The_game_as_it_starts_reaches_the_garage_whatever_pages_it_has()
    {
        using var game = HeadlessGame.Start(GameContent.FirstScene);

        game.Wait(TimeSpan.FromSeconds(StartUp));

        Assert.IsType<MainManager>(SceneController.Instance.FindActiveSceneBase());
        Assert.NotNull(game.World.Find("GarageParent"));
        Assert.True(Shown(game.World, "TruckMicro")?.ActiveInHierarchy);
        Assert.Null(game.World.Find(UINameEnum.Loading));
    }

    [Theory]
    [InlineData(UINameEnum.Normal)]
    [InlineData(UINameEnum.Challenge)]
    public void Coming_back_from_a_run_opens_the_main_page_and_then_the_page_named(string page)
    {
        using var game = StartedAsOldHand();

        // The last argument travels with the scene change and names the page to open on top of the
        // main page.
        SceneController.Instance.LoadScene(FrontNames.MainScene, LoadSceneMode.Single, page);
        game.Wait(1);

        Assert.Equal([UINameEnum.Main, page], game.Pages);
        Assert.True(Shown(game.World, "TruckMicro")?.ActiveInHierarchy);
    }

    [Fact]
    public void The_showroom_goes_back_to_the_main_scene_with_no_page_of_its_own_when_none_is_named()
    {
        using var game = StartedAsOldHand();
        Command(CtrEventEnum.OpenShowScene, UINameEnum.CarShop);
        game.Wait(1);
        Assert.IsType<ShowManager>(SceneController.Instance.FindActiveSceneBase());
        // The main page is missing from the list, so the scene change has to close the old scene's
        // pages before the named one opens.
        Assert.Equal([UINameEnum.CarShop], game.Pages);
        Assert.True(Shown(game.World, "TruckMicro")?.ActiveInHierarchy);
        Assert.Null(game.World.Find(UINameEnum.ChangeScene));

        // An empty name means no extra page, so only the main page may be open afterwards.
        Command(CtrEventEnum.OpenMainScene, "");
        game.Wait(1);

        Assert.IsType<MainManager>(SceneController.Instance.FindActiveSceneBase());
        Assert.Equal([UINameEnum.Main], game.Pages);
        Assert.Null(game.World.Find(UINameEnum.ChangeScene));
    }

    [Fact]
    public void Switching_between_two_trucks_loads_each_once_and_shows_only_the_last()
    {
        using var game = StartedAsOldHand();
        // Kept from before the switches so that a reloaded model would show up as a different
        // object.
        var micro = Shown(game.World, "TruckMicro");

        Command(CtrEventEnum.UpdateShowCar, "TruckSmall", Vector3.Zero);
        // Gives the small truck's model time to arrive. The next two switches get no wait, because
        // both models are then present and only have to be shown or hidden.
        game.Wait(0.3);
        var small = Shown(game.World, "TruckSmall");
        Command(CtrEventEnum.UpdateShowCar, "TruckMicro", Vector3.Zero);
        Command(CtrEventEnum.UpdateShowCar, "TruckSmall", Vector3.Zero);

        var vehicles = game.World.Find(FrontNames.Vehicles)!.Transform.Children;
        Assert.Equal(["TruckMicro", "TruckSmall"], vehicles.Select(v => v.Name));
        // A model loaded twice would leave a second child under its holder.
        Assert.All(vehicles, v => Assert.Equal(1, v.ChildCount));
        Assert.Same(micro, Shown(game.World, "TruckMicro"));
        Assert.Same(small, Shown(game.World, "TruckSmall"));
        // Follows the holder order above: the micro truck is hidden and the small one, asked for
        // last, is active.
        Assert.Equal([false, true], vehicles.Select(v => v.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_shown_truck_wears_the_saved_paint_at_once_when_its_model_is_already_there()
    {
        using var game = StartedAsOldHand();
        var row = JsonToPrefabs.GetGoodsIndex("TruckMicro", CarMessage.Name);
        var record = JsonToPrefabs.GetCarData(row);
        record.CurrUseColor = 3;
        // The changed record has to be saved before the truck is shown again, since showing it is
        // what applies the paint.
        JsonToPrefabs.SetCarData(row, record);

        // No wait follows: the model arrived during start-up, so the new paint must be on it when
        // this call returns.
        Command(CtrEventEnum.UpdateShowCar, "TruckMicro", Vector3.Zero);

        // The expected colour is looked up from the saved choice, so the test holds if the colour
        // table changes.
        var paint = Color.Html(LocalStorage.Instance.CarColor("TruckMicro").ColorCod);
        var body = Shown(game.World, "TruckMicro")!.Transform.SelfAndDescendants().First(t => t.Name == FrontNames.Paint);
        Assert.All(body.GameObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(paint, r.Material!.Color));
    }

    [Fact]
    public void A_shown_truck_wears_the_saved_rims_on_every_mount()
    {
        using var game = StartedAsOldHand();
        var row = JsonToPrefabs.GetGoodsIndex("TruckMicro", CarMessage.Name);
        var record = JsonToPrefabs.GetCarData(row);
        record.CurrUseHub = 2;
        JsonToPrefabs.SetCarData(row, record);
        // Built only after the save, because CarHub answers for the rims chosen at that moment.
        // Its mesh list is the pattern each mount is compared with.
        var worn = Parts(game.World.Assets.BuildTemplate(ResourcesTool.PrefabAddress(LocalStorage.Instance.CarHub("TruckMicro").Url))!);

        Command(CtrEventEnum.UpdateShowCar, "TruckMicro", Vector3.Zero);
        game.Wait(0.5);

        var mounts = Shown(game.World, "TruckMicro")!.Transform.SelfAndDescendants().Where(t => t.Name == FrontNames.RimHolder).ToList();
        // Assert.All passes on an empty list, so without this check a truck with no mounts would
        // count as correct.
        Assert.NotEmpty(mounts);
        // Assert.Single also demands exactly one rim on each mount, so rims worn earlier may not
        // remain beside the new ones.
        Assert.All(mounts, m => Assert.Equal(worn, Parts(Assert.Single(m.Children).GameObject)));
    }

    /// <summary>A model's meshes, depth first; models built from one template share them.</summary>
    static List<Mesh?> Parts(GameObject model) => model.GetComponentsInChildren<MeshFilter>().Select(f => f.Mesh).ToList();

    [Fact]
    public void The_camera_swings_to_angles_sent_with_the_truck_and_stays_put_without_them()
    {
        using var game = StartedAsOldHand();
        var camera = Camera(game);
        var opening = camera.OffsetRota;

        // A zero vector stands for no angles sent, so the camera must keep those it has.
        Command(CtrEventEnum.UpdateShowCar, "TruckMicro", Vector3.Zero);
        Assert.Equal(opening, camera.OffsetRota);

        var before = game.World.FindWithTag(Tags.MainCamera)!.Transform.Position;
        // The target angles change within the call, but the camera itself needs time to swing,
        // hence the wait before its position is read.
        Command(CtrEventEnum.UpdateShowCar, "TruckMicro", new Vector3(2, 165, 0));
        Assert.Equal(new Vector3(2, 165, 0), camera.OffsetRota);
        game.Wait(2);
        var after = game.World.FindWithTag(Tags.MainCamera)!.Transform.Position;
        var pivot = camera.Transform.Position;
        // Yaw 165 about a truck facing +z puts the camera ahead of it, a little to its left.
        Assert.True(after.Z - pivot.Z > camera.distance * 0.9f, $"The camera stands at {after}, the pivot at {pivot}.");
        // Yaw 165 is 15 degrees off straight ahead, which puts about 0.97 of the distance on z and
        // 0.26 on x. The bounds of 0.9 and 0.35 leave slack around those values.
        Assert.InRange(after.X - pivot.X, -camera.distance * 0.35f, 0);
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void A_truck_shown_again_snaps_the_camera_back_to_its_own_angles()
    {
        using var game = StartedAsOldHand();
        var micro = Camera(game);
        // Angles unlike the opening ones, with two seconds to settle, give the micro truck a
        // camera position of its own to return to.
        micro.OffsetRota = new Vector3(10, 30, 0);
        game.Wait(2);
        Command(CtrEventEnum.UpdateShowCar, "TruckSmall", Vector3.Zero);
        game.Wait(1);
        var main = game.World.FindWithTag(Tags.MainCamera)!.Transform;
        var pivot = micro.Transform;
        // Works out the expected place independently: the local offset turned by pitch 10 and by
        // yaw 30 plus the pivot's own yaw, then added to the pivot's position.
        var own = pivot.Position + Vector3.Transform(micro.localPos, Angles.FromEuler(10, 30 + pivot.EulerAngles.Y, 0));
        // Guards the test itself: if both trucks shared a camera position, the final check would
        // pass without the camera moving.
        Assert.True(Vector3.Distance(own, main.Position) > 1, "The small truck's camera should stand elsewhere.");

        Command(CtrEventEnum.UpdateShowCar, "TruckMicro", Vector3.Zero);

        // Read with no wait after the command, so a camera that swings back gradually would fail
        // here.
        Assert.True(Vector3.Distance(own, main.Position) < 1e-3f, $"The camera stands at {main.Position}, not at {own}.");
        Assert.Equal(new Vector3(10, 30, 0), micro.OffsetRota);
    }

    [Fact]
    public void Dragging_the_camera_stops_the_pitch_at_its_limits_but_never_the_yaw()
    {
        using var game = StartedAsOldHand();
        var camera = Camera(game);
        // Starting from zero makes the sums below easy to follow.
        camera.OffsetRota = Vector3.Zero;

        // Drags add to the current angles: pitch 0 + 60 stops at 50, while yaw becomes 200.
        Command(CtrEventEnum.ShowCarCameraMove, new Vector3(60, 200, 0));
        Assert.Equal(new Vector3(50, 200, 0), camera.OffsetRota);
        // Pitch 50 - 70 would be -20 and stops at -7. Yaw 200 + 200 stays 400 and is not wrapped
        // to 40.
        Command(CtrEventEnum.ShowCarCameraMove, new Vector3(-70, 200, 0));
        Assert.Equal(new Vector3(-7, 400, 0), camera.OffsetRota);
        Command(CtrEventEnum.ShowCarCameraMove, Vector3.Zero);
        Assert.Equal(new Vector3(-7, 400, 0), camera.OffsetRota);
    }

    [Fact]
    public void Each_visit_of_the_main_scene_starts_the_adverts_again_and_keeps_only_its_own_advertising_object()
    {
        using var game = StartedAsOldHand();
        // Single also asserts that the first visit made exactly one advertising object.
        var first = AdObjects(game.World).Single();

        Command(CtrEventEnum.OpenShowScene, "");
        game.Wait(1);
        Command(CtrEventEnum.OpenMainScene, "");
        game.Wait(1);

        var kept = AdObjects(game.World).Single();
        Assert.NotSame(first, kept);
        Assert.True(first.IsDestroyed);
        // The flag belongs to the new object, so the service must have been started again for this
        // visit.
        Assert.True(kept.GetComponent<AdNative>()!.IsSDKInited);
    }

    [Fact]
    public void PlayGame_leaves_the_main_scene_for_the_run_but_is_not_heard_in_the_showroom()
    {
        using var game = StartedAsOldHand();
        Command(CtrEventEnum.OpenShowScene, "");
        game.Wait(1);

        // Sent while the showroom is active, where nothing may answer by entering a run.
        EventManager.Instance.Brocasts(EventNameEnum.PlayGame, "args");
        Assert.DoesNotContain(FrontNames.EnterGameReport, game.Reports);

        Command(CtrEventEnum.OpenMainScene, "");
        game.Wait(1);
        // Twice, as a hammered start key would ask before the switch has closed its page.
        EventManager.Instance.Brocasts(EventNameEnum.PlayGame, "args");
        EventManager.Instance.Brocasts(EventNameEnum.PlayGame, "args");

        // The switch has begun (the pages are closed); the run itself loads next frame.
        Assert.Equal([FrontNames.EnterGameReport], game.Reports.Where(r => r == FrontNames.EnterGameReport));
        Assert.Empty(game.Pages);
    }

    [Fact]
    public void A_player_who_drove_the_novice_run_but_founded_nothing_goes_straight_to_the_founding()
    {
        // The save is written while the world is being prepared, before the first scene can read
        // it. One counted run with no company is the state under test.
        using var game = new FrontGame(GameContent.FirstScene, _ => PlayerPreDataManager.SetIntValue(PlayerPreDataKey.GameCount, 1));

        game.Wait(StartUp);

        Assert.Equal([UINameEnum.Main, UINameEnum.RegCompanyUI], game.Pages);
    }

    [Fact]
    public void Back_from_the_novice_run_the_challenge_list_gives_way_to_the_founding()
    {
        using var game = new FrontGame(GameContent.FirstScene);
        game.Wait(StartUp);
        Assert.Equal([UINameEnum.Main, UINameEnum.NewGuideUI], game.Pages);

        // The novice run is not a day run: its end counts the run and names the challenge list.
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.GameCount, 1);
        // Asks for the challenge list by name, as the end of the run does.
        SceneController.Instance.LoadScene(FrontNames.MainScene, LoadSceneMode.Single, UINameEnum.Challenge);
        game.Wait(1);

        // The founding page takes the place of the requested list. Compare the returning player
        // above, for whom the same request does open the challenge page.
        Assert.Equal([UINameEnum.Main, UINameEnum.RegCompanyUI], game.Pages);
        Assert.Contains(NoviceProcess.SuccessReport, game.Reports);
        // Peek reads the guide's current step without removing it, so looking does not advance the
        // flow.
        Assert.Equal(typeof(RegisterCompany), ProcessSystem.Instance.ProcessMap[ProcessEnumName.NewGuide].Peek().GetType());
    }

    [Fact]
    public void An_empty_page_name_opens_nothing_over_the_showroom()
    {
        using var game = StartedAsOldHand();
        Command(CtrEventEnum.OpenShowScene, UINameEnum.CarShop);
        game.Wait(1);

        // Drops the lines written while the showroom opened, so the check below covers the empty
        // name alone.
        game.LogLines.Clear();
        Command(CtrEventEnum.OpenShowScene, "");

        Assert.Equal([UINameEnum.CarShop], game.Pages);
        // A line beginning with 打开 ("open") would betray an attempt to open the empty name, even
        // if no page came of it.
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("打开", StringComparison.Ordinal));
    }

    /// <summary>A player past the guide who took today's gifts already: the main scene opens on its main page alone.</summary>
    static FrontGame StartedAsOldHand()
    {
        var game = new FrontGame(GameContent.FirstScene, world =>
        {
            PlayerPreDataManager.SetIntValue(PlayerPreDataKey.NewGuide, 1);
            // Taken from the game's own wall clock, so the gifts count as taken on the day the
            // game believes it is.
            var today = Tool.DateTimeToTimeStamp(world.Wall.GetUtcNow().UtcDateTime);
            JsonToPrefabs.SetSignData(new SignData(0, today));
            JsonToPrefabs.SetLuckBoxData(new LuckBoxData(today));
        });
        game.Wait(StartUp);
        // Checks the starting point for the tests built on this helper, so a guide or gift page
        // left open fails here and not in a later assertion.
        Assert.Equal([UINameEnum.Main], game.Pages);
        return game;
    }

    /// <summary>
    /// Looks up the vehicle by tag at the moment of the call, so a test keeps the result if it
    /// needs that truck's camera after switching.
    /// </summary>
    static ShowCoverCamera Camera(FrontGame game) =>
        game.World.FindWithTag(FrontNames.VehicleTag)!.GetComponentInChildren<ShowCoverCamera>()!;

    /// <summary>
    /// Searches the persistent scene's roots, which outlast scene changes. Destroyed roots are left
    /// out so that one still listed is not counted.
    /// </summary>
    static List<GameObject> AdObjects(World world) =>
        world.PersistentScene.Roots.Where(r => !r.IsDestroyed && r.GetComponent<AdNative>() is not null).ToList();
}
