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

    const float BackHeight = 1.6f;
    const float Girth = 1.3f;
    const float Depth = 1.2f;

    // The head is drawn for a longer body; this far back it meets the short, round one.
    const float HeadBack = 0.3f;

    /// <summary>How high the mud reaches up the legs.</summary>
    const float MudLine = 0.5f;

    /// <summary>The giant: a pig as long as a bus.</summary>
    public static ModelNode Giant(CargoSpace space) => Model("BigPig", space, 1, [-0.9f, 0.85f]);

    /// <summary>The middle-sized pig: under half the giant, still the biggest hog at the market.</summary>
    public static ModelNode Middle(CargoSpace space) => Model("MiddlePig", space, 0.44f, [-0.2f]);

    static ModelNode Model(string name, CargoSpace space, float size, float[] straps)
    {
        var hide = new MeshBuilder();
        var shine = new MeshBuilder();

        var body = Spine.Through([new(0, BackHeight + 0.05f, -2.25f), new(0, BackHeight, 0), new(0, BackHeight + 0.12f, 2.2f)], 28, Vector3.UnitY);
        hide.Append(body.Tube(t => new Vector2(Girth, Depth) * Rounded(t, 2.4f), 18, (_, _) => Skin).TintWhere(Muddy).Smooth(55));

        foreach (var (x, z) in new[] { (-0.74f, -1.3f), (0.74f, -1.3f), (-0.74f, 1.25f), (0.74f, 1.25f) })
        {
            var (leg, hoof) = Leg(new Vector3(x, 0.9f, z), 0, 0.46f, 0.38f, 0.18f, Skin);
            hide.Append(leg.TintWhere(Muddy));
            shine.Append(hoof.Tint(Hoof));
        }

        // The head grows out of the body's front: one round face, snout first.
        var head = new MeshBuilder();
        var headShine = new MeshBuilder();
        head.Append(Ball(new(0, 1.95f, 2.6f), new(0.98f, 0.92f, 0.86f), Skin, 16, 10));
        head.Append(Shapes.Cylinder(0.44f, 0.42f, 16, 0.08f, 2).Rotate(90, 0, 0).Translate(0, 1.78f, 3.47f).Tint(Snout));
        foreach (var side in new[] { -1f, 1f })
        {
            headShine.Append(Ball(new(side * 0.15f, 1.8f, 3.69f), new(0.08f, 0.13f, 0.04f), Mud.Shade(-0.4f), 8, 4));
            headShine.Append(Eye(new(side * 0.42f, 2.35f, 3.25f), 0.17f, new(side * 0.2f, 0.15f, 1), pupilScale: 0.55f));
            head.Append(Ball(new(side * 0.62f, 1.72f, 3.15f), new(0.22f, 0.14f, 0.1f), Blush, 8, 4));
            // Ears: flat triangles that stand up and flop forward at the tips.
            head.Append(Shapes.Extrude(Profile.Of(new(-0.3f, 0), new(0.3f, 0), new(0.05f, 0.62f)), 0.07f, Axis.Z, 0.025f, 1).Rotate(-38, 0, side * -32).Translate(side * 0.52f, 2.45f, 2.72f).Tint(Skin));
            head.Append(Shapes.Extrude(Profile.Of(new(-0.2f, 0.06f), new(0.2f, 0.06f), new(0.04f, 0.48f)), 0.02f, Axis.Z).Translate(0, 0, 0.045f).Rotate(-38, 0, side * -32).Translate(side * 0.52f, 2.45f, 2.72f).Tint(Blush));
        }
        // A wide grin under the snout.
        head.Append(Spine.Through([new(-0.5f, 1.5f, 3.2f), new(-0.25f, 1.34f, 3.39f), new(0, 1.3f, 3.43f), new(0.25f, 1.34f, 3.39f), new(0.5f, 1.5f, 3.2f)], 12, Vector3.UnitY)
            .Tube(_ => new Vector2(0.04f), 6, (_, _) => Mud.Shade(-0.3f)));

        hide.Append(head.Translate(0, 0, -HeadBack));
        shine.Append(headShine.Translate(0, 0, -HeadBack));

        // The corkscrew tail.
        var coil = Enumerable.Range(0, 14).Select(i =>
        {
            var a = i * 0.9f;
            return new Vector3(MathF.Cos(a) * 0.16f, 2.2f + MathF.Sin(a) * 0.16f + i * 0.01f, -2.2f - i * 0.05f);
        }).ToArray();
        hide.Append(Spine.Through(coil, 36, Vector3.UnitY).Tube(t => new Vector2(0.07f * (1 - t * 0.5f)), 6, (_, _) => Skin));

        var node = new ModelNode(name);
        node.Add(CargoMaterials.Matte, hide.Rotate(0, 180, 0).Scale(size));
        node.Add(CargoMaterials.Shine, shine.Rotate(0, 180, 0).Scale(size));
        Straps.Lash(node, space, straps, BackHeight, Girth + 0.04f, Depth + 0.04f, scale: size);
        return node;
    }

    // Legs caked in mud to the knees, and splashes up the lower flanks.
    static Color Muddy(Vector3 p) => p.Y < MudLine + 0.08f * MathF.Sin(p.X * 9 + p.Z * 7)
        ? Mud.Lerp(Skin, Math.Clamp(p.Y / MudLine - 0.4f, 0, 0.5f))
        : Skin.Lerp(Mud, Patches(p, 0.5f, 11) * Math.Clamp((1.3f - p.Y) * 1.5f, 0, 0.8f));
}
