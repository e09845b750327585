using Haulage.Dev.Headless;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Dev.Endurance;

/// <summary>
/// A patient player at the headless game who waits for what they click to come: pages, scenes
/// and maps. Full-screen adverts are closed as soon as they let a player.
/// </summary>
sealed class Player(HeadlessGame game, Action? drawn = null)
{
    static readonly TimeSpan BuildAllowance = TimeSpan.FromSeconds(120);
    const int Mouse = 0;

    public World World => game.World;

    public SceneBase? Scene => SceneController.Instance.FindActiveSceneBase();

    public bool IsOpen(string page) => GameUICtr.Instance.OpenUIPage.ContainsKey(page);

    /// <summary>One frame, once any map being built is ready; the window, if any, draws it.</summary>
    public void Frame()
    {
        game.FrameOnceBuilt(BuildAllowance);
        drawn?.Invoke();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void WaitFor(Func<bool> until, string what, double seconds = 10)
    {
        var frames = (int)(seconds / Clock.FrameSeconds);
        for (var i = 0; !until(); i++)
        {
            if (i > frames)
                throw new TimeoutException($"{what} did not come within {seconds} s of play; open pages: {string.Join(", ", GameUICtr.Instance.OpenUIPage.Keys)}");
            CloseAdvert();
            Frame();
        }
    }

    public void Click(string control, double seconds = 5)
    {
        GameObject? found = null;
        WaitFor(() => (found = World.AllObjects().FirstOrDefault(o => o.Name == control && game.Events.CanTouch(o))) is not null, control + " on screen", seconds);
        Click(found!);
    }

    public void Click(GameObject control)
    {
        var at = ((RectTransform)control.Transform).ScreenCenter;
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, Mouse, at));
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, Mouse, at));
        Frame();
    }

    public void Tap(Key key)
    {
        World.Input.Enqueue(new KeyInput(key, Down: true));
        World.Input.Enqueue(new KeyInput(key, Down: false));
        Frame();
    }

    /// <summary>Presses Esc until the page closes; the key waits while the page pops in or an advert covers it.</summary>
    public void Leave(string page, double seconds = 10)
    {
        var frames = (int)(seconds / Clock.FrameSeconds);
        for (var i = 0; IsOpen(page); i++)
        {
            if (i > frames)
                throw new TimeoutException($"{page} did not close on Esc within {seconds} s; open pages: {string.Join(", ", GameUICtr.Instance.OpenUIPage.Keys)}");
            CloseAdvert();
            if (i % 30 == 0)
                Tap(Key.Escape);
            else
                Frame();
        }
    }

    /// <summary>The row a recycling list shows for the first entry <paramref name="shows"/> picks.</summary>
    public GameObject Row<T>(string list, Func<T, bool> shows) where T : class
    {
        GameObject? row = null;
        WaitFor(() =>
        {
            if (World.Find(list)?.GetComponent<SuperScaleView>() is not { } view)
                return false;
            var index = view.Datas.ToList().FindIndex(d => d is T e && shows(e));
            return index >= 0 && view.UseItemList.TryGetValue(index, out row);
        }, "a row of " + list);
        return row!;
    }

    void CloseAdvert()
    {
        if (HousePlatform.Of(World).Showing is { Kind: HouseVideoKind.FullScreen, Ended: false }
            && World.Find(HouseVideo.CloseButton) is { } close && game.Events.CanTouch(close))
            Click(close);
    }
}
