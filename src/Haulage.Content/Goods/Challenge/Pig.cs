using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Goods.Challenge.CreatureParts;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// A round pink pig with a grin, floppy ears, rosy cheeks, a muddy bottom and a corkscrew
/// tail, riding backwards to beam at the traffic behind. Modelled once at giant size; the
/// middle-sized pig of the first run is the same animal, smaller.
/// </summary>
static class Pig
{
    static readonly Color Skin = Color.Html("#F5B3B0");
    static readonly Color Blush = Color.Html("#EE8C8F");
    static readonly Color Snout = Color.Html("#E98F92");
    static readonly Color Mud = Color.Html("#8A6446");
    static readonly Color Hoof = Color.Html("#6A5552");

    const float BackHeight = 1.72f;
    const float Girth = 1.3f;
    const float Depth = 1.15f;

    /// <summary>The giant: a pig as long as a bus.</summary>
    public static ModelNode Giant(CargoSpace space) => Model("BigPig", space, 1, [-1.1f, 1.0f]);

    /// <summary>The middle-sized pig: under half the giant, still the biggest hog at the market.</summary>
    public static ModelNode Middle(CargoSpace space) => Model("MiddlePig", space, 0.44f, [-0.2f]);

    static ModelNode Model(string name, CargoSpace space, float size, float[] straps)
    {
        var hide = new MeshBuilder();
        var shine = new MeshBuilder();

        var body = Spine.Through([new(0, BackHeight + 0.05f, -2.55f), new(0, BackHeight, 0), new(0, BackHeight + 0.12f, 2.5f)], 28, Vector3.UnitY);
        hide.Append(body.Tube(t => new Vector2(Girth, Depth) * Rounded(t, 2.4f), 18, (_, _) => Skin).TintWhere(Muddy).Smooth(55));

        foreach (var (x, z) in new[] { (-0.74f, -1.5f), (0.74f, -1.5f), (-0.74f, 1.45f), (0.74f, 1.45f) })
        {
            var (leg, hoof) = Leg(new Vector3(x, 1.1f, z), 0, 0.4f, 0.33f, 0.2f, Skin);
            hide.Append(leg.TintWhere(Muddy));
            shine.Append(hoof.Tint(Hoof));
        }

        // The head grows out of the body's front: one round face, snout first.
        hide.Append(Ball(new(0, 1.95f, 2.6f), new(0.98f, 0.92f, 0.86f), Skin, 16, 10));
        hide.Append(Shapes.Cylinder(0.44f, 0.42f, 16, 0.08f, 2).Rotate(90, 0, 0).Translate(0, 1.78f, 3.47f).Tint(Snout));
        foreach (var side in new[] { -1f, 1f })
        {
            shine.Append(Ball(new(side * 0.15f, 1.8f, 3.69f), new(0.08f, 0.13f, 0.04f), Mud.Shade(-0.4f), 8, 4));
            shine.Append(Eye(new(side * 0.42f, 2.35f, 3.25f), 0.17f, new(side * 0.2f, 0.15f, 1), pupilScale: 0.55f));
            hide.Append(Ball(new(side * 0.62f, 1.72f, 3.15f), new(0.22f, 0.14f, 0.1f), Blush, 8, 4));
            // Ears: flat triangles that stand up and flop forward at the tips.
            hide.Append(Shapes.Cone(0.36f, 0.03f, 0.78f, 4).Scale(new Vector3(1, 1, 0.28f)).Rotate(62, 0, side * -30).Translate(side * 0.55f, 2.55f, 2.77f).Tint(Skin.Shade(-0.04f)));
        }
        // A wide grin under the snout.
        hide.Append(Spine.Through([new(-0.5f, 1.5f, 3.2f), new(-0.25f, 1.34f, 3.39f), new(0, 1.3f, 3.43f), new(0.25f, 1.34f, 3.39f), new(0.5f, 1.5f, 3.2f)], 12, Vector3.UnitY)
            .Tube(_ => new Vector2(0.04f), 6, (_, _) => Mud.Shade(-0.3f)));

        // The corkscrew tail.
        var coil = Enumerable.Range(0, 14).Select(i =>
        {
            var a = i * 0.9f;
            return new Vector3(MathF.Cos(a) * 0.16f, 2.2f + MathF.Sin(a) * 0.16f + i * 0.01f, -2.5f - i * 0.05f);
        }).ToArray();
        hide.Append(Spine.Through(coil, 36, Vector3.UnitY).Tube(t => new Vector2(0.07f * (1 - t * 0.5f)), 6, (_, _) => Skin));

        var node = new ModelNode(name);
        node.Add(CargoMaterials.Matte, hide.Rotate(0, 180, 0).Scale(size));
        node.Add(CargoMaterials.Shine, shine.Rotate(0, 180, 0).Scale(size));
        Straps.Lash(node, space, straps, BackHeight, Girth + 0.04f, Depth + 0.04f, scale: size);
        return node;
    }

    // Mud splashed up the legs and the lower flanks.
    static Color Muddy(Vector3 p) => Skin.Lerp(Mud, MathF.Max(Patches(p, 0.5f, 11) * Math.Clamp((1.3f - p.Y) * 1.5f, 0, 1), 0));
}
