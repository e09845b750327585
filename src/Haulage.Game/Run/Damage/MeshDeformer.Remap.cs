using System.Numerics;

namespace Haulage.Game.Run.Damage;

public sealed partial class MeshDeformer
{
    /// <summary>
    /// Maps a vector from one length range to another along its own direction, axis by axis;
    /// an axis the vector has no part in maps to the target range's start.
    /// </summary>
    public static Vector3 RemapVector3(Vector3 value, float fromMagnitude1, float toMagnitude1, float fromMagnitude2, float toMagnitude2)
    {
        var n = value.LengthSquared() > 0 ? Vector3.Normalize(value) : Vector3.Zero;
        var f1 = n * fromMagnitude1;
        var t1 = n * toMagnitude1;
        var f2 = n * fromMagnitude2;
        var t2 = n * toMagnitude2;
        var ratio = (value - f1) / (t1 - f1);
        ratio = new Vector3(NumberOrZero(ratio.X), NumberOrZero(ratio.Y), NumberOrZero(ratio.Z));
        return (t2 - f2) * ratio + f2;
    }

    public static float RemapFloat(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) * (to2 - from2) / (to1 - from1) + from2;

    static float NumberOrZero(float value) => float.IsNaN(value) ? 0 : value;
}
