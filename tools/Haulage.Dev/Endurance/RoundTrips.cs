using Haulage.Content;
using Haulage.Dev.Headless;
using Haulage.Engine.Input;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Timers;
using Haulage.Game.Front.Scenes;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Day;
using Haulage.Game.UI.Pages.Front.Main;
using Haulage.Game.UI.Pages.Run.Overlays;

namespace Haulage.Dev.Endurance;

/// <summary>
/// A player who goes round and round: from the garage to the truck shop and back, then out on
/// the first day task and straight back through the run's menu. After each trip the garage is
/// what it was, so whatever the game holds on to should stay as it was too.
/// </summary>
public sealed class RoundTrips : IDisposable
{
    /// <summary>Seconds of each run driven, or rather stood in, before it is left: long enough for its traffic and timers to start.</summary>
    const double SecondsInRun = 4;

    /// <summary>Frames to stand in the shop, so its truck is shown (and drawn).</summary>
    const int FramesInShop = 30;

    const int FirstTask = 1;

    readonly HeadlessGame game;
    readonly Player player;

    public RoundTrips(Func<World, Action>? window = null)
    {
        game = HeadlessGame.Start(GameContent.FirstScene, prepare: _ => PastTheFirstDay());
        player = new Player(game, window?.Invoke(game.World));
        InTheGarage();
    }

    public World World => game.World;

    /// <summary>A save past the guide with today's gifts taken, so the garage opens with nothing over it.</summary>
    static void PastTheFirstDay()
    {
        var now = JsonToPrefabs.DataTimeToTimestamp();
        JsonToPrefabs.SetNewGuide();
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.GameCount, 1);
        JsonToPrefabs.SetSignData(new SignData(0, now));
        JsonToPrefabs.SetLuckBoxData(new LuckBoxData(now));
    }

    void InTheGarage() =>
        player.WaitFor(() => player.Scene is MainManager && player.IsOpen(UINameEnum.Main) && !player.IsOpen(UINameEnum.ChangeScene)
            && GameUICtrPages() == 1, "the garage", 30);

    static int GameUICtrPages() => Game.UI.Framework.GameUICtr.Instance.OpenUIPage.Count;

    public void Trip()
    {
        player.Click(MainUICtr.ShopButton);
        player.WaitFor(() => player.Scene is ShowManager && player.IsOpen(UINameEnum.CarShop), "the truck shop", 30);
        player.Frames(FramesInShop);
        // Back from the truck shop is the shop's hub, and back from there the garage.
        player.Click(MainTopBox.BackButton);
        player.WaitFor(() => player.IsOpen(UINameEnum.Shop) && !player.IsOpen(UINameEnum.CarShop), "the shop's hub");
        player.Click(MainTopBox.BackButton);
        InTheGarage();

        player.Click(MainUICtr.PlayButton);
        player.Click(ModeUICtr.DayButton);
        player.Click(player.Row<DayTaskItemData>(NormalUICtr.ListName, t => t.Id == FirstTask));
        player.Click(GameWorkingUICtr.DriveButton);
        player.WaitFor(() => player.Scene is GamingManager { CurrentState: not (null or "") } && !player.IsOpen(UINameEnum.ChangeScene), "the run starting", 120);
        player.Frames((int)(SecondsInRun / Clock.FrameSeconds));
        player.Tap(Key.Escape);
        player.Click(GameMenuUICtr.BackButton);
        // The day tasks come back with the garage; Esc leaves them and then the modes.
        player.WaitFor(() => player.Scene is MainManager && player.IsOpen(UINameEnum.Normal), "the day tasks again", 60);
        player.Leave(UINameEnum.Normal);
        player.Leave(UINameEnum.Mode);
        InTheGarage();
    }

    /// <summary>What the game holds now, once the garbage is collected.</summary>
    public Holdings Count()
    {
        // Pages fade and objects go at the end of a frame: let them settle first.
        player.Frames(10);
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return new Holdings(GC.GetTotalMemory(forceFullCollection: true), EventManager.Instance.HandlerCount, TimeManager.Instance.Count,
            World.AllObjects().Count(), World.Tweens.Count);
    }

    public void Dispose() => game.Dispose();
}

/// <summary>What the game holds between trips: managed bytes, bus handlers, timers, live objects and running tweens.</summary>
public readonly record struct Holdings(long ManagedBytes, int BusHandlers, int Timers, int Objects, int Tweens)
{
    public override string ToString() =>
        $"managed {ManagedBytes / (1024.0 * 1024.0):0.0} MB, bus handlers {BusHandlers}, timers {Timers}, objects {Objects}, tweens {Tweens}";
}
