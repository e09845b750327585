namespace Haulage.Engine.Scenes;

/// <summary>
/// A named thing in a scene: a transform, a list of components and children.
/// An object made while a template is being built (see <see cref="Template"/>) stays dormant
/// until it is instantiated; any other object joins the current world's active scene at once.
/// </summary>
public sealed class GameObject
{
    readonly List<Component> components = [];
    bool activeSelf = true;

    public string Name { get; set; }
    public string Tag { get; set; } = Tags.Untagged;
    public Transform Transform { get; }

    /// <summary>The world the object lives in; null while it is a dormant template.</summary>
    public World? World { get; private set; }

    /// <summary>The scene that owns this object's root; null while dormant.</summary>
    public Scene? Scene => World is null ? null : RootObject.scene;

    internal Scene? scene;

    /// <summary>Set the moment the object is destroyed, even though it leaves at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject.activeSelf)
                    return false;
            return true;
        }
    }

    public IReadOnlyList<Component> Components => components;

    public GameObject(string name = "GameObject") : this(name, new Transform()) { }

    /// <summary>Makes an object whose transform is of a special kind (an interface rectangle, say).</summary>
    public GameObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        if (!Template.IsBuilding && World.Current is { } world)
            world.Adopt(this, world.ActiveScene);
    }

    GameObject RootObject
    {
        get
        {
            var t = Transform;
            while (t.Parent is not null)
                t = t.Parent;
            return t.GameObject;
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component is Transform)
            throw new InvalidOperationException("An object has exactly one transform.");
        component.Attach(this);
        components.Add(component);
        if (World is { } world && ActiveInHierarchy && !IsDestroyed)
            world.Lifecycle.Wake(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.destroyed)
                return match;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components.ToArray())
            if (c is T match && !c.destroyed)
                yield return match;
    }

    /// <summary>The first component of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var t in Transform.SelfAndDescendants())
        {
            if (!includeInactive && !t.GameObject.ActiveInHierarchy)
                continue;
            if (t.GameObject.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var t in Transform.SelfAndDescendants())
        {
            if (!includeInactive && !t.GameObject.ActiveInHierarchy)
                continue;
            list.AddRange(t.GameObject.GetComponents<T>());
        }
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        if (World is { } world && !IsDestroyed && wasActive != ActiveInHierarchy)
            world.Lifecycle.ActivationChanged(this, ActiveInHierarchy);
    }

    internal void RefreshEnabled(Behaviour behaviour)
    {
        if (World is { } world && !IsDestroyed)
            world.Lifecycle.Refresh(behaviour);
    }

    /// <summary>Called by the transform after it moved under another parent.</summary>
    internal void AfterReparent(Scene? oldScene, bool wasActive)
    {
        var newParent = Transform.Parent?.GameObject;
        if (World is null)
        {
            if (newParent?.World is { } adopter)
                adopter.Adopt(this, null);
            return;
        }
        if (newParent is not null && newParent.World is null)
            throw new InvalidOperationException($"{Name} is live and cannot go under the dormant template {newParent.Name}.");
        if (newParent is null)
            (oldScene ?? World.ActiveScene).AddRoot(this);
        else
            scene?.RemoveRoot(this);
        if (!IsDestroyed && wasActive != ActiveInHierarchy)
            World.Lifecycle.ActivationChanged(this, ActiveInHierarchy);
    }

    internal void JoinWorld(World world, Scene? rootScene)
    {
        foreach (var t in Transform.SelfAndDescendants())
            t.GameObject.World = world;
        if (Transform.Parent is null)
            rootScene?.AddRoot(this);
    }

    internal void MarkDestroyed()
    {
        foreach (var t in Transform.SelfAndDescendants())
            t.GameObject.IsDestroyed = true;
    }

    internal void RemoveComponent(Component component)
    {
        if (components.Remove(component))
            component.OnRemoved();
    }

    internal void LeaveWorld() => World = null;

    /// <summary>
    /// Destroys the object at the end of the frame. It is already gone for input, for finding
    /// by name and for its tweens.
    /// </summary>
    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject is null || gameObject.IsDestroyed)
            return;
        if (gameObject.World is { } world)
            world.Lifecycle.ScheduleDestroy(gameObject);
        else
            gameObject.MarkDestroyed();
    }

    /// <summary>Destroys a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.destroyed)
            return;
        if (component is Transform t)
        {
            Destroy(t.GameObject);
            return;
        }
        if (component.GameObject.World is { } world)
            world.Lifecycle.ScheduleDestroy(component);
        else
        {
            component.destroyed = true;
            component.GameObject.RemoveComponent(component);
        }
    }

    /// <summary>Destroys the object now, not at the end of the frame.</summary>
    public static void DestroyImmediate(GameObject? gameObject)
    {
        if (gameObject is null)
            return;
        if (gameObject.World is { } world)
            world.Lifecycle.DestroyNow(gameObject);
        else
            gameObject.MarkDestroyed();
    }

    /// <summary>The first active object of that name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => World.Current?.Find(name);

    public static GameObject? FindWithTag(string tag) => World.Current?.FindWithTag(tag);

    public override string ToString() => Name;
}
