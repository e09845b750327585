namespace Haulage.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="GameObject"/>. Plain components
/// (meshes, lights, images) only hold data; <see cref="Behaviour"/> adds the timed calls.
/// </summary>
public abstract class Component
{
    GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("The component is not attached to an object.");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    /// <summary>True once the component, or its object, has been destroyed (or is about to be, at the end of the frame).</summary>
    public bool IsDestroyed => destroyed || owner is null || owner.IsDestroyed;

    internal bool destroyed;
    internal bool created;

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Runs once, when the component first becomes part of an active, live object.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs when the component is destroyed, if it ever got its creation call.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Runs when the component leaves its object, whether or not it was ever created.</summary>
    internal virtual void OnRemoved() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    public override string ToString() => $"{GetType().Name} on {owner?.Name ?? "(detached)"}";
}

/// <summary>
/// A component with timed calls. Each call runs only while the behaviour is enabled and its
/// object is active in the hierarchy.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    internal bool started;
    internal bool isEnabledNow;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            GameObjectOrNull?.RefreshEnabled(this);
        }
    }

    internal GameObject? GameObjectOrNull => IsDestroyed ? null : GameObject;

    /// <summary>True while the behaviour's calls run: enabled, on an active live object.</summary>
    public bool IsActiveAndEnabled => isEnabledNow;

    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnDisabled() { }

    /// <summary>Runs once, before the behaviour's first frame or physics step.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs once a frame (60 times a second, whatever the display does).</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs on each physics step (every 20 ms of scaled game time).</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Runs once a frame after every behaviour's <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnLateFrame() { }
}
