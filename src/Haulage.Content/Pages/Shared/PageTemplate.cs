using Haulage.Content.Kit.Interface;
using Haulage.Engine.Scenes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Shared;

/// <summary>Turns a page's layout into the loose object the page manager loads and places itself.</summary>
public static class PageTemplate
{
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
