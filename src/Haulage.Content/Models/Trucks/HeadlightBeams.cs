using Haulage.Content.Kit.Lighting;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The real light behind the headlamp glow: a warm spot on each "Headlight Spot", shining
/// down the road while "Front Lights" is on and going out with it.
/// </summary>
static class HeadlightBeams
{
    /// <summary>Lights the road a few dozen metres ahead at night without washing the verge out.</summary>
    const float Intensity = 3;
    const float Range = 40;
    const float SpotAngle = 50;
    static readonly Color WarmWhite = Color.Html("#FFE8C2");

    public static void Fit(GameObject truck)
    {
        foreach (var spot in truck.Transform.SelfAndDescendants().Where(t => t.GameObject.Name.StartsWith(TruckParts.HeadlightSpot, StringComparison.Ordinal)).ToList())
            SpotLamp.Fit(spot.GameObject, WarmWhite, Intensity, Range, SpotAngle);
    }
}
