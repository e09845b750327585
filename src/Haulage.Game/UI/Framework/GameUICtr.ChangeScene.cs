using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Game.UI.Framework;

public sealed partial class GameUICtr
{
    // Closes of each cover so far: a cover that arrives after a close asked for later than it is not shown.
    readonly Dictionary<string, int> coverCloses = new(StringComparer.Ordinal);

    /// <summary>
    /// Shows a page above every page open now, outside the registry: the cover of a scene switch.
    /// Pages opened later go below it, and closing all pages leaves it up.
    /// </summary>
    public void OpenChangeSceneUI(string name, params object?[] args)
    {
        var above = -1;
        foreach (var (registered, gameObject) in _OpenUIPage)
            if (registered != name)
                above = Math.Max(above, gameObject.Transform.GetSiblingIndex());
        if (FindCanvas() is not { } canvas)
            return;
        Cover(name, canvas, above, args, coverCloses.GetValueOrDefault(name)).LogFaults();
    }

    async Task Cover(string name, GameObject canvas, int above, object?[] args, int closesAsked)
    {
        var loaded = await LoadUIAssets(name).Inline();
        if (loaded is null)
            return;
        if (canvas.IsDestroyed || coverCloses.GetValueOrDefault(name) != closesAsked)
        {
            Discard(loaded);
            return;
        }
        var page = loaded.GetComponent<UIPage>();
        page?.SetCanvasAndReset(canvas);
        loaded.Name = name;
        loaded.Transform.SetSiblingIndex(above + 1);
        page?.OnOpend(args);
    }

    /// <summary>Closes every cover of that name on the canvas, and those still loading; the registered pages are not touched.</summary>
    public void CloseChangeSceneUI(string name, params object?[] args)
    {
        coverCloses[name] = coverCloses.GetValueOrDefault(name) + 1;
        if (FindCanvas() is not { } canvas)
            return;
        foreach (var child in canvas.Transform.Children.ToArray())
        {
            var cover = child.GameObject;
            if (cover.Name != name || cover.IsDestroyed)
                continue;
            cover.GetComponent<UIPage>()?.OnClose(args);
            ClearTimers(cover);
            GameObject.Destroy(cover);
        }
    }
}
