using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Showcase;

/// <summary>A white picket fence panel, <see cref="Length"/> metres along x, standing on y = 0; panels join end to end.</summary>
static class Fence
{
    public const float Length = 2.4f;
    const int Pickets = 9;
    const float PicketHeight = 1.0f;

    public static ModelNode Model()
    {
        var wood = new MeshBuilder();
        foreach (var x in new[] { -Length / 2, Length / 2 })
            wood.Append(Shapes.Box(new Vector3(0.12f, 1.15f, 0.12f), 0.015f, 1).Translate(x, 0.575f, 0))
                .Append(Shapes.Box(new Vector3(0.16f, 0.05f, 0.16f), 0.012f, 1).Translate(x, 1.17f, 0));
        foreach (var y in new[] { 0.3f, 0.78f })
            wood.Append(Shapes.Box(new Vector3(Length, 0.08f, 0.04f), 0.01f, 1).Translate(0, y, -0.05f));
        // A picket: a plank with a pointed top, in front view.
        var picket = Profile.Of(new(-0.045f, 0), new(0.045f, 0), new(0.045f, PicketHeight - 0.07f), new(0, PicketHeight), new(-0.045f, PicketHeight - 0.07f));
        for (var i = 0; i < Pickets; i++)
        {
            var x = -Length / 2 + Length * (i + 0.5f) / Pickets;
            wood.Append(Shapes.Extrude(picket, 0.025f, Axis.Z, 0.006f, 1)
                .Translate(x, 0.04f, -0.085f)
                .Tint(Palette.Vary(Color.White, i, 0.04f)));
        }
        return new ModelNode("Fence").Add(Palette.Enamel, wood.TintWhere(p => Color.Html("#F4F0E6").Shade(-0.12f * Math.Clamp(1 - p.Y * 3, 0, 1))));
    }
}
