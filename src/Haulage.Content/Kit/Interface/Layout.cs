using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Kit.Interface;

/// <summary>What an element is drawn on, so that its texts pick a colour that reads there.</summary>
public enum Surface
{
    Dark,
    Light,
}

/// <summary>
/// A description of a piece of interface that builds its objects when asked. The size is what
/// the piece would like, canvas units; a width of 0 takes the width of its container.
/// </summary>
public sealed class Layout(Vector2 size, Func<Surface, RectTransform> build)
{
    readonly List<Action<RectTransform>> finishing = [];
    Placement? placement;

    public Vector2 Size { get; private set; } = size;

    /// <summary>Builds the objects under the parent.</summary>
    public RectTransform Build(Transform parent, Surface surface)
    {
        var rect = build(surface);
        rect.SetParent(parent, keepWorldPose: false);
        if (placement is { } p)
        {
            rect.Anchor = p.Anchor;
            rect.Pivot = p.Pivot;
            rect.AnchoredPosition = p.Position;
        }
        foreach (var finish in finishing)
            finish(rect);
        return rect;
    }

    /// <summary>Places the piece on a page: anchor and pivot as fractions, position in canvas units.</summary>
    public Layout At(Vector2 anchor, Vector2 position, Vector2? pivot = null)
    {
        placement = new Placement(anchor, pivot ?? anchor, position);
        return this;
    }

    public Layout Named(string name) => With(r => r.GameObject.Name = name);

    public Layout Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    /// <summary>A key that presses the piece's control, shown as a key cap on its corner.</summary>
    public Layout WithKey(Key key) => With(r => KeyCaps.Attach(r, key));

    /// <summary>Builds the piece's button switched off (greyed, no clicks).</summary>
    public Layout Disabled() => With(r =>
    {
        if (r.GetComponent<Button>() is { } button)
            button.Interactable = false;
    });

    public Layout Hidden() => With(r => r.GameObject.SetActive(false));

    public Layout With(Action<RectTransform> change)
    {
        finishing.Add(change);
        return this;
    }

    readonly record struct Placement(Vector2 Anchor, Vector2 Pivot, Vector2 Position);
}
