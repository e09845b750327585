using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Timers;
using Haulage.Game.Platform.Ads;

namespace Haulage.Game.UI.Framework;

/// <summary>
/// Opens and closes pages by name. Open pages are children of the scene's "Canvas", stacked by
/// child order: the last one is on top. While a page loads, an empty placeholder of its name holds
/// its place in the stack and in the registry, so a page asked for twice is made once.
/// </summary>
public sealed partial class GameUICtr : Singleton<GameUICtr>
{
    /// <summary>The scene object that holds the pages.</summary>
    public const string CanvasName = "Canvas";

    const string CommandSuffix = "CtrEvent";

    readonly OrderedDictionary<string, GameObject> _OpenUIPage = new(StringComparer.Ordinal);

    /// <summary>Pages whose opening asks the advertising layer for a full-screen video.</summary>
    public static readonly IReadOnlyList<string> videoList =
    [
        UINameEnum.Result, UINameEnum.Goods, UINameEnum.Setting, UINameEnum.GasStation, UINameEnum.ServiceStation,
        UINameEnum.ServingStation, UINameEnum.GameMenu, UINameEnum.RoadReset, UINameEnum.GetCoin, UINameEnum.Confirm,
        UINameEnum.Sign, UINameEnum.LuckBox, UINameEnum.DirverUI, UINameEnum.TransItemUI, UINameEnum.CompanyInfoUI,
        UINameEnum.GameTipUI, UINameEnum.GameWokingUI, UINameEnum.GameChoseCarUI, UINameEnum.ChallengerWorkUI,
        UINameEnum.RegCompanyUI, UINameEnum.AutoRepairUI,
    ];

    /// <summary>Open pages by name; a page still loading shows as its placeholder.</summary>
    public IReadOnlyDictionary<string, GameObject> OpenUIPage => _OpenUIPage;

    /// <summary>Opens the page above every open page, or raises it if it is open already. Returns before it has loaded.</summary>
    public void OpenUI(string name, params object?[] args)
    {
        Log.Error("打开" + name);
        if (videoList.Contains(name))
        {
            Log.Error("播放插屏视频");
            if (World.Current?.Service<IFullScreenVideo>() is { } videos)
                videos.PlayFullVideo();
            else
                AdNative.PlayFullVideo();
        }
        var (top, topIndex) = TopPage(except: name);
        if (_OpenUIPage.TryGetValue(name, out var open))
        {
            top?.OnBeHide(args);
            open.Transform.SetSiblingIndex(topIndex + 1);
            open.GetComponent<UIPage>()?.OnOpend(args);
            return;
        }
        if (FindCanvas() is not { } canvas)
        {
            Log.Warning($"场景中没有{CanvasName}，无法打开{name}");
            return;
        }
        var placeholder = new GameObject(name, new Engine.Interface.RectTransform());
        placeholder.Transform.SetParent(canvas.Transform, keepWorldPose: true);
        _OpenUIPage[name] = placeholder;
        placeholder.Transform.SetSiblingIndex(topIndex + 1);
        Arrive(name, placeholder, canvas, top, args).LogFaults();
    }

    async Task Arrive(string name, GameObject placeholder, GameObject canvas, UIPage? below, object?[] args)
    {
        var loaded = await LoadUIAssets(name).Inline();
        var stillWanted = _OpenUIPage.TryGetValue(name, out var entry) && entry == placeholder;
        if (loaded is null || !stillWanted)
        {
            // Closed while it loaded (or the asset is missing): nothing opens and nothing is left behind.
            if (loaded is not null)
                Discard(loaded);
            if (stillWanted)
            {
                _OpenUIPage.Remove(name);
                GameObject.Destroy(placeholder);
            }
            return;
        }
        var index = placeholder.Transform.GetSiblingIndex();
        GameObject.Destroy(placeholder);
        var page = loaded.GetComponent<UIPage>();
        page?.SetCanvasAndReset(canvas);
        loaded.Name = name;
        _OpenUIPage[name] = loaded;
        if (below is { IsDestroyed: false } && IsRegistered(below.GameObject))
            below.OnBeHide(args);
        loaded.Transform.SetSiblingIndex(index);
        page?.OnOpend(args);
        Log.Info("已打开" + name);
    }

    /// <summary>Closes an open or loading page; the page then on top is shown again. Nothing if the name is not open.</summary>
    public void CloseUI(string name, params object?[] args)
    {
        if (!_OpenUIPage.TryGetValue(name, out var open))
            return;
        var page = open.GetComponent<UIPage>();
        open.Transform.SetSiblingIndex(0);
        page?.OnClose(args);
        if (page is not null)
            ClearTimers(open);
        GameObject.Destroy(open);
        _OpenUIPage.Remove(name);
        TopPage(except: null).Page?.OnReShow(args);
    }

    /// <summary>Closes every open page with the same arguments, in the order they were opened.</summary>
    public void CloseAll(params object?[] args)
    {
        foreach (var name in _OpenUIPage.Keys.ToArray())
            CloseUI(name, args);
    }

    /// <summary>Calls the active scene root's public method named after the command plus "CtrEvent" with the arguments as its parameters.</summary>
    public void SendEventToSceneManager(string cmd, params object?[] args)
    {
        if (SceneController.Instance.FindActiveSceneBase() is not { } root)
            return;
        if (NamedMethods.Find(root.GetType(), cmd + CommandSuffix) is { } method)
            NamedMethods.Invoke(root, method, args);
    }

    Task<GameObject?> LoadUIAssets(string name) => ResourcesTool.Instance.LoadUIAssest(name);

    static GameObject? FindCanvas() => World.Current?.Find(CanvasName);

    bool IsRegistered(GameObject gameObject) => _OpenUIPage.Values.Contains(gameObject);

    /// <summary>The registered page drawn highest, other than <paramref name="except"/>; its page is null while it is a placeholder.</summary>
    (UIPage? Page, int Index) TopPage(string? except)
    {
        GameObject? top = null;
        var index = -1;
        foreach (var (name, gameObject) in _OpenUIPage)
        {
            if (name == except)
                continue;
            var at = gameObject.Transform.GetSiblingIndex();
            if (at > index)
                (top, index) = (gameObject, at);
        }
        return (top?.GetComponent<UIPage>(), index);
    }

    /// <summary>Clears the timers of the page and of every box on it.</summary>
    static void ClearTimers(GameObject page)
    {
        var timers = TimeManager.Instance;
        foreach (var script in page.GetComponentsInChildren<UIBase>(includeInactive: true))
            if (script is UIPage or UICommonBase)
                timers.ClearTime(script);
    }

    /// <summary>A page that arrived after it was closed goes as a close would take it, without hooks.</summary>
    static void Discard(GameObject page)
    {
        ClearTimers(page);
        GameObject.Destroy(page);
    }
}
