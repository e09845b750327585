using System.Numerics;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// A flat, paved rectangle: where it lies, which way its long side runs, how big it is, and the
/// box of its trigger. Depots and destinations lie on the way; stations beside it.
/// </summary>
public sealed record YardLayout(YardKind Kind, Vector3 Centre, Vector3 Forward, float HalfAlong, float HalfAcross, Vector3 TriggerCentre, Vector3 TriggerSize)
{
    public Vector3 Right => RoadPath.RightOf(Forward);

    /// <summary>The paving under the middle of the trigger.</summary>
    public Vector3 TriggerFoot => new(TriggerCentre.X, Centre.Y, TriggerCentre.Z);

    public float Heading => MathF.Atan2(Forward.X, Forward.Z) * 180 / MathF.PI;

    /// <summary>Distance from a place seen from above to the rectangle; 0 inside.</summary>
    public float DistanceTo(float x, float z)
    {
        var d = new Vector3(x - Centre.X, 0, z - Centre.Z);
        var along = MathF.Max(0, MathF.Abs(Vector3.Dot(d, Forward)) - HalfAlong);
        var across = MathF.Max(0, MathF.Abs(Vector3.Dot(d, Right)) - HalfAcross);
        return MathF.Sqrt(along * along + across * across);
    }

    /// <summary>A point of the yard given in its own frame: metres along and to the right of the centre.</summary>
    public Vector3 At(float along, float right) => Centre + Forward * along + Right * right;
}
