using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tweening;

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
