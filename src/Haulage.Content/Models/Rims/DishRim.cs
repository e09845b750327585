using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Rims;

/// <summary>
/// A deep-dish chrome rim: a wide mirror lip stepping down to a face set deep inside, a red
/// ring painted round the step, eight short spokes and a big chrome cap.
/// </summary>
static class DishRim
{
    const float Radius = RimParts.Radius;
    const int Segments = 28;
    const int Spokes = 8;

    /// <summary>Height above which the lip's face catches the light; below it the dish wall falls away in shade.</summary>
    const float LipFace = 0.07f;

    static readonly Color Mirror = Color.Html("#DCE2E9");
    static readonly Color Shadowed = Color.Html("#7D8796");
    static readonly Color Red = Color.Html("#D8232A");
    static readonly Color Deep = Color.Html("#262A32");

    public static ModelNode Model() => new ModelNode("Rim").Add(RimFinish.Chrome, Build().FaceOut());

    static MeshBuilder Build()
    {
        // The lip stands proud at the tyre's face; the dish wall falls from it to the face.
        var rim = RimParts.Hoop(Segments,
            new(Radius - 0.004f, -0.05f), new(Radius + 0.012f, 0.07f), new(Radius + 0.004f, 0.082f), new(Radius - 0.05f, 0.076f),
            new(Radius - 0.062f, 0.06f), new(Radius - 0.066f, -0.03f), new(Radius - 0.02f, -0.05f))
            .TintWhere(p => p.Y > LipFace ? Mirror : Shadowed);
        // The red ring laid into the lip's face.
        rim.Append(RimParts.Hoop(Segments, new(Radius - 0.042f, 0.079f), new(Radius - 0.024f, 0.08f), new(Radius - 0.025f, 0.085f), new(Radius - 0.041f, 0.084f)).Tint(Red));
        // The back plate, dark behind the spokes.
        rim.Append(RimParts.Turned(Segments, new(0, -0.04f), new(Radius - 0.06f, -0.04f), new(Radius - 0.06f, -0.01f), new(0, -0.01f)).Tint(Deep));
        var spoke = RimParts.Spoke(0.07f, Radius - 0.064f, 0.05f, 0.03f, 0.024f, hubHeight: 0.022f, lipHeight: 0.004f, bevel: 0.006f);
        rim.Append(RimParts.Around(spoke, Spokes).Tint(Shadowed.Lerp(Mirror, 0.6f)));
        // A big domed cap with a collar.
        rim.Append(RimParts.Turned(Segments, new(0, 0.0f), new(0.085f, 0.0f), new(0.09f, 0.03f), new(0.075f, 0.055f), new(0.045f, 0.068f), new(0, 0.072f)).Tint(Mirror));
        rim.Append(RimParts.Hoop(Segments, new(0.086f, 0.018f), new(0.094f, 0.018f), new(0.094f, 0.03f), new(0.087f, 0.032f)).Tint(Red));
        return rim;
    }
}
