using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;

namespace Haulage.Game.Foundation.Scenes;

/// <summary>
/// The root of a scene: the component on the scene's object "SceneManager" where the scene's
/// logic lives. Pages reach it by scene commands, and it reaches the open pages by notifications.
/// A root that overrides a hook calls the base first.
/// </summary>
public abstract class SceneBase : Behaviour
{
    /// <summary>The name of the object that carries every scene's root.</summary>
    public const string ObjectName = "SceneManager";

    protected override void OnCreate() => Init();

    protected override void OnFirstFrame() => InitView();

    /// <summary>Every bus handler bound to the root goes with its scene.</summary>
    protected override void OnDestroyed() => EventManager.Instance.RemoveCallAllListener(this);

    /// <summary>Runs when the root is created.</summary>
    protected virtual void Init() { }

    /// <summary>Runs before the root's first frame.</summary>
    protected virtual void InitView() { }

    /// <summary>The scene was entered through a switch, with the switch's arguments, and has loaded.</summary>
    public virtual void OnOpend(object?[] args) { }

    /// <summary>The scene is being left by a switch, with the same arguments the next scene gets.</summary>
    public virtual void OnClose(object?[] args) { }

    /// <summary>Calls the notification's handler on every open page.</summary>
    protected void SendEventToUI(string eventName, params object?[] args) =>
        SceneController.Instance.SendEventToUI(eventName, args);
}
