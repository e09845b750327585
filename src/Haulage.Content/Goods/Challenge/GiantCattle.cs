using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Goods.Challenge.CreatureParts;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// A black-and-white cow the size of a barn, standing on stubby legs with a bell at her throat
/// and a tuft of grass she is still chewing. She rides facing backwards, so the driver behind
/// gets her big eyes, and the straps over her back look far too thin for the job.
/// </summary>
static class GiantCattle
{
    static readonly Color Coat = Color.Html("#F6F2E8");
    static readonly Color Spot = Color.Html("#2C2C34");
    static readonly Color Pink = Color.Html("#F0A9A4");
    static readonly Color Horn = Color.Html("#EFE3C4");
    static readonly Color Bell = Color.Html("#E8B83A");
    static readonly Color Collar = Color.Html("#D23F35");
    static readonly Color Grass = Color.Html("#6FB043");

    const float BackHeight = 1.85f;
    const float Girth = 1.2f;
    const float Depth = 0.95f;

    // The head is modelled at cow size about where it meets the neck, then blown up: a big head reads as a toy.
    static readonly Vector3 HeadPivot = new(0, 2.2f, 3.3f);
    const float HeadScale = 1.2f;
    static readonly Vector3 HeadShift = new(0, -0.16f, 0.3f);

