using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Woven white sacks of rice, laid in rows five high, every other layer shifted like
/// brickwork; the top layer shows its red and green print, and two straps hold the lot.
/// </summary>
static class RiceSacks
{
    static readonly Color Weave = Color.Html("#F1ECDF");
    static readonly Color PrintRed = Color.Html("#C8372D");
    static readonly Color PrintGreen = Color.Html("#3E8A4A");

    const int Across = 2;
    const int Along = 5;
    const int Layers = 5;
    const float Thickness = 0.17f;

    public static ModelNode Model(CargoHold bed)
    {
        var hold = bed with { HalfWidth = bed.HalfWidth - Lashing.Reach };
        var sacks = new MeshBuilder();
        var print = new MeshBuilder();
        var size = new Vector3(hold.Length / Along - 0.03f, Thickness, hold.Width / Across - 0.04f);
        for (var layer = 0; layer < Layers; layer++)
        {
            // Odd layers sit half a sack along, so the sacks lock over the joints below.
            var count = layer % 2 == 0 ? Along : Along - 1;
            for (var i = 0; i < Across; i++)
                for (var j = 0; j < count; j++)
                {
                    var seed = layer * 53 + i * 11 + j;
                    var x = -hold.HalfWidth + (i + 0.5f) * hold.Width / Across;
                    var z = -hold.HalfLength + (j + 0.5f + layer % 2 * 0.5f) * hold.Length / Along;
                    var at = new Vector3(x, layer * Thickness * 0.86f, z);
                    var yaw = 90 + Warping.Noise(seed) * 3;
                    sacks.Append(Sack.Shape(size).Rotate(0, yaw, 0).Translate(at).Tint(Palette.Vary(Weave, seed, 0.04f)));
                    if (layer == Layers - 1)
                        print.Append(Label(size).Rotate(0, yaw, 0).Translate(at));
                }
        }
        var top = (Layers - 1) * Thickness * 0.86f + Thickness;
        return new ModelNode("Rice")
            .Add(GoodsPalette.Matte, sacks)
            .Add(GoodsPalette.Satin, print.Append(Lashing.StrapAcross(hold.HalfWidth, top, -hold.HalfLength * 0.5f))
                .Append(Lashing.StrapAcross(hold.HalfWidth, top, hold.HalfLength * 0.5f)));
    }

    // The print on a sack's face: a red panel between two green bands, across the sack.
    static MeshBuilder Label(Vector3 size)
    {
        var y = size.Y * 0.93f;
        return Shapes.BoxBetween(new(-size.X * 0.32f, y - 0.02f, -size.Z * 0.2f), new(size.X * 0.32f, y + 0.002f, size.Z * 0.2f)).Tint(PrintRed)
            .Append(Shapes.BoxBetween(new(-size.X * 0.36f, y - 0.024f, size.Z * 0.25f), new(size.X * 0.36f, y - 0.004f, size.Z * 0.31f)).WithMirror(Vector3.UnitZ).Tint(PrintGreen));
    }
}
