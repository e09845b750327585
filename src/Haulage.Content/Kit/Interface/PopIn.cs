using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;

namespace Haulage.Content.Kit.Interface;

/// <summary>Grows a dialog from nothing past its size and back, on its first frame, in real time.</summary>
public sealed class PopIn : Behaviour
{
    public const float GrowSeconds = 0.15f;
    public const float Overshoot = 1.1f;

    protected override void OnFirstFrame()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenLocalScale(new Vector3(Overshoot, Overshoot, 1), GrowSeconds).SetUnscaled()
            .OnComplete(() => Transform.TweenLocalScale(Vector3.One, GrowSeconds).SetUnscaled());
    }
}
