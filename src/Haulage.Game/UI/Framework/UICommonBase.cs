namespace Haulage.Game.UI.Framework;

/// <summary>
/// The base of the boxes that live inside pages (top bar, dialogs, the gear lever, the toast).
/// A box has no hooks of its own: its page clears its timers and bus handlers for it.
/// </summary>
public abstract class UICommonBase : UIBase
{
    /// <summary>Calls the active scene root's public method named after the command plus "CtrEvent".</summary>
    protected void SendEventToSceneManager(string cmd, params object?[] args) => GameUICtr.Instance.SendEventToSceneManager(cmd, args);

    /// <summary>Shows a short message over the box once its asset has loaded; returns at once.</summary>
    protected void ShowTip(string content) => TipBox.Show(this, content);
}
