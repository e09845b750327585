using System.Numerics;
using Haulage.Content.Kit.Lighting;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// A roadside lamp post, <see cref="Height"/> metres tall, its arm reaching over the road
/// (+x). The glowing glass is an object of its own, "Lamp", to be switched on at dusk, with an
/// empty "Lamp Light" where a spot light goes.
/// </summary>
static class StreetLamp
{
    public const float Height = 6.2f;
    const float Reach = 1.6f;
    const string HeadName = "Lamp", LightName = "Lamp Light";

    /// <summary>A warm pool some ten metres across under the head, fading out by the lamp's range.</summary>
    const float LightIntensity = 3.2f, LightRange = 16, LightCone = 120;
    static readonly Color LightColor = Color.Html("#FFD6A0");

    public static ModelNode Model()
    {
        var node = new ModelNode("StreetLamp");
        var pole = Shapes.Cylinder(0.2f, 0.5f, 8, 0.04f, 1).Translate(0, 0.25f, 0)
            .Append(Shapes.Cone(0.1f, 0.065f, Height - 0.5f, 10).Translate(0, 0.5f, 0))
            .Append(Arm())
            .Append(Shapes.Box(new Vector3(0.85f, 0.2f, 0.4f), 0.07f, 2).Translate(Reach, Height + 0.02f, 0))
            .Tint(Color.Html("#5B6A7C"));
        node.Add(Palette.Steel, pole);
        node.Add(Palette.Lens, Shapes.Box(new Vector3(0.68f, 0.03f, 0.3f), 0.01f, 1).Translate(Reach, Height - 0.09f, 0).Tint(Palette.Colors.Cream));

        var lamp = node.Child(HeadName);
        lamp.CastShadows = false;
        lamp.Add(Palette.LampWhite, Shapes.Box(new Vector3(0.62f, 0.02f, 0.26f)).Translate(Reach, Height - 0.112f, 0));
        lamp.Child(LightName, new Vector3(Reach, Height - 0.14f, 0), new Vector3(90, 0, 0));
        return node;
    }

    /// <summary>
    /// Gives every lamp post under the root its light and a switch that lights the heads at dusk
    /// and puts them out at dawn; under no sky clock they stay out.
    /// </summary>
    public static void Light(GameObject root)
    {
        var all = root.Transform.SelfAndDescendants().ToList();
        foreach (var spot in all.Where(t => t.GameObject.Name == LightName))
            SpotLamp.Fit(spot.GameObject, LightColor, LightIntensity, LightRange, LightCone);
        var heads = all.Where(t => t.GameObject.Name == HeadName).Select(t => t.GameObject).ToList();
        foreach (var head in heads)
            head.SetActive(false);
        root.AddComponent<NightSwitch>().Targets.AddRange(heads);
    }

    // The arm bends from the pole top out over the road, as a few short tilted tubes.
    static MeshBuilder Arm()
    {
        var arm = new MeshBuilder();
        const int steps = 5;
        var previous = new Vector3(0, Height - 0.6f, 0);
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            var angle = t * MathF.PI / 2;
            var next = new Vector3(Reach * (1 - MathF.Cos(angle)) * 0.35f + Reach * 0.65f * t * t, Height - 0.6f + 0.6f * MathF.Sin(angle), 0);
            var span = next - previous;
            var tilt = MathF.Atan2(span.X, span.Y) * 180 / MathF.PI;
            arm.Append(Shapes.Cylinder(0.05f, span.Length() + 0.04f, 8).Rotate(0, 0, -tilt).Translate((previous + next) / 2));
            previous = next;
        }
        return arm.Append(Shapes.Cylinder(0.05f, Reach - previous.X + 0.1f, 8).Rotate(0, 0, 90).Translate((previous.X + Reach) / 2, Height, 0));
    }
}
