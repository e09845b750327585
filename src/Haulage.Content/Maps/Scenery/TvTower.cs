using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// The town's television tower, 118 m to the tip of its mast: a tapering concrete shaft on three
/// splayed legs, a round pod half-way up, a glazed viewing drum near the top and a mast banded red
/// and white. Seen over the roofs from anywhere in town.
/// </summary>
static class TvTower
{
    const float Shaft = 84, PodAt = 46, DrumAt = 76, MastHeight = 30;

    static readonly Color Concrete = Color.Html("#E4DED2");
    static readonly Color Pod = Color.Html("#D8614A");
    static readonly Color Glass = Color.Html("#4F7FA0");

    public static ModelNode Model()
    {
        var node = new ModelNode("TV Tower");
        var concrete = Shapes.Cone(2.8f, 1.6f, Shaft, 14).Translate(0, -1, 0);
        for (var leg = 0; leg < 3; leg++)
            concrete.Append(Shapes.Box(new Vector3(1.6f, 22, 1.6f)).Rotate(0, 0, 17).Translate(-3.4f, 10, 0).Rotate(0, leg * 120, 0));
        concrete.Append(Shapes.Cylinder(7.5f, 0.8f, 16).Translate(0, DrumAt - 0.4f, 0))
            .Append(Shapes.Cylinder(7.8f, 0.8f, 16).Translate(0, DrumAt + 4.4f, 0))
            .Append(Shapes.Cone(6.5f, 2, 3, 16).Translate(0, DrumAt + 4.8f, 0))
            .Append(Shapes.Cylinder(5.5f, 1, 16).Translate(0, 1, 0));
        node.Add(Palette.Plastic, concrete.Tint(Concrete));
        node.Add(Palette.Paint, Shapes.Sphere(7, 14, 9).Translate(0, PodAt, 0).Tint(Pod)
            .Append(Shapes.Sphere(3, 10, 6).Translate(0, DrumAt + 10, 0).Tint(Pod))
            .Append(Shapes.Cylinder(7.2f, 4, 16).Translate(0, DrumAt + 2, 0).Tint(Glass)));
        var mast = new MeshBuilder();
        for (var band = 0; band < 6; band++)
        {
            var height = MastHeight / 6;
            var radius = 0.7f - band * 0.09f;
            mast.Append(Shapes.Cylinder(radius, height, 8).Translate(0, DrumAt + 12 + band * height + height / 2, 0).Tint(band % 2 == 0 ? Pod : Color.White));
        }
        node.Add(Palette.Paint, mast);
        return node;
    }
}
