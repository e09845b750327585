using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>Shapes of road that several courses lay out between two points of their own.</summary>
static class CourseShapes
{
    /// <summary>
    /// The points strictly between two ends of a reach that weaves from side to side, four to a
    /// weave: out to the right, back, out to the left, back. A weave of length L swinging s
    /// either way bends at a radius of about L² / (40 s).
    /// </summary>
    public static IEnumerable<Vector3> Weave(Vector3 from, Vector3 to, int count, float swing)
    {
        var right = RoadPath.RightOf(Vector3.Normalize(to - from));
        for (var j = 1; j < 4 * count; j++)
            yield return Vector3.Lerp(from, to, j / (4f * count)) + right * (swing * MathF.Sin(j * MathF.PI / 2));
    }
}
