using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Shared;

/// <summary>Turns a page's layout into the loose object the page manager loads and places itself.</summary>
public static class PageTemplate
{
    /// <summary>Puts each page's layout at its page name's address, where the page manager loads it.</summary>
    public static void Register(AssetLoader assets, IEnumerable<(string Name, Func<Layout> Layout)> pages)
    {
        foreach (var (name, layout) in pages)
            assets.AddTemplate(ResourcesTool.UIAddress(name), () => Of(layout()));
    }

    public static GameObject Of(Layout page)
    {
        // A layout builds under something; the page manager wants it without a parent.
        var holder = Node("Holder");
        var rect = page.Build(holder, Surface.Dark);
        rect.SetParent(null, keepWorldPose: false);
        GameObject.DestroyImmediate(holder.GameObject);
        return rect.GameObject;
    }
}
