using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>Finds the named parts of a list row, however deep the row's layout puts them.</summary>
static class RowParts
{
    /// <summary>The first object of that name below the row (the row itself excluded), inactive ones too.</summary>
    public static GameObject? Part(GameObject row, string name)
    {
        foreach (var child in row.Transform.Children)
        {
            if (child.GameObject.IsDestroyed)
                continue;
            if (child.Name == name)
                return child.GameObject;
            if (Part(child.GameObject, name) is { } found)
                return found;
        }
        return null;
    }

    public static T? Part<T>(GameObject row, string name) where T : class => Part(row, name)?.GetComponent<T>();

    /// <summary>The first component of the kind on the named part or below it.</summary>
    public static T? Within<T>(GameObject row, string name) where T : class =>
        Part(row, name)?.GetComponentInChildren<T>(includeInactive: true);
}
