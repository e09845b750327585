using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Rims;

/// <summary>
/// The rim every truck leaves the works on: a pressed steel disc with round hand holes, ten
/// studs and a domed cap.
/// </summary>
static class WorksRim
{
    const float Radius = RimParts.Radius;
    const float Hub = 0.085f;
    const int Segments = 20;
    const int Holes = 5;
    const int Studs = 10;

    // One material, shaded by vertex colour, so that each wheel costs a single draw for its rim.
    public static ModelNode Model() => new ModelNode("Rim")
        .Add(Palette.Chrome, Disc().Tint(Palette.Colors.Steel.Shade(0.35f)).Append(HandHoles().Tint(Palette.Colors.Ink)).Append(Cap()).FaceOut());

    // Drawn in (radius, outward) from the back to the hub.
    static MeshBuilder Disc() => Shapes.Lathe(
        [new(0, -0.06f), new(Radius - 0.005f, -0.06f), new(Radius - 0.005f, 0.035f), new(Radius + 0.012f, 0.06f), new(Radius - 0.02f, 0.07f),
         new(0.19f, 0.04f), new(0.13f, 0.045f), new(Hub + 0.03f, 0.065f), new(Hub, 0.068f), new(0, 0.068f)],
        Segments, smoothing: 35);

    static MeshBuilder HandHoles() =>
        RimParts.Around(Shapes.Cylinder(0.03f, 0.01f, 10).Translate(0.16f, 0.045f, 0), Holes, 180f / Holes);

    static MeshBuilder Cap()
    {
        var cap = Shapes.Lathe([new(0, 0.06f), new(Hub - 0.02f, 0.06f), new(Hub - 0.035f, 0.09f), new(0.02f, 0.1f), new(0, 0.1f)], 12);
        cap.Append(RimParts.Around(Shapes.Cylinder(0.011f, 0.03f, 6).Translate(Hub + 0.012f, 0.075f, 0), Studs));
        return cap.Tint(Palette.Colors.Cream.Shade(0.3f));
    }
}
