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
