using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop.Demo;

/// <summary>Asks the exhaust for a puff of smoke every few frames.</summary>
sealed class Puffs : Behaviour
{
    const int FramesBetween = 6;

    protected override void OnFrame()
    {
        if (GameObject.World!.Time.FrameCount % FramesBetween == 0)
            GetComponent<ParticleSystem>()?.Emit(1);
    }
}
