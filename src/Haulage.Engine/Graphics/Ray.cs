using System.Numerics;

namespace Haulage.Engine.Graphics;

/// <summary>A half-line from a point along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane at a height, or null when it points away or runs level.</summary>
    public Vector3? HitHorizontal(float height)
    {
        if (MathF.Abs(Direction.Y) < 1e-6f)
            return null;
        var t = (height - Origin.Y) / Direction.Y;
        return t < 0 ? null : GetPoint(t);
    }
}
