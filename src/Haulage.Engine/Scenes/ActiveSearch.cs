namespace Haulage.Engine.Scenes;

/// <summary>
/// Finds the first active object by name or tag in the order <see cref="World.AllObjects"/> walks
/// them, without its enumerators: games ask every frame, and an inactive object's whole subtree
/// is passed over, since nothing below it is active.
/// </summary>
static class ActiveSearch
{
    public static GameObject? ByName(Scene scene, string name) => First(scene, name, byTag: false);

    public static GameObject? ByTag(Scene scene, string tag) => First(scene, tag, byTag: true);

    static GameObject? First(Scene scene, string key, bool byTag)
    {
        foreach (var root in scene.Roots)
            if (First(root.Transform, key, byTag) is { } found)
                return found;
        return null;
    }

    // Reached only through active parents, so an object's own flag says whether it is active in the hierarchy.
    static GameObject? First(Transform at, string key, bool byTag)
    {
        var go = at.GameObject;
        if (!go.ActiveSelf)
            return null;
        if (!go.IsDestroyed && (byTag ? go.Tag : go.Name) == key)
            return go;
        foreach (var child in at.children)
            if (First(child, key, byTag) is { } found)
                return found;
        return null;
    }
}
