using Haulage.Engine.Scenes;

namespace Haulage.Content.Kit.Interface;

/// <summary>
/// Keeps a label on a turning part (a prize on the lucky wheel) from standing on its head: when
/// the turns of everything above it leave it more than a quarter turn from upright, it turns
/// half round about its own centre, so a number always reads as itself.
/// </summary>
public sealed class ReadsUpright : Behaviour
{
    const float QuarterTurn = 90, HalfTurn = 180, FullTurn = 360;

    protected override void OnLateFrame()
    {
        var above = 0f;
        for (var t = Transform.Parent; t is not null; t = t.Parent)
            above += t.LocalEulerAngles.Z;
        var fromUpright = ((above % FullTurn) + FullTurn + HalfTurn) % FullTurn - HalfTurn;
        var wanted = MathF.Abs(fromUpright) > QuarterTurn ? HalfTurn : 0;
        if (Transform.LocalEulerAngles.Z != wanted)
            Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = wanted };
    }
}
