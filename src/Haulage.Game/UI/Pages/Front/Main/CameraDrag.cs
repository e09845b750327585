using System.Numerics;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>A finger's drag over the showroom turned into a turn of the camera round the truck.</summary>
public static class CameraDrag
{
    /// <summary>Length of every camera move, whatever the drag's speed.</summary>
    public const float TurnStep = 2;

    /// <summary>Up-down drags pitch, left-right drags yaw; no movement gives no turn.</summary>
    public static Vector3 Move(Vector2 delta)
    {
        var move = new Vector3(-delta.Y, delta.X, 0);
        return move == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(move) * TurnStep;
    }
}
