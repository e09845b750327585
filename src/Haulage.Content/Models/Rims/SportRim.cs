using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Rims;

/// <summary>
/// A dark six-spoke sport rim: wide satin-black spokes with machined bright faces, a
/// machined edge round the lip, and a black cap ringed in orange.
/// </summary>
static class SportRim
{
    const float Radius = RimParts.Radius;
    const int Segments = 24;
    const int Spokes = 6;

    static readonly Color Coat = Color.Html("#383D47");
    static readonly Color Inside = Color.Html("#16181D");
    static readonly Color Machined = Color.Html("#BFC7D2");
    static readonly Color Orange = Color.Html("#F07A1A");

    public static ModelNode Model() => new ModelNode("Rim").Add(RimFinish.Satin, Build().FaceOut());

    static MeshBuilder Build()
    {
        var rim = RimParts.Turned(Segments, new(0, -0.05f), new(Radius - 0.03f, -0.05f), new(Radius - 0.012f, 0.0f), new(Radius - 0.012f, 0.03f), new(0, 0.03f)).Tint(Inside);
        // Lip with a bright machined edge.
        rim.Append(RimParts.Hoop(Segments, new(Radius - 0.016f, 0.025f), new(Radius + 0.008f, 0.03f), new(Radius + 0.01f, 0.05f), new(Radius - 0.02f, 0.052f)).Tint(Coat));
        rim.Append(RimParts.Hoop(Segments, new(Radius - 0.004f, 0.05f), new(Radius + 0.01f, 0.05f), new(Radius + 0.008f, 0.058f), new(Radius - 0.006f, 0.058f)).Tint(Machined));
        var spoke = RimParts.Spoke(0.07f, Radius - 0.016f, 0.075f, 0.05f, 0.03f, hubHeight: 0.062f, lipHeight: 0.04f, bevel: 0.006f).Tint(Coat);
        // A machined stripe along the middle of each spoke's face.
        var stripe = RimParts.Spoke(0.085f, Radius - 0.03f, 0.018f, 0.012f, 0.006f, hubHeight: 0.079f, lipHeight: 0.057f, bevel: 0).Tint(Machined);
        rim.Append(RimParts.Around(spoke.Append(stripe), Spokes, 90));
        rim.Append(RimParts.Turned(Segments, new(0, 0.045f), new(0.09f, 0.045f), new(0.084f, 0.07f), new(0.06f, 0.078f), new(0, 0.078f)).Tint(Coat));
        rim.Append(RimParts.Hoop(Segments, new(0.04f, 0.077f), new(0.05f, 0.077f), new(0.048f, 0.086f), new(0.04f, 0.087f)).Tint(Orange));
        rim.Append(RimParts.Turned(16, new(0, 0.082f), new(0.04f, 0.082f), new(0.034f, 0.094f), new(0, 0.097f)).Tint(Coat));
        rim.Append(RimParts.Nuts(6, 0.065f, 0.082f, 0.008f, Machined));
        return rim;
    }
}