    public static ModelNode Model(CargoSpace space)
    {
        var hide = new MeshBuilder();
        var shine = new MeshBuilder();

        // A boxy barrel of a body: nearly full width from shoulder to rump, rounded off at the ends.
        // The belly hangs deeper in the middle; hip bones and withers stand up at either end of a slightly sagging back.
        var body = Spine.Through([new(0, BackHeight + 0.08f, -3.6f), new(0, BackHeight - 0.1f, -0.4f), new(0, BackHeight + 0.08f, 2.8f)], 40, Vector3.UnitY);
        hide.Append(body.Tube(t => new Vector2(Girth * (1 + 0.05f * MathF.Sin(t * MathF.PI)), Depth * (1 + 0.1f * MathF.Sin(t * MathF.PI))) * Rounded(t, 3), 22).TintWhere(Mottle).Smooth(55));
        foreach (var side in new[] { -1f, 1f })
            hide.Append(Ball(new(side * 0.55f, 2.56f, -2.85f), new(0.3f, 0.16f, 0.36f), Coat, 10, 6).TintWhere(Mottle));
        hide.Append(Ball(new(0, 2.62f, 2.0f), new(0.7f, 0.22f, 0.6f), Coat, 12, 6).TintWhere(Mottle));

        var hips = new[] { new Vector3(-0.72f, 1.4f, -2.6f), new Vector3(0.72f, 1.4f, -2.6f), new Vector3(-0.72f, 1.4f, 1.9f), new Vector3(0.72f, 1.4f, 1.9f) };
        foreach (var hip in hips)
        {
            var (leg, hoof) = Leg(hip, 0, 0.36f, 0.27f, 0.24f, Coat);
            hide.Append(leg.TintWhere(p => p.Y < 0.6f ? Coat : Mottle(p)));
            shine.Append(hoof);
        }

        // Neck and head, raised a little, looking straight at whoever follows.
        hide.Append(Spine.Through([new(0, 2.0f, 2.0f), new(0, 2.05f, 2.9f), new(0, 2.1f, 3.6f)], 6, Vector3.UnitY)
            .Tube(t => new Vector2(0.7f - 0.1f * t, 0.7f - 0.1f * t), 14, (_, _) => Coat));
        var headHide = new MeshBuilder();
        var headShine = new MeshBuilder();
        headHide.Append(Ball(new(0, 2.28f, 3.55f), new(0.62f, 0.56f, 0.66f), Coat, 14, 10)
            .TintWhere(p => p.X < -0.1f && p.Y > 2.2f ? Spot : Coat));
        headHide.Append(Ball(new(0, 1.95f, 4.1f), new(0.52f, 0.4f, 0.42f), Pink, 14, 8));
        foreach (var side in new[] { -1f, 1f })
        {
            headShine.Append(Ball(new(side * 0.2f, 2.02f, 4.46f), new(0.09f, 0.06f, 0.05f), Spot.Shade(0.1f), 8, 4));
            headShine.Append(Eye(new(side * 0.4f, 2.47f, 3.98f), 0.2f, new(side * 0.25f, 0.05f, 1)));
            headHide.Append(Lid(new(side * 0.4f, 2.47f, 3.98f), 0.2f, 0.3f, side < 0 ? Spot : Coat));
            // Ears stick out flat to the sides, pink inside.
            headHide.Append(Ball(Vector3.Zero, new(0.34f, 0.09f, 0.19f), side < 0 ? Spot : Coat, 10, 6).Rotate(0, 0, side * -12).Translate(side * 0.86f, 2.42f, 3.36f));
            headHide.Append(Ball(Vector3.Zero, new(0.26f, 0.05f, 0.12f), Pink, 8, 4).Rotate(0, 0, side * -12).Translate(side * 0.88f, 2.44f, 3.43f));
            headShine.Append(CreatureParts.Horn([new(side * 0.36f, 2.72f, 3.35f), new(side * 0.68f, 2.84f, 3.3f), new(side * 0.8f, 2.98f, 3.48f)], 0.1f, Horn, Horn.Shade(-0.2f)));
        }
        // A crooked smile and the grass she is chewing, poking out of one corner.
        headHide.Append(Spine.Through([new(-0.3f, 1.74f, 4.3f), new(0, 1.67f, 4.44f), new(0.32f, 1.76f, 4.3f)], 8, Vector3.UnitY)
            .Tube(_ => new Vector2(0.025f), 6, (_, _) => Spot.Shade(0.15f)));
        for (var i = 0; i < 4; i++)
            headHide.Append(Shapes.Cone(0.04f, 0.005f, 0.5f - i * 0.06f, 4).Rotate(0, 0, -70 + i * 18).Rotate(0, 30, 0).Translate(0.3f, 1.74f, 4.33f).Tint(Grass.Shade(-0.06f * i)));
        headHide.Append(Ball(new(0, 2.83f, 3.45f), new(0.24f, 0.12f, 0.2f), Spot, 8, 5));

        // Collar and bell under the chin.
        headHide.Append(Spine.Through(Ring(new(0, 2.12f, 3.05f), 0.66f, 0.63f), 24, Vector3.UnitZ).Tube(_ => new Vector2(0.05f, 0.06f), 6, (_, _) => Collar));
        headShine.Append(Shapes.Cone(0.26f, 0.13f, 0.38f, 10).Translate(0, 1.12f, 3.1f).Tint(Bell)
            .Append(Ball(new(0, 1.12f, 3.1f), new(0.08f), Spot, 6, 4))
            .Append(Shapes.Cylinder(0.06f, 0.05f, 8).Translate(0, 1.52f, 3.1f).Tint(Bell.Shade(-0.2f))));

        foreach (var head in new[] { headHide, headShine })
            head.Translate(-HeadPivot).Scale(HeadScale).Translate(HeadPivot + HeadShift);
        hide.Append(headHide);
        shine.Append(headShine);

        // Udder, and a tail with a tuft.
        hide.Append(Ball(new(0, 0.95f, -1.6f), new(0.5f, 0.36f, 0.56f), Pink, 12, 8));
        foreach (var (x, z) in new[] { (-0.2f, -1.85f), (0.2f, -1.85f), (-0.2f, -1.35f), (0.2f, -1.35f) })
            hide.Append(Shapes.Cone(0.06f, 0.04f, 0.16f, 6).Rotate(180, 0, 0).Translate(x, 0.7f, z).Tint(Pink.Shade(-0.08f)));
        hide.Append(Tail([new(0, 2.55f, -3.5f), new(0.05f, 2.2f, -3.82f), new(0.15f, 1.4f, -3.9f), new(0.3f, 0.8f, -3.8f)], 0.08f, 0.16f, Coat, Spot));

        var node = new ModelNode("BigCattle");
        node.Add(CargoMaterials.Matte, hide.Rotate(0, 180, 0));
        node.Add(CargoMaterials.Shine, shine.Rotate(0, 180, 0));
        Straps.Lash(node, space, [-1.2f, 1.0f], BackHeight, Girth + 0.04f, Depth + 0.04f);
        return node;
    }

    // Her patches, as (centre, radius) in her own space, placed so that each side and her back show a few.
    static readonly Vector4[] Spots =
    [
        new(-1.15f, 2.0f, -2.3f, 0.8f), new(-1.1f, 1.55f, 0.5f, 0.95f), new(1.15f, 2.15f, -0.9f, 0.85f),
        new(1.1f, 1.45f, 1.8f, 0.6f), new(0.35f, 2.75f, 0.3f, 0.7f), new(-0.45f, 2.65f, -3.3f, 0.55f),
        new(1.05f, 1.7f, -3.0f, 0.55f), new(-0.9f, 2.4f, 2.2f, 0.5f),
    ];

    static Color Mottle(Vector3 p) => Spots.Any(s => Vector3.Distance(p, new Vector3(s.X, s.Y, s.Z)) < s.W) ? Spot : Coat;
}
