using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Goods.Challenge.CreatureParts;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// A cloud of a sheep lying on the deck with her legs tucked under, her black face poking out
/// of the fleece, lids half down: she has seen motorways before. A yellow tag in one ear says
/// somebody owns her. She rides facing back, like the others.
/// </summary>
static class GiantSheep
{
    static readonly Color Fleece = Color.Html("#F4EEDC");
    static readonly Color Face = Color.Html("#2E2B30");
    static readonly Color Nose = Color.Html("#5A4A4E");
    static readonly Color Tag = Color.Html("#F2C531");

    const float Middle = 1.22f;
    const float Girth = 1.0f;
    const float Depth = 1.1f;
    const int Puffs = 42;

    public static ModelNode Model(CargoSpace space)
    {
        var hide = new MeshBuilder();
        var shine = new MeshBuilder();

        var body = Spine.Through([new(0, Middle, -3.1f), new(0, Middle + 0.05f, 0), new(0, Middle, 2.3f)], 20, Vector3.UnitY);
        hide.Append(body.Tube(t => new Vector2(Girth, Depth) * Rounded(t, 2.5f), 14, (_, _) => Fleece));

        // The fleece: puffs scattered over the back and flanks, none below the deck.
        var fleece = new MeshBuilder();
        for (var i = 0; i < Puffs; i++)
        {
            var t = 0.06f + 0.88f * Hash(i, 1);
            var around = (-25 + 230 * Hash(i, 2)) * MathF.PI / 180;
            var (centre, right, up, _) = body.At(t);
            var reach = Rounded(t, 2.5f) * 0.92f;
            var at = centre + right * (MathF.Cos(around) * Girth * reach) + up * (MathF.Sin(around) * Depth * reach);
            var size = 0.4f + 0.18f * Hash(i, 3);
            fleece.Append(Shapes.IcoSphere(size, 1).Scale(new Vector3(1, 0.85f, 1)).Translate(at).Tint(Palette.Vary(Fleece, i, 0.035f)));
        }
        hide.Append(fleece);
        hide.Append(Ball(new(0, 1.55f, -3.35f), new(0.32f), Fleece.Shade(-0.03f), 8, 6));

        // Legs folded under: the fore hooves stick out in front, the hind ones at the sides.
        foreach (var side in new[] { -1f, 1f })
        {
            hide.Append(Spine.Through([new(side * 0.5f, 0.42f, 1.6f), new(side * 0.48f, 0.22f, 2.4f), new(side * 0.44f, 0.16f, 2.95f)], 8, Vector3.UnitY)
                .Tube(t => new Vector2(0.17f - 0.03f * t), 8, (_, _) => Face));
            shine.Append(Ball(new(side * 0.44f, 0.13f, 3.1f), new(0.16f, 0.12f, 0.14f), Hoof, 8, 5));
            hide.Append(Spine.Through([new(side * 0.95f, 0.55f, -2.1f), new(side * 1.08f, 0.26f, -1.5f), new(side * 1.05f, 0.16f, -0.95f)], 8, Vector3.UnitY)
                .Tube(t => new Vector2(0.18f - 0.03f * t), 8, (_, _) => Face));
            shine.Append(Ball(new(side * 1.05f, 0.13f, -0.8f), new(0.15f, 0.12f, 0.15f), Hoof, 8, 5));
        }

        // The face: long and dark, nose down a little, with a topknot of fleece.
        hide.Append(Ball(new(0, 1.95f, 3.0f), new(0.48f, 0.55f, 0.78f), Face, 14, 10));
        hide.Append(Ball(new(0, 1.72f, 3.55f), new(0.36f, 0.36f, 0.4f), Face, 12, 8));
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5;
            hide.Append(Shapes.IcoSphere(0.24f, 1).Translate(MathF.Cos(a) * 0.22f, 2.5f + MathF.Sin(a * 2) * 0.04f, 2.8f + MathF.Sin(a) * 0.2f).Tint(Palette.Vary(Fleece, 50 + i, 0.03f)));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new Vector3(side * 0.33f, 2.12f, 3.38f);
            shine.Append(Eye(eye, 0.17f, new(side * 0.3f, 0, 1)));
            hide.Append(Lid(eye, 0.17f, 0.5f, Face.Shade(0.08f)));
            hide.Append(Ball(Vector3.Zero, new(0.36f, 0.09f, 0.17f), Face, 10, 6).Rotate(0, side * 15, side * 20).Translate(side * 0.66f, 2.08f, 2.8f));
            shine.Append(Ball(new(side * 0.13f, 1.74f, 3.93f), new(0.06f, 0.04f, 0.03f), Nose, 6, 4));
        }
        shine.Append(Shapes.Box(new Vector3(0.05f, 0.2f, 0.14f), 0.015f, 1).Translate(0.86f, 1.92f, 2.8f).Tint(Tag));
        // A flat little mouth, chewing.
        hide.Append(Spine.Through([new(-0.16f, 1.5f, 3.8f), new(0, 1.47f, 3.88f), new(0.16f, 1.52f, 3.8f)], 6, Vector3.UnitY)
            .Tube(_ => new Vector2(0.022f), 5, (_, _) => Nose.Shade(0.2f)));

        var node = new ModelNode("BigSheep");
        node.Add(CargoMaterials.Matte, hide.Rotate(0, 180, 0));
        node.Add(CargoMaterials.Shine, shine.Rotate(0, 180, 0));
        // Drawn tight: the straps sink a little into the fleece.
        Straps.Lash(node, space, [-1.2f, 0.8f], Middle, Girth + 0.42f, Depth + 0.3f);
        return node;
    }

    // Repeatable scatter in 0 to 1 for the puffs.
    static float Hash(int i, int salt)
    {
        var h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
