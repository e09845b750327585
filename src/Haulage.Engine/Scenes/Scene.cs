namespace Haulage.Engine.Scenes;

/// <summary>A loaded scene: an ordered list of root objects.</summary>
public sealed class Scene
{
    readonly List<GameObject> roots = [];

    public string Name { get; }

    /// <summary>True for the scene that holds the objects kept across scene loads.</summary>
    public bool Persistent { get; }

    internal Scene(string name, bool persistent = false)
    {
        Name = name;
        Persistent = persistent;
    }

    public IReadOnlyList<GameObject> Roots => roots;

    internal void AddRoot(GameObject gameObject)
    {
        if (gameObject.scene == this && roots.Contains(gameObject))
            return;
        gameObject.scene?.RemoveRoot(gameObject);
        gameObject.scene = this;
        roots.Add(gameObject);
    }

    internal void RemoveRoot(GameObject gameObject)
    {
        if (gameObject.scene != this)
            return;
        roots.Remove(gameObject);
        gameObject.scene = null;
    }

    internal int RootIndex(GameObject gameObject) => roots.IndexOf(gameObject);

    internal void MoveRoot(GameObject gameObject, int index)
    {
        if (!roots.Remove(gameObject))
            return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), gameObject);
    }

    /// <summary>Every object of the scene, depth first, in child order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var root in roots.ToArray())
            foreach (var t in root.Transform.SelfAndDescendants())
                yield return t.GameObject;
    }

    public override string ToString() => Name;
}
