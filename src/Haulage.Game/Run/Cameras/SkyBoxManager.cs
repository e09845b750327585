using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// Sits on the sky dome and carries it along with the truck, upright, so the player never
/// reaches its edge.
/// </summary>
public sealed class SkyBoxManager : Behaviour
{
    /// <summary>The object the dome follows (the truck body).</summary>
    public GameObject? Target;

    public void SetFollowTarget(GameObject? target) => Target = target;

    protected override void OnLateFrame()
    {
        if (Target is { IsDestroyed: false })
            Transform.Position = Target.Transform.Position;
    }
}
