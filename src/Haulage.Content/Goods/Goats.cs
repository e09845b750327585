using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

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
            (new(-hold.HalfWidth * 0.45f, 0, hold.HalfLength * 0.42f), 170, false),
            (new(hold.HalfWidth * 0.12f, 0, -hold.HalfLength * 0.05f), 95, true),
            (new(-hold.HalfWidth * 0.35f, 0, -hold.HalfLength * 0.55f), 20, false),
        ];
        for (var k = 0; k < herd.Length; k++)
        {
            var (at, yaw, looking) = herd[k];
            var (coat, horn) = Goat(Coats[k], looking);
            fur.Append(coat.Rotate(0, yaw, 0).Translate(at));
            hard.Append(horn.Rotate(0, yaw, 0).Translate(at));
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

    // A goat facing +z, about 0.85 m long, hooves on the floor.
    static (MeshBuilder Fur, MeshBuilder Horn) Goat(Coat coat, bool looking)
    {
        const float legTop = 0.42f;
        var body = Shapes.Loft([
            Section.At(Profile.RoundedRectangle(0.2f, 0.22f, 0.08f, 1), new(0, legTop + 0.1f, -0.36f)),
            Section.At(Profile.RoundedRectangle(0.3f, 0.32f, 0.12f, 1), new(0, legTop + 0.13f, -0.2f)),
            Section.At(Profile.RoundedRectangle(0.32f, 0.34f, 0.12f, 1), new(0, legTop + 0.14f, 0.08f)),
            Section.At(Profile.RoundedRectangle(0.24f, 0.3f, 0.1f, 1), new(0, legTop + 0.16f, 0.28f)),
        ]).Tint(coat.Body);
        // A darker saddle of colour over the back.
        body.Append(Shapes.BoxBetween(new(-0.13f, legTop + 0.22f, -0.22f), new(0.13f, legTop + 0.31f, 0.16f), 0.04f, 1).Tint(coat.Patch));
        var fur = body;
        foreach (var (x, z) in new[] { (-0.09f, 0.22f), (0.09f, 0.22f), (-0.09f, -0.28f), (0.09f, -0.28f) })
            fur.Append(Shapes.Cone(0.04f, 0.025f, legTop + 0.04f, 5).Translate(x, 0.05f, z).Tint(coat.Body.Shade(-0.06f)));
        fur.Append(Shapes.Box(new(0.05f, 0.12f, 0.04f), 0.015f, 1).Rotate(-30, 0, 0).Translate(0, legTop + 0.3f, -0.38f).Tint(coat.Patch));

        // Neck and head, raised high when looking out.
        var headPitch = looking ? -20f : 30f;
        var neckTop = looking ? new Vector3(0, legTop + 0.55f, 0.42f) : new Vector3(0, legTop + 0.42f, 0.46f);
        fur.Append(Rods.Between(new(0, legTop + 0.2f, 0.28f), neckTop, 0.08f, 6).Tint(coat.Body));
        var head = Shapes.Loft([
            Section.At(Profile.RoundedRectangle(0.13f, 0.14f, 0.05f, 1), new(0, 0, -0.04f)),
            Section.At(Profile.RoundedRectangle(0.1f, 0.1f, 0.04f, 1), new(0, -0.02f, 0.1f)),
            Section.At(Profile.RoundedRectangle(0.07f, 0.07f, 0.03f, 1), new(0, -0.03f, 0.18f)),
        ]).Tint(coat.Body);
        head.Append(Shapes.Box(new(0.1f, 0.03f, 0.05f), 0.01f, 1).Rotate(0, 0, 35).Translate(0.08f, 0.02f, -0.02f).WithMirrorX().Tint(coat.Patch));
        head.Append(Shapes.Cone(0.025f, 0.004f, 0.09f, 4).Rotate(180, 0, 0).Translate(0, -0.06f, 0.14f).Tint(coat.Patch));
        fur.Append(head.Rotate(headPitch, 0, 0).Translate(neckTop + new Vector3(0, 0.04f, 0.02f)));

        var horn = new MeshBuilder();
        foreach (var (x, z) in new[] { (-0.09f, 0.22f), (0.09f, 0.22f), (-0.09f, -0.28f), (0.09f, -0.28f) })
            horn.Append(Shapes.Cylinder(0.028f, 0.05f, 5).Translate(x, 0.025f, z).Tint(Hoof));
        var horns = Shapes.Cone(0.022f, 0.004f, 0.14f, 5).Rotate(-55, 0, 12).Translate(0.035f, 0.06f, -0.02f).WithMirrorX().Tint(coat.Horn);
        horns.Append(Shapes.Box(new(0.02f, 0.02f, 0.01f)).Translate(0.052f, 0.015f, 0.06f).WithMirrorX().Tint(Hoof));
        horn.Append(horns.Rotate(headPitch, 0, 0).Translate(neckTop + new Vector3(0, 0.04f, 0.02f)));
        return (fur, horn);
    }
}
