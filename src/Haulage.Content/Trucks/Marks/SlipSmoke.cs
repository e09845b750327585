using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Trucks.Marks;

/// <summary>Pale tyre smoke: small puffs that swell, rise a little and are gone within a second.</summary>
public static class SlipSmoke
{
    public const string Name = "Slip Smoke";

    // One puff a physics step per sliding wheel: 50 a second for under a second each.
    const int MostPuffs = 64;

    public static ParticleSystem AddTo(GameObject wheel)
    {
        var smoke = new GameObject(Name);
        smoke.Transform.SetParent(wheel.Transform, keepWorldPose: false);
        var puffs = smoke.AddComponent<ParticleSystem>();
        puffs.MaxParticles = MostPuffs;
        puffs.Lifetime = 0.8f;
        puffs.StartSpeed = 0.9f;
        puffs.Spread = 40;
        puffs.StartSize = 0.35f;
        puffs.EndSize = 1.6f;
        puffs.StartColor = Color.Html("#E6E4DF").WithAlpha(0.38f);
        puffs.EndColor = Color.Html("#F0EEEA").WithAlpha(0);
        puffs.Gravity = new Vector3(0, 0.9f, 0);
        puffs.Drag = 1.6f;
        return puffs;
    }
}
