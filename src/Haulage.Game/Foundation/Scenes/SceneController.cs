using System.Collections.Concurrent;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Timers;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Foundation.Scenes;

/// <summary>
/// Switches scenes: closes the scene being left (its root, its timer, every open page), covers
/// the switch with the change-scene page, loads the next scene and opens its root with the same
/// arguments. It also carries the first-run flag and sends notifications to the open pages.
/// </summary>
public sealed class SceneController : Singleton<SceneController>
{
    /// <summary>Set until the main scene's root has done the first-run work of the game.</summary>
    public bool IsFirstApp { get; set; } = true;

    static World World => World.Current ?? throw new InvalidOperationException("Scenes switch in a running game.");

    /// <summary>The root component on the active "SceneManager" object, if there is one.</summary>
    public SceneBase? FindActiveSceneBase() => World.Find(SceneBase.ObjectName)?.GetComponent<SceneBase>();

    public void LoadScene(string sceneName, LoadSceneMode mode, params object?[] args) => Switch(sceneName, args, coverAfter: false).LogFaults();

    /// <summary>As <see cref="LoadScene"/>, and the change-scene page goes up again in the new scene until <see cref="LoadSceneHide"/>.</summary>
    public void LoadSceneWait(string sceneName, LoadSceneMode mode, params object?[] args) => Switch(sceneName, args, coverAfter: true).LogFaults();

    public void LoadSceneHide() => GameUICtr.Instance.CloseChangeSceneUI(UINameEnum.ChangeScene, []);

    async Task Switch(string sceneName, object?[] args, bool coverAfter)
    {
        var world = World;
        if (!world.Scenes.Contains(sceneName))
        {
            Log.Warning($"没有名为 {sceneName} 的场景，切换取消");
            return;
        }
        if (FindActiveSceneBase() is { } leaving)
        {
            leaving.OnClose(args);
            TimeManager.Instance.ClearTime(leaving);
        }
        var pages = GameUICtr.Instance;
        pages.OpenChangeSceneUI(UINameEnum.ChangeScene, []);
        pages.CloseAll([]);
        await world.LoadScene(sceneName).Inline();
        FindActiveSceneBase()?.OnOpend(args);
        ResourcesTool.Instance.UnloadUnusedAssets();
        if (coverAfter)
            pages.OpenChangeSceneUI(UINameEnum.ChangeScene, []);
    }

    /// <summary>
    /// Calls, on every page open now, its public method named after the event plus "UIEvent" with
    /// the arguments as its parameters. Pages without one are passed over; a handler may open or
    /// close pages, and the walk goes on over the pages that were open when it began.
    /// </summary>
    public void SendEventToUI(string eventName, params object?[] args)
    {
        var handlerName = HandlerNames.GetOrAdd(eventName, static name => name + NotificationSuffix);
        foreach (var pageObject in GameUICtr.Instance.OpenUIPage.Values.ToArray())
        {
            if (pageObject.IsDestroyed || pageObject.GetComponent<UIPage>() is not { } page)
                continue;
            if (NamedMethods.Find(page.GetType(), handlerName) is { } handler)
                NamedMethods.Invoke(page, handler, args);
        }
    }

    const string NotificationSuffix = "UIEvent";

    // A run tells the driving page its speed every step: each handler's name is put together once.
    static readonly ConcurrentDictionary<string, string> HandlerNames = new(StringComparer.Ordinal);
}
