using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Steel security doors laid flat in two stacks on timber bearers, lengthways in the bed, with
/// cardboard guards on their corners and straps over the guards. The top door of each stack
/// shows its raised panels, lever handle, lock and spy hole.
/// </summary>
static class SecurityDoors
{
    static readonly Color[] Finishes = [Color.Html("#7B3A2A"), Color.Html("#4E5B57")];
    const float Thickness = 0.075f;
    const int PerStack = 7;
    const float Bearer = 0.08f;

    public static ModelNode Model(CargoHold hold)
    {
        var width = MathF.Min(0.9f, hold.HalfWidth - Lashing.Reach - 0.04f);
        var length = MathF.Min(2.05f, hold.Length - 0.1f);
        var steel = new MeshBuilder();
        var chrome = new MeshBuilder();
        var timber = new MeshBuilder();
        var card = new MeshBuilder();
        var top = Bearer + PerStack * Thickness;
        foreach (var (side, finish) in new[] { (-1, Finishes[0]), (1, Finishes[1]) })
        {
            var x = side * (hold.HalfWidth - Lashing.Reach - 0.02f - width / 2);
            for (var k = 0; k < 3; k++)
                timber.Append(Shapes.BoxBetween(new(x - width / 2 + 0.04f, 0, -length * 0.38f * (k - 1) - 0.05f), new(x + width / 2 - 0.04f, Bearer, -length * 0.38f * (k - 1) + 0.05f), 0.01f, 1)
                    .Tint(Palette.Vary(GoodsPalette.Colors.Pallet, side * 5 + k)));
            for (var n = 0; n < PerStack; n++)
            {
                var y = Bearer + n * Thickness;
                var shift = Warping.Noise(side * 17 + n) * 0.012f;
                steel.Append(Shapes.BoxBetween(new(x - width / 2 + shift, y, -length / 2), new(x + width / 2 + shift, y + Thickness - 0.004f, length / 2), 0.012f, 1)
                    .Tint(Palette.Vary(finish, n, 0.03f)));
            }
            steel.Append(Face(width, length, finish).Translate(x, top, 0));
            chrome.Append(Fittings(width, length, side).Translate(x, top, 0));
            foreach (var (cx, cz) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
                card.Append(Guard().Scale(new Vector3(cx, 1, cz)).Translate(x + cx * (width / 2 + 0.01f), 0, cz * (length / 2 + 0.01f)));
        }
        var girth = hold.HalfWidth - Lashing.Reach;
        var straps = Lashing.StrapAcross(girth, top + 0.012f, -length / 2 + 0.06f).Append(Lashing.StrapAcross(girth, top + 0.012f, length / 2 - 0.06f));
        return new ModelNode("Door")
            .Add(GoodsPalette.Satin, steel.Append(straps))
            .Add(Palette.Chrome, chrome)
            .Add(GoodsPalette.Timber, timber)
            .Add(GoodsPalette.Matte, card.Tint(GoodsPalette.Colors.Cardboard));
    }

    // Two raised panels and a frame bead on the face of the top door, the hinge side toward -x.
    static MeshBuilder Face(float width, float length, Color finish)
    {
        var raised = finish.Shade(0.1f);
        var face = new MeshBuilder();
        foreach (var (from, to) in new[] { (-0.44f, -0.04f), (0.04f, 0.44f) })
            face.Append(Shapes.BoxBetween(new(-width * 0.36f, 0, length * from), new(width * 0.3f, 0.014f, length * to), 0.008f, 1).Tint(raised));
        face.Append(Shapes.BoxBetween(new(-width * 0.24f, 0.014f, length * 0.1f), new(width * 0.18f, 0.02f, length * 0.38f), 0.004f, 1).Tint(finish.Shade(-0.08f)));
        face.Append(Shapes.BoxBetween(new(-width * 0.24f, 0.014f, -length * 0.38f), new(width * 0.18f, 0.02f, -length * 0.1f), 0.004f, 1).Tint(finish.Shade(-0.08f)));
        return face;
    }

    // Lever handle and lock plate on the latch side, spy hole high up, hinges on the other edge.
    static MeshBuilder Fittings(float width, float length, int seed)
    {
        var latch = width * 0.4f;
        var fittings = Shapes.BoxBetween(new(latch - 0.03f, 0, -0.2f), new(latch + 0.03f, 0.012f, 0.08f), 0.004f, 1)
            .Append(Shapes.BoxBetween(new(latch - 0.015f, 0.012f, -0.02f), new(latch + 0.015f, 0.05f, 0.0f)))
            .Append(Shapes.BoxBetween(new(latch - 0.18f, 0.04f, -0.02f), new(latch + 0.01f, 0.062f, 0.02f), 0.006f, 1))
            .Append(Shapes.Cylinder(0.018f, 0.012f, 6).Translate(latch, 0.006f, -0.14f))
            .Append(Shapes.Cylinder(0.012f, 0.01f, 6).Translate(0, 0.005f, length * 0.36f));
        for (var k = -1; k <= 1; k++)
            fittings.Append(Shapes.BoxBetween(new(-width / 2 - 0.008f, -Thickness * 0.6f, k * length * 0.38f - 0.06f), new(-width / 2 + 0.006f, -0.01f, k * length * 0.38f + 0.06f)));
        return fittings.Tint(Palette.Vary(Color.Html("#E6C46A"), seed, 0.03f));
    }

    // An L of cardboard that hugs a stack's corner from the bearers to over the top door.
    static MeshBuilder Guard()
    {
        var height = Bearer + PerStack * Thickness + 0.02f;
        return Shapes.BoxBetween(new(-0.12f, 0, -0.01f), new(0.01f, height, 0.01f))
            .Append(Shapes.BoxBetween(new(-0.01f, 0, -0.12f), new(0.01f, height, 0.01f)))
            .Append(Shapes.BoxBetween(new(-0.12f, height - 0.012f, -0.12f), new(0.01f, height, 0.01f)));
    }
}
