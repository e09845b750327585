namespace Haulage.Engine.Scenes;

/// <summary>
/// The live components of one kind, in the order they were enabled; subsystems such as the
/// renderer and the mixer walk these instead of the whole scene.
/// </summary>
public sealed class Registry<T> where T : class
{
    readonly List<T> items = [];
    readonly HashSet<T> members = [];

    public int Count => items.Count;
    public IReadOnlyList<T> Items => items;

    public void Add(T item)
    {
        if (members.Add(item))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (members.Remove(item))
            items.Remove(item);
    }

    public bool Contains(T item) => members.Contains(item);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
}
