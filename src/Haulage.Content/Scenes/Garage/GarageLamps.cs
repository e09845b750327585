/*
 * Hangs a point light just under each place in GarageFittings.LampPlaces, all with the same
 * colour, strength and reach, and hands back the garage it was given, with the lights now its
 * children.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Scenes.Garage;

/// <summary>The warm light of the hall's lamps: one soft point light under each of them.</summary>
static class GarageLamps
{
    static readonly Color Warm = Color.Html("#FFD9A0");
    const float Intensity = 1.1f;
    const float Range = 22;

    public static GameObject Fit(GameObject garage)
    {
        foreach (var place in GarageFittings.LampPlaces)
        {
            var lamp = new GameObject("Lamp Light");
            lamp.Transform.SetParent(garage.Transform, keepWorldPose: false);
            // Measured in the garage's own space: a place at height 8 puts its light at 7.6.
            lamp.Transform.LocalPosition = place - new System.Numerics.Vector3(0, 0.4f, 0);
            var light = lamp.AddComponent<Light>();
            light.Kind = LightKind.Point;
            light.Color = Warm;
            light.Intensity = Intensity;
            light.Range = Range;
            light.Shadows = false;
        }
        return garage;
    }
}
