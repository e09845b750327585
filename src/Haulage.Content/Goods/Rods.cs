/*
 * Builds a cylinder upright, turns it from +Y onto the line between two points and moves it to
 * their midpoint.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Goods;

static class Rods
{
    /// <summary>A thin round bar from one point to another: a bicycle tube, a branch, a hydraulic ram.</summary>
    public static MeshBuilder Between(Vector3 from, Vector3 to, float radius, int sides = 5)
    {
        var along = to - from;
        var length = along.Length();
        var rod = Shapes.Cylinder(radius, length, sides);
        // The two ends must differ, because this divides by their distance.
        var direction = along / length;
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        // A vertical rod leaves no axis to turn about, so up stays as built and down gets a half
        // turn about X.
        var turn = axis.LengthSquared() < 1e-8f
            ? (direction.Y > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(direction.Y, -1, 1)));
        return rod.Transform(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((from + to) / 2));
    }
}
