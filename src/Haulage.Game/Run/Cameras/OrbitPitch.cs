using System.Numerics;

namespace Haulage.Game.Run.Cameras;

/// <summary>The drag rule that the orbit cameras round a truck share: the pitch stays within its limits, the yaw is free.</summary>
public static class OrbitPitch
{
    /// <summary>
    /// The angles turned by a drag, with the pitch (x) held within <paramref name="limits"/>
    /// (x the lowest, y the highest, degrees); the lowest is tested first.
    /// </summary>
    public static Vector3 Turn(Vector3 angles, Vector3 drag, Vector3 limits)
    {
        angles += drag;
        if (angles.X < limits.X)
            angles.X = limits.X;
        else if (angles.X > limits.Y)
            angles.X = limits.Y;
        return angles;
    }
}
