/*
 * Scales a transform over time through a world's tweener, bound to its object.
 */
using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tweening;

/// <summary>Tweens of a transform's pose.</summary>
public static class TransformTweens
{
    /// <summary>
    /// The starting scale is read at the tween's first update, not here.
    /// </summary>
    public static Tween<Vector3> TweenLocalScale(this Transform transform, Vector3 to, float seconds) =>
        Tweens(transform).To(transform.GameObject, () => transform.LocalScale, v => transform.LocalScale = v, to, seconds);

    /// <summary>
    /// The object's own world wins over the current one; with neither, this throws.
    /// </summary>
    static Tweener Tweens(Transform transform) =>
        (transform.GameObject.World ?? World.Current ?? throw new InvalidOperationException("Tweens need a running world.")).Tweens;
}
