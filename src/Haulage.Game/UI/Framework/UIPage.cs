using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;

namespace Haulage.Game.UI.Framework;

/// <summary>
/// The base of every page: a layout the page manager opens and closes by its name. The manager
/// calls the four hooks; a page that overrides one calls the base first.
/// </summary>
public abstract class UIPage : UIBase
{
    /// <summary>The page was opened, or opened again while open.</summary>
    public virtual void OnOpend(object?[] args) { }

    /// <summary>Another page is opening above this one, which was on top; the new page's arguments.</summary>
    public virtual void OnBeHide(object?[] args) { }

    /// <summary>This page came back on top because a page was closed; the closing call's arguments.</summary>
    public virtual void OnReShow(object?[] args) { }

    /// <summary>The page is closing: its timers are cleared and it is destroyed right after.</summary>
    public virtual void OnClose(object?[] args) { }

    /// <summary>Puts the page under the canvas, filling the area its anchors give, and sizes the canvas to the screen.</summary>
    public void SetCanvasAndReset(GameObject canvas)
    {
        // A page that cannot be fitted still opens; only the fitting and the canvas sizing are skipped.
        if (!PageFit.PlaceUnder(Transform, canvas.Transform))
            return;
        if (canvas.GetComponent<CanvasScaler>() is { } scaler && GameObject.World is { } world)
        {
            scaler.ScaleFactor = world.Screen.Height / CanvasScaler.ReferenceHeight;
            // And it keeps to the screen's height when the window is resized.
            scaler.FollowScreen = true;
        }
    }

    /// <summary>Calls the active scene root's public method named after the command plus "CtrEvent".</summary>
    protected void SendEventToSceneManager(string cmd, params object?[] args) => GameUICtr.Instance.SendEventToSceneManager(cmd, args);

    /// <summary>Shows a short message over the page once its box has loaded; returns at once.</summary>
    protected void ShowTip(string content) => TipBox.Show(this, content);

    /// <summary>The bus handlers of the page and of every box on it go with the page.</summary>
    protected override void OnDestroyed()
    {
        var bus = EventManager.Instance;
        foreach (var box in GameObject.GetComponentsInChildren<UICommonBase>(includeInactive: true))
            bus.RemoveCallAllListener(box);
        bus.RemoveCallAllListener(this);
    }
}
