using Haulage.Engine.Mathematics;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// Critically damped smoothing: a value pulled towards a goal by a spring just stiff enough
/// not to overshoot from rest, moved by the exact solution so that the result does not depend
/// on the frame rate. The smoothing time is roughly how long it takes to get there.
/// </summary>
public static class CriticalDamping
{
    // A smoothing time of zero would divide by zero; this is a snap within a frame.
    const float ShortestTime = 1e-4f;

    /// <summary>Moves <paramref name="current"/> towards <paramref name="goal"/> over <paramref name="deltaTime"/> seconds.</summary>
    public static float Smooth(float current, float goal, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0)
            return current;
        var omega = 2 / MathF.Max(ShortestTime, smoothTime);
        var offset = current - goal;
        var drive = velocity + omega * offset;
        var decay = MathF.Exp(-omega * deltaTime);
        velocity = (velocity - omega * drive * deltaTime) * decay;
        return goal + (offset + drive * deltaTime) * decay;
    }

    /// <summary>The same for an angle in degrees, taking the shorter way round.</summary>
    public static float SmoothAngle(float current, float goal, ref float velocity, float smoothTime, float deltaTime) =>
        Smooth(current, current + Angles.Signed(goal - current), ref velocity, smoothTime, deltaTime);
}
