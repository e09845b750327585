using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Rims;

/// <summary>
/// A polished multi-spoke alloy: ten slim spokes in pairs over a dark barrel, a bright lip, a
/// centre cap with a blue-grey ring and five nuts.
/// </summary>
static class AlloyRim
{
    const float Radius = RimParts.Radius;
    const int Segments = 28;
    const int Pairs = 5;

    static readonly Color Polish = Color.Html("#E4E9EF");
    static readonly Color Face = Color.Html("#C9D1DB");
    static readonly Color Barrel = Color.Html("#2F343E");
    static readonly Color Accent = Color.Html("#3E5C7E");

    public static ModelNode Model() => new ModelNode("Rim").Add(RimFinish.Alloy, Build().FaceOut());

    static MeshBuilder Build()
    {
        // The barrel and the dark plate behind the spokes, so the gaps read deep.
        var rim = RimParts.Turned(Segments, new(0, -0.05f), new(Radius - 0.03f, -0.05f), new(Radius - 0.012f, 0.0f), new(Radius - 0.012f, 0.03f), new(0, 0.03f)).Tint(Barrel);
        // The polished lip, rounded over the tyre's bead.
        rim.Append(RimParts.Hoop(Segments, new(Radius - 0.014f, 0.025f), new(Radius + 0.008f, 0.03f), new(Radius + 0.01f, 0.055f), new(Radius - 0.004f, 0.062f), new(Radius - 0.022f, 0.05f)).Tint(Polish));
        var spoke = RimParts.Spoke(0.075f, Radius - 0.015f, 0.026f, 0.02f, 0.022f, hubHeight: 0.068f, lipHeight: 0.045f);
        // Each pair opens towards the lip like a V.
        var pair = spoke.Clone().Transform(Matrix4x4.CreateRotationY(7 * MathF.PI / 180)).Append(spoke.Transform(Matrix4x4.CreateRotationY(-7 * MathF.PI / 180)));
        rim.Append(RimParts.Around(pair, Pairs).Tint(Face));
        // Hub boss, accent ring and dome.
        rim.Append(RimParts.Turned(Segments, new(0, 0.05f), new(0.09f, 0.05f), new(0.085f, 0.072f), new(0.062f, 0.08f), new(0, 0.08f)).Tint(Face));
        rim.Append(RimParts.Hoop(Segments, new(0.036f, 0.079f), new(0.046f, 0.079f), new(0.044f, 0.088f), new(0.036f, 0.09f)).Tint(Accent));
        rim.Append(RimParts.Turned(16, new(0, 0.085f), new(0.036f, 0.085f), new(0.03f, 0.097f), new(0.012f, 0.102f), new(0, 0.102f)).Tint(Polish));
        rim.Append(RimParts.Nuts(5, 0.062f, 0.086f, 0.008f, Barrel.Shade(0.5f)));
        return rim;
    }
}
