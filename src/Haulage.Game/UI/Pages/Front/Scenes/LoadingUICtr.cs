using Haulage.Engine.Scenes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Scenes;

/// <summary>
/// The title screen of the loading scene. It is part of the scene rather than opened by the page
/// manager: at its first frame it settles under the scene's canvas, in place of the usual first-frame set-up.
/// </summary>
public sealed class LoadingUICtr : UIPage
{
    protected override void OnFirstFrame()
    {
        if (GameObject.Find(GameUICtr.CanvasName) is { } canvas)
            SetCanvasAndReset(canvas);
    }

    /// <summary>The title's animation began; nothing waits on it.</summary>
    public void LoadingHideStartEvent() { }

    /// <summary>The title's animation ended; nothing waits on it.</summary>
    public void LoadingHideOverEvent() { }
}
