/*
 * Tests the page that starts a challenge: the truck it proposes, the choice made in the truck
 * picker, and the run it asks for. Start opens the page with a task from the table, and the
 * constructor's listener keeps the arguments of the PlayGame event, which PlayGameArgs then
 * unpacks into mode, task and truck record. The picker and the page are joined by the
 * SendChallengerWork event, which carries the truck chosen. Trucks and strength are read from the
 * save, so a test writes them before the step that needs them.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Challenge;
using static Haulage.Game.Tests.UI.Pages.Front.Challenge.ChallengeRows;

namespace Haulage.Game.Tests.UI.Pages.Front.Challenge;

public sealed class ChallengerWorkTests : IDisposable
{
    // Table row 6 is challenge 7, for a micro truck; row 0 is challenge 1, for a heavy one.
    const int MicroTask = 6;
    const int HeavyTask = 0;
    /// <summary>
    /// The number of a second micro truck, which the player has to be given with Own before the
    /// picker lists it.
    /// </summary>
    const int Micro1 = 1;

    readonly FrontPagesGame game = new();
    /// <summary>
    /// The arguments of the latest PlayGame event, or null while no run has been asked for.
    /// </summary>
    object?[]? run;

    /// <summary>
    /// Field initialisers run before the constructor body, so the game already exists when the
    /// listener is added.
    /// </summary>
    public ChallengerWorkTests() => EventManager.Instance.AddListener(EventNameEnum.PlayGame, args => run = args);

    public void Dispose() => game.Dispose();

    ChallengerWorkUICtr Start(int row) => game.Open<ChallengerWorkUICtr>(UINameEnum.ChallengerWorkUI, ChallengeItemData.FromTable(row));

    Sprite? Shown(string name) => game.Game.Find(name).GetComponent<Image>()!.Sprite;

    /// <summary>
    /// Loads the sprite by its path, to be compared by reference with the one the page shows.
    /// </summary>
    Sprite? SpriteAt(string path) => game.World.Assets.LoadNow<Sprite>(ResourcesTool.SpriteAddress(path));

    [Fact]
    public void The_page_proposes_the_first_owned_truck_and_starts_with_full_strength_when_none_is_saved()
    {
        var page = Start(MicroTask);

        Assert.Equal(0, page.currChoseCar);
        Assert.Equal("微卡", game.TextOf(ChallengerWorkUICtr.CarName));
        Assert.Same(SpriteAt(TruckPickerUICtr.CarIconSprite(0)), Shown(ChallengerWorkUICtr.CarIcon));
        game.Game.Click(ChallengerWorkUICtr.StartButton);

        Assert.NotNull(run);
        Assert.Equal(GameEnum.TaskMode.Challenge, PlayGameArgs.Mode(run));
        Assert.Equal(7, ((ChallengeItemData)PlayGameArgs.Task(run)!).Id);
        Assert.Equal("TruckMicro", PlayGameArgs.Record(run)!.CarEntityData.Name);
        // Nothing is saved under the strength key here, so the run gets the full 100.
        Assert.Equal(100, PlayGameArgs.Record(run)!.OtherGameData.Strength);
        Assert.True(game.IsOpen(UINameEnum.ChallengerWorkUI));
    }

    [Fact]
    public void A_saved_strength_goes_into_the_run_even_when_it_is_spent()
    {
        // A saved 0 has to be told apart from a missing value, which would send 100 into the run.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 0);
        Start(MicroTask);

        game.Game.Click(ChallengerWorkUICtr.StartButton);

        Assert.Equal(0, PlayGameArgs.Record(run!)!.OtherGameData.Strength);
    }

    [Fact]
    public void Without_a_truck_of_the_class_the_slot_is_empty_and_starting_sends_the_player_to_buy_one()
    {
        var page = Start(HeavyTask);

        // -1 means no truck is chosen: the player starts with a micro truck but no heavy one.
        Assert.Equal(-1, page.currChoseCar);
        Assert.Equal("重卡", game.TextOf(ChallengerWorkUICtr.CarName));
        Assert.Same(SpriteAt(ChallengerWorkUICtr.EmptyCarSprite), Shown(ChallengerWorkUICtr.CarIcon));
        game.Game.Click(ChallengerWorkUICtr.StartButton);
        game.Wait(0.3);

        Assert.Null(run);
        Assert.Equal("没有该类型车辆，请前往购买", game.World.Find(TipBox.AssetName)!.GetComponent<TipBox>()!.TipLab!.Content);
    }

    [Fact]
    public void A_truck_chosen_in_the_picker_replaces_the_proposal_and_drives_the_run()
    {
        Own(Micro1);
        var page = Start(MicroTask);

        game.Game.Click(ChallengerWorkUICtr.CarButton);
        game.Wait(0.5);
        var picker = game.Page<ChallengeChoseCarUICtr>(UINameEnum.ChallengeChoseCar);
        // The picker was opened for class 0, micro, with side 2, the value its answer carries back
        // beside the truck number.
        Assert.Equal((0, 2), (picker.CurrMapTypeId, picker.CurrBtnType));
        var row = Row(picker.Ch_SelectBox!, e => ((CarEntityData)e!).Name == "TruckMicro1")!;
        game.ClickOn(Rect(row, TruckPickerUICtr.RowButton));
        game.Game.Click(GameTipUICtr.ConfirmButton);
        game.Wait(0.3);

        Assert.Equal(Micro1, page.currChoseCar);
        Assert.Same(SpriteAt(TruckPickerUICtr.CarIconSprite(Micro1)), Shown(ChallengerWorkUICtr.CarIcon));
        Assert.False(game.IsOpen(UINameEnum.ChallengeChoseCar));
        game.Game.Click(ChallengerWorkUICtr.StartButton);
        Assert.Equal("TruckMicro1", PlayGameArgs.Record(run!)!.CarEntityData.Name);
    }

    [Fact]
    public void Each_opening_proposes_afresh()
    {
        var page = Start(MicroTask);
        // Sends the picker's answer by hand, truck 1 and side 2, to move the choice off the
        // proposed truck 0.
        EventManager.Instance.Brocasts(EventNameEnum.SendChallengerWork, Micro1, 2);
        Assert.Equal(Micro1, page.currChoseCar);

        // The page is already open, so it takes the new task with no wait for loading. No heavy
        // truck is owned, so the earlier choice of truck 1 gives way to -1, with challenge 1 and
        // class 3.
        GameUICtr.Instance.OpenUI(UINameEnum.ChallengerWorkUI, ChallengeItemData.FromTable(HeavyTask));

        Assert.Equal((-1, 1, 3), (page.currChoseCar, page.currMapId, page.MapCarType));
    }

    sealed class Videos : IFullScreenVideo
    {
        public int Asked { get; private set; }
        public void PlayFullVideo() => Asked++;
    }

    [Theory]
    [InlineData(UINameEnum.ChallengerWorkUI, true)]
    [InlineData(UINameEnum.GameChoseCarUI, true)]
    [InlineData(UINameEnum.Challenge, false)]
    [InlineData(UINameEnum.ChallengeChoseCar, false)]
    public void The_start_page_and_the_day_picker_ask_for_a_full_screen_video_the_list_and_challenge_picker_do_not(string page, bool asks)
    {
        var videos = new Videos();
        game.World.AddService<IFullScreenVideo>(videos);

        // The start page has to be given a task; the other pages get class 0 and side 2, as the
        // pickers expect.
        object?[] args = page == UINameEnum.ChallengerWorkUI ? [ChallengeItemData.FromTable(MicroTask)] : [0, 2];
        GameUICtr.Instance.OpenUI(page, args);
        game.Wait(0.5);

        Assert.True(game.IsOpen(page));
        Assert.Equal(asks ? 1 : 0, videos.Asked);
    }

    [Fact]
    public void The_close_button_and_escape_close_the_page()
    {
        Start(MicroTask);
        game.Game.Click(ChallengerWorkUICtr.CloseButton);
        game.Wait(0.2);
        Assert.False(game.IsOpen(UINameEnum.ChallengerWorkUI));

        // The page is opened a second time because the button has just closed it, and Escape is
        // tested separately.
        Start(MicroTask);
        game.Game.Tap(Engine.Input.Key.Escape);
        game.Wait(0.2);
        Assert.False(game.IsOpen(UINameEnum.ChallengerWorkUI));
    }

    [Fact]
    public void Escape_over_the_picker_closes_the_picker_alone_and_keeps_the_proposal()
    {
        Start(MicroTask);
        game.Game.Click(ChallengerWorkUICtr.CarButton);
        game.Wait(0.5);

        game.Game.Tap(Engine.Input.Key.Escape);
        game.Wait(0.2);

        Assert.Equal((false, true), (game.IsOpen(UINameEnum.ChallengeChoseCar), game.IsOpen(UINameEnum.ChallengerWorkUI)));
        Assert.DoesNotContain(game.Journal, e => e.StartsWith(EventNameEnum.SendChallengerWork, StringComparison.Ordinal));
        // Leaving the picker without a choice sends no answer, so truck 0 is still the one
        // proposed.
        Assert.Equal(0, game.Page<ChallengerWorkUICtr>(UINameEnum.ChallengerWorkUI).currChoseCar);
    }
}
