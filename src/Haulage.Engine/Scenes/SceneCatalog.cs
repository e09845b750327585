namespace Haulage.Engine.Scenes;

/// <summary>The scenes the world can load, by name. Each builder makes the scene's root objects.</summary>
public sealed class SceneCatalog
{
    readonly Dictionary<string, Func<IReadOnlyList<GameObject>>> builders = new(StringComparer.Ordinal);

    public void Add(string name, Func<IReadOnlyList<GameObject>> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    internal Func<IReadOnlyList<GameObject>> Get(string name) =>
        builders.TryGetValue(name, out var build) ? build : throw new KeyNotFoundException($"No scene is named \"{name}\".");
}
