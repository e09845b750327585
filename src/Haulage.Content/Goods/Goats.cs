using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;

namespace Haulage.Content.Goods;

/// <summary>
/// Live goats in a slatted timber pen on a bed of straw: three of them, each its own coat,
/// one looking out over the rail, horns, beards, ears and stubby tails.
/// </summary>
static class Goats
{
    readonly record struct Coat(Color Body, Color Patch, Color Horn);

    static readonly Coat[] Coats =
    [
        new(Color.Html("#F2EEE4"), Color.Html("#D8CFC0"), Color.Html("#B9A78A")),
        new(Color.Html("#8A5A36"), Color.Html("#2E2A2A"), Color.Html("#6F6658")),
        new(Color.Html("#D4B48A"), Color.Html("#F4EFE6"), Color.Html("#9C8B72")),
    ];

    static readonly Color Straw = Color.Html("#E0C46C");
    static readonly Color Hoof = Color.Html("#3A3330");

    const float PenHeight = 1.05f;

    // Grown goats: a size up from the kid the model is drawn as.
    const float Size = 1.15f;
    const float Post = 0.07f;

    public static ModelNode Model(CargoHold hold)
    {
        var fur = new MeshBuilder();
        var hard = new MeshBuilder();
        var pen = Pen(hold);
        var straw = Shapes.Grid(hold.Width - 0.1f, hold.Length - 0.1f, 6, 8, (x, z) => 0.02f + 0.02f * Warping.Noise((int)(x * 31 + 50) * 97 + (int)(z * 29 + 50)))
            .Tint(Straw);
        // Where each goat stands, which way it faces, and whether it lifts its head to look out.
        (Vector3 At, float Yaw, bool Looking)[] herd =
        [
            (new(-hold.HalfWidth * 0.4f, 0, hold.HalfLength * 0.45f), 160, false),
            (new(-hold.HalfWidth * 0.06f, 0, -hold.HalfLength * 0.05f), 95, true),
            (new(-hold.HalfWidth * 0.3f, 0, -hold.HalfLength * 0.52f), 15, false),
        ];
        for (var k = 0; k < herd.Length; k++)
        {
            var (at, yaw, looking) = herd[k];
            var (coat, horn) = Goat(Coats[k], looking);
            fur.Append(coat.Scale(Size).Rotate(0, yaw, 0).Translate(at));
            hard.Append(horn.Scale(Size).Rotate(0, yaw, 0).Translate(at));
        }
        return new ModelNode("Goat")
            .Add(GoodsPalette.Matte, fur.Append(straw))
            .Add(GoodsPalette.Satin, hard)
            .Add(GoodsPalette.Timber, pen);
    }

    // Corner posts and three rails round the sides, a gate of the same at the back.
    static MeshBuilder Pen(CargoHold hold)
    {
        var (w, l) = (hold.HalfWidth, hold.HalfLength);
        var pen = new MeshBuilder();
        foreach (var z in new[] { -l + Post / 2, 0, l - Post / 2 })
            pen.Append(Shapes.BoxBetween(new(w - Post, 0, z - Post / 2), new(w, PenHeight, z + Post / 2), 0.01f, 1).WithMirrorX().Tint(GoodsPalette.Colors.CrateDark));
        for (var r = 0; r < 3; r++)
        {
            var y = 0.3f + r * (PenHeight - 0.35f) / 2;
            var shade = Palette.Vary(GoodsPalette.Colors.Crate, r, 0.06f);
            pen.Append(Shapes.BoxBetween(new(w - Post - 0.03f, y - 0.05f, -l), new(w - Post, y + 0.05f, l), 0.008f, 1).WithMirrorX().Tint(shade));
            pen.Append(Shapes.BoxBetween(new(-w + Post, y - 0.05f, l - 0.03f), new(w - Post, y + 0.05f, l), 0.008f, 1).WithMirror(Vector3.UnitZ).Tint(shade));
        }
        return pen;
    }

