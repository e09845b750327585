using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The rim every truck leaves the works on: a pressed steel disc with round hand holes, ten
/// studs and a domed cap, sized for a tyre of <see cref="TruckWheels.RimFits"/> metres and
/// facing -x.
/// </summary>
static class TruckRim
{
    const float Radius = 0.25f;
    const float Hub = 0.085f;
    const int Segments = 20;
    const int Holes = 5;
    const int Studs = 10;

    // One material, shaded by vertex colour, so that each wheel costs a single draw for its rim.
    public static ModelNode Model() => new ModelNode("Rim")
        .Add(Palette.Chrome, Disc().Tint(Palette.Colors.Steel.Shade(0.35f)).Append(HandHoles().Tint(Palette.Colors.Ink)).Append(Cap()));

    // Drawn in (radius, outward) from the back to the hub, turned about the axle.
    static MeshBuilder Disc() => Shapes.Lathe(
        [new(0, -0.06f), new(Radius - 0.005f, -0.06f), new(Radius - 0.005f, 0.035f), new(Radius + 0.012f, 0.06f), new(Radius - 0.02f, 0.07f),
         new(0.19f, 0.04f), new(0.13f, 0.045f), new(Hub + 0.03f, 0.065f), new(Hub, 0.068f), new(0, 0.068f)],
        Segments, smoothing: 35).Rotate(0, 0, 90);

    static MeshBuilder HandHoles()
    {
        var holes = new MeshBuilder();
        for (var i = 0; i < Holes; i++)
            holes.Append(Shapes.Cylinder(0.03f, 0.01f, 10).Rotate(0, 0, 90)
                .Translate(-0.045f, 0.16f, 0).Transform(Matrix4x4.CreateRotationX(MathF.Tau * (i + 0.5f) / Holes)));
        return holes;
    }

    static MeshBuilder Cap()
    {
        var cap = Shapes.Lathe([new(0, 0.06f), new(Hub - 0.02f, 0.06f), new(Hub - 0.035f, 0.09f), new(0.02f, 0.1f), new(0, 0.1f)], 12).Rotate(0, 0, 90);
        for (var i = 0; i < Studs; i++)
            cap.Append(Shapes.Cylinder(0.011f, 0.03f, 6).Rotate(0, 0, 90)
                .Translate(-0.075f, Hub + 0.012f, 0).Transform(Matrix4x4.CreateRotationX(MathF.Tau * i / Studs)));
        return cap.Tint(Palette.Colors.Cream.Shade(0.3f));
    }
}
