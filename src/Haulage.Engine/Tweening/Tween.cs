using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tweening;

public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutBack,
}

/// <summary>
/// One value animated from where it is to a target over a time. A tween bound to an object
/// stops, without completing, once that object is destroyed.
/// </summary>
public abstract class Tween
{
    internal GameObject? target;
    internal float elapsed;
    internal bool started;
    Action? completed;

    public float Duration { get; internal set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>True when the tween runs on real time, so it moves while the game is paused.</summary>
    public bool Unscaled { get; private set; }

    public bool IsDone { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is; its completion does not run.</summary>
    public void Kill() => IsDone = true;

    internal bool TargetGone => target is { IsDestroyed: true };

    /// <summary>Advances the tween; true when it has finished.</summary>
    internal bool Advance(float seconds)
    {
        if (IsDone)
            return true;
        if (TargetGone)
        {
            IsDone = true;
            return true;
        }
        if (!started)
        {
            started = true;
            Begin();
        }
        elapsed += seconds;
        var t = Duration <= 0 ? 1 : Math.Clamp(elapsed / Duration, 0, 1);
        Apply(Shape(Ease, t));
        if (t < 1)
            return false;
        IsDone = true;
        completed?.Invoke();
        return true;
    }

    /// <summary>Reads the start value, on the tween's first frame.</summary>
    protected abstract void Begin();

    protected abstract void Apply(float progress);

    public static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
        _ => t,
    };
}

/// <summary>A tween of any value that can be mixed linearly.</summary>
public sealed class Tween<T>(Func<T> get, Action<T> set, T end, Func<T, T, float, T> mix) : Tween
{
    T start = default!;

    public T End { get; } = end;

    protected override void Begin() => start = get();

    protected override void Apply(float progress) => set(mix(start, End, progress));
}

/// <summary>Runs the world's tweens once a frame, after the frame calls.</summary>
public sealed class Tweener(World world)
{
    readonly List<Tween> running = [];

    public int Count => running.Count;

    public Tween<float> To(GameObject? target, Func<float> get, Action<float> set, float end, float seconds) =>
        Add(new Tween<float>(get, set, end, static (a, b, t) => a + (b - a) * t), target, seconds);

    public Tween<Vector2> To(GameObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Add(new Tween<Vector2>(get, set, end, Vector2.Lerp), target, seconds);

    public Tween<Vector3> To(GameObject? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Add(new Tween<Vector3>(get, set, end, Vector3.Lerp), target, seconds);

    T Add<T>(T tween, GameObject? target, float seconds) where T : Tween
    {
        tween.target = target;
        tween.Duration = seconds;
        running.Add(tween);
        return tween;
    }

    /// <summary>Stops every tween bound to the object.</summary>
    public void Kill(GameObject target)
    {
        foreach (var tween in running)
            if (tween.target == target)
                tween.Kill();
    }

    internal void Update()
    {
        var scaled = world.Time.DeltaTime;
        var unscaled = world.Time.UnscaledDeltaTime;
        var count = running.Count;
        // A pulsing marker tweens all run long: the calls capture nothing, so a frame makes no garbage.
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            world.Guard(null, static step => step.Tween.Advance(step.Seconds), (Tween: tween, Seconds: tween.Unscaled ? unscaled : scaled));
        }
        running.RemoveAll(static t => t.IsDone);
    }
}

/// <summary>Tweens of a transform's pose.</summary>
public static class TransformTweens
{
    public static Tween<Vector3> TweenLocalScale(this Transform transform, Vector3 to, float seconds) =>
        Tweens(transform).To(transform.GameObject, () => transform.LocalScale, v => transform.LocalScale = v, to, seconds);

    public static Tween<Vector3> TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        Tweens(transform).To(transform.GameObject, () => transform.LocalPosition, v => transform.LocalPosition = v, to, seconds);

    public static Tween<Vector3> TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Tweens(transform).To(transform.GameObject, () => transform.Position, v => transform.Position = v, to, seconds);

    static Tweener Tweens(Transform transform) =>
        (transform.GameObject.World ?? World.Current ?? throw new InvalidOperationException("Tweens need a running world.")).Tweens;
}