    // A goat facing +z, about a metre long: a deep barrel on short legs, a neck that rises
    // forward, a wedge of a head with ears out sideways, swept-back horns and a beard.
    static (MeshBuilder Fur, MeshBuilder Horn) Goat(Coat coat, bool looking)
    {
        const float legTop = 0.36f;
        var fur = Shapes.Loft([
            Section.At(Profile.RoundedRectangle(0.24f, 0.26f, 0.09f, 1), new(0, legTop + 0.14f, -0.44f)),
            Section.At(Profile.RoundedRectangle(0.36f, 0.36f, 0.13f, 1), new(0, legTop + 0.16f, -0.26f)),
            Section.At(Profile.RoundedRectangle(0.4f, 0.4f, 0.14f, 1), new(0, legTop + 0.17f, 0.05f)),
            Section.At(Profile.RoundedRectangle(0.3f, 0.36f, 0.12f, 1), new(0, legTop + 0.19f, 0.3f)),
        ]).Tint(coat.Body);
        // A saddle of darker colour over the back, and a stubby tail cocked up.
        fur.Append(Shapes.BoxBetween(new(-0.16f, legTop + 0.27f, -0.3f), new(0.16f, legTop + 0.38f, 0.18f), 0.05f, 1).Tint(coat.Patch));
        fur.Append(Shapes.Box(new(0.06f, 0.14f, 0.05f), 0.02f, 1).Rotate(-35, 0, 0).Translate(0, legTop + 0.32f, -0.47f).Tint(coat.Patch));
        foreach (var (x, z) in Legs)
            fur.Append(Shapes.Cone(0.05f, 0.032f, legTop + 0.06f, 5).Rotate(180, 0, 0).Translate(x, legTop + 0.1f, z).Tint(coat.Body.Shade(-0.05f)));

        // The neck, and the head raised high when the goat looks out over the rail.
        var headPitch = looking ? -15f : 25f;
        var neckTop = looking ? new Vector3(0, legTop + 0.52f, 0.5f) : new Vector3(0, legTop + 0.45f, 0.5f);
        fur.Append(Rods.Between(new(0, legTop + 0.22f, 0.3f), neckTop, 0.1f, 6).Tint(coat.Body));
        var head = Shapes.Loft([
            Section.At(Profile.RoundedRectangle(0.17f, 0.18f, 0.06f, 1), new(0, 0, -0.06f)),
            Section.At(Profile.RoundedRectangle(0.13f, 0.13f, 0.05f, 1), new(0, -0.03f, 0.1f)),
            Section.At(Profile.RoundedRectangle(0.09f, 0.09f, 0.035f, 1), new(0, -0.05f, 0.2f)),
        ]).Tint(coat.Body);
        head.Append(Shapes.Box(new(0.14f, 0.035f, 0.06f), 0.012f, 1).Rotate(0, 0, 30).Translate(0.12f, 0.03f, -0.04f).WithMirrorX().Tint(coat.Patch));
        head.Append(Shapes.Cone(0.03f, 0.005f, 0.11f, 4).Rotate(180, 0, 0).Translate(0, -0.08f, 0.15f).Tint(coat.Patch));
        var pose = Matrix4x4.CreateFromQuaternion(Angles.FromEuler(headPitch, 0, 0)) * Matrix4x4.CreateTranslation(neckTop + new Vector3(0, 0.05f, 0.03f));
        fur.Append(head.Transform(pose));

        var horn = new MeshBuilder();
        foreach (var (x, z) in Legs)
            horn.Append(Shapes.Cylinder(0.034f, 0.05f, 5).Translate(x, 0.025f, z).Tint(Hoof));
        var horns = Shapes.Cone(0.026f, 0.005f, 0.17f, 5).Warp(p => p + new Vector3(0, 0, -p.Y * p.Y * 2.2f)).Rotate(-30, 0, 10).Translate(0.045f, 0.08f, -0.04f).WithMirrorX().Tint(coat.Horn);
        horns.Append(Shapes.Box(new(0.025f, 0.025f, 0.012f)).Translate(0.066f, 0.02f, 0.06f).WithMirrorX().Tint(Hoof));
        horn.Append(horns.Transform(pose));
        return (fur, horn);
    }

    static readonly (float X, float Z)[] Legs = [(-0.11f, 0.24f), (0.11f, 0.24f), (-0.11f, -0.32f), (0.11f, -0.32f)];
}
