using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Goods.Challenge.CreatureParts;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// The azure dragon: a long serpent body swimming over the deck in two great humps, strapped
/// down wherever it touches, a flame-red fin down its spine, small clawed legs, golden
/// antlers, whiskers streaming back, and the flaming pearl it will not let go of. Its head
/// rides at the back, grinning at the traffic.
/// </summary>
static class Qinglong
{
    static readonly Color Azure = Color.Html("#2F8ED2");
    static readonly Color Deep = Color.Html("#1E5FA8");
    static readonly Color Belly = Color.Html("#F2E1A6");
    static readonly Color Fin = Color.Html("#E4533A");
    static readonly Color Gold = Color.Html("#EDC85C");
    static readonly Color Pearl = Color.Html("#F4F1FA");
    static readonly Color Fire = Color.Html("#FFB23A");

    // From behind the head to the tail tip: down to the deck, two humps, a flick of the tail.
    static readonly Vector3[] Path =
    [
        new(0, 2.2f, -4.5f), new(0, 1.75f, -3.95f), new(-0.3f, 0.5f, -3.1f), new(-0.5f, 0.75f, -2.2f),
        new(-0.3f, 2.0f, -1.4f), new(0.2f, 0.75f, -0.4f), new(0.5f, 0.47f, 0.5f), new(0.4f, 1.15f, 1.4f),
        new(0, 1.8f, 2.25f), new(-0.4f, 0.9f, 3.1f), new(-0.6f, 0.38f, 3.9f), new(-0.2f, 0.4f, 4.6f),
        new(0.4f, 0.8f, 4.95f), new(0.6f, 1.3f, 4.75f),
    ];

    const float Forward = 0.15f;

    public static ModelNode Model(CargoSpace space)
    {
        var hide = new MeshBuilder();
        var shine = new MeshBuilder();
        var fire = new MeshBuilder();

        var spine = Spine.Through(Path, 130, Vector3.UnitY);
        hide.Append(spine.Tube(t => new Vector2(1, 0.92f) * Girth(t), 12, Skin).Smooth(60));
        // The fin: flat flame-shaped blades down the back, swept towards the tail.
        for (var t = 0.06f; t < 0.97f; t += 0.022f)
        {
            var (at, _, up, forward) = spine.At(t);
            var size = 0.18f + Girth(t) * 0.35f;
            hide.Append(Shapes.Cone(size * 0.45f, 0.01f, size, 4).Scale(new Vector3(0.2f, 1, 1)).Rotate(35, 0, 0)
                .Transform(Spine.Pose(up, forward)).Translate(at + up * Girth(t) * 0.85f).Tint(Fin.Shade(MathF.Sin(t * 70) * 0.08f)));
        }
        TailTuft(hide, spine);
        Legs(hide, shine, spine);
        Head(hide, shine);
        // The flaming pearl, clutched by the front foot.
        shine.Append(Ball(new(1.0f, 0.32f, -2.55f), new(0.3f), Pearl, 14, 10));
        fire.Append(FlameAround(new(1.0f, 0.32f, -2.55f), 0.3f));

        var node = new ModelNode("Qinglong");
        // Drawn with the snout at the very back of the deck: nudged forward to clear the tail of the trailer.
        node.Add(CargoMaterials.Matte, hide.Translate(0, 0, Forward));
        node.Add(CargoMaterials.Shine, shine.Translate(0, 0, Forward));
        node.Child("Flame").Add(CargoMaterials.Flame, fire.Translate(0, 0, Forward)).CastShadows = false;
        var bands = new MeshBuilder();
        var steel = new MeshBuilder();
        foreach (var low in new[] { Path[2], Path[6], Path[10] })
        {
            var t = spine.Crossings(low.Z).MinBy(t => Vector3.Distance(spine.At(t).Position, low));
            var girth = Girth(t) + 0.04f;
            var (band, metal) = Straps.OverHumps(low.Z + Forward, space.HalfWidth - 0.05f, [new Vector4(low.X, low.Y, girth, girth * 0.92f)], 0.16f, Straps.Yellow);
            bands.Append(band);
            steel.Append(metal);
        }
        node.Add(Palette.Plastic, bands);
        node.Add(Palette.Steel, steel);
        return node;
    }

    static float Girth(float t) => t < 0.1f ? 0.4f + 0.08f * t / 0.1f : 0.48f - 0.36f * MathF.Pow((t - 0.1f) / 0.9f, 1.6f);

    // Azure scales in rows, darker along the ridge; a pale belly of ribbed plates.
    static Color Skin(float t, Vector2 round)
    {
        if (round.Y < -0.4f)
            return Belly.Shade(MathF.Sin(t * 330) > 0.5f ? -0.14f : 0);
        var row = MathF.Sin(t * 260 + round.X * 4) > 0.55f ? 0.08f : 0;
        return Azure.Lerp(Deep, Math.Clamp(round.Y * 0.9f, 0, 1)).Shade(row);
    }

    static void TailTuft(MeshBuilder hide, Spine spine)
    {
        var (tip, _, up, forward) = spine.At(1);
        for (var i = -2; i <= 2; i++)
            hide.Append(Shapes.Cone(0.14f, 0.01f, 0.7f - MathF.Abs(i) * 0.1f, 4).Scale(new Vector3(0.3f, 1, 1)).Rotate(90 + i * 20, 0, 0)
                .Transform(Spine.Pose(up, forward)).Translate(tip).Tint(Fin.Shade(i * 0.04f)));
    }

    // Four short legs where the body lies on the deck, each foot with three golden claws.
    static void Legs(MeshBuilder hide, MeshBuilder shine, Spine spine)
    {
        foreach (var (t, side) in new[] { (0.17f, 1f), (0.19f, -1f), (0.5f, 1f), (0.52f, -1f) })
        {
            var (at, right, _, _) = spine.At(t);
            var hip = at + right * (side * Girth(t) * 0.7f);
            var foot = new Vector3(hip.X + side * 0.55f, 0.1f, hip.Z - 0.2f);
            var knee = (hip + foot) / 2 + new Vector3(side * 0.15f, 0.25f, 0);
            hide.Append(Spine.Through([hip, knee, foot], 10, Vector3.UnitY).Tube(u => new Vector2(0.15f - 0.04f * u), 8, (_, round) => round.Y < -0.3f ? Belly : Azure));
            hide.Append(Ball(foot, new(0.16f, 0.1f, 0.18f), Azure, 8, 5));
            for (var c = -1; c <= 1; c++)
                shine.Append(Shapes.Cone(0.04f, 0.004f, 0.2f, 4).Rotate(-95, c * 30 + side * 10, 0).Translate(foot + new Vector3(c * 0.08f, -0.04f, -0.14f)).Tint(Gold));
        }
    }

    static void Head(MeshBuilder hide, MeshBuilder shine)
    {
        hide.Append(Ball(new(0, 2.35f, -4.8f), new(0.5f, 0.46f, 0.56f), Azure, 14, 10));
        hide.Append(Ball(new(0, 2.2f, -5.32f), new(0.36f, 0.27f, 0.52f), Azure, 12, 8));
        hide.Append(Ball(new(0, 1.98f, -5.2f), new(0.3f, 0.13f, 0.46f), Belly, 10, 6));
        hide.Append(Ball(new(0, 2.32f, -5.76f), new(0.22f, 0.15f, 0.12f), Deep, 10, 6));
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new Vector3(side * 0.3f, 2.6f, -5.0f);
            shine.Append(Eye(eye, 0.17f, new(side * 0.25f, 0, -1), Gold, 0.5f));
            hide.Append(Shapes.Cone(0.09f, 0.01f, 0.4f, 4).Rotate(-70, side * 20, 0).Translate(eye + new Vector3(side * 0.05f, 0.14f, 0.05f)).Tint(Fin));
            shine.Append(Ball(new(side * 0.1f, 2.36f, -5.87f), new(0.05f, 0.035f, 0.03f), Pupil, 6, 4));
            // Antlers, branching, swept back over the neck.
            shine.Append(Horn([new(side * 0.18f, 2.72f, -4.75f), new(side * 0.34f, 2.92f, -4.35f), new(side * 0.46f, 2.97f, -3.8f)], 0.07f, Gold, Gold.Shade(0.3f), 6));
            shine.Append(Horn([new(side * 0.3f, 2.88f, -4.45f), new(side * 0.5f, 2.96f, -4.6f), new(side * 0.62f, 2.98f, -4.5f)], 0.05f, Gold, Gold.Shade(0.3f), 6));
            // Whiskers streaming back from the lip in a lazy wave.
            shine.Append(Spine.Through([new(side * 0.26f, 2.22f, -5.7f), new(side * 0.7f, 2.32f, -5.55f), new(side * 1.05f, 2.0f, -5.1f), new(side * 1.25f, 2.18f, -4.55f), new(side * 1.32f, 1.9f, -3.9f)], 24, Vector3.UnitY)
                .Tube(t => new Vector2(0.035f * (1 - 0.6f * t)), 5, (_, _) => Gold.Shade(0.25f)));
            shine.Append(Shapes.Cone(0.04f, 0.004f, 0.16f, 5).Rotate(180, 0, 0).Translate(side * 0.2f, 2.0f, -5.62f).Tint(EyeWhite));
            // The mane: pale tufts blowing back behind the jaw.
            for (var i = 0; i < 3; i++)
                hide.Append(Shapes.Cone(0.14f, 0.01f, 0.6f, 4).Scale(new Vector3(1, 1, 0.3f)).Rotate(105, side * (20 + i * 15), 0)
                    .Translate(side * (0.34f + i * 0.05f), 2.2f + i * 0.16f, -4.55f).Tint(Belly.Shade(0.2f)));
        }
        // A beard under the chin.
        for (var i = -1; i <= 1; i++)
            hide.Append(Shapes.Cone(0.08f, 0.01f, 0.45f, 4).Rotate(160, i * 15, 0).Translate(i * 0.1f, 1.95f, -5.3f).Tint(Belly.Shade(0.2f)));
    }

    // Little tongues of fire licking up round the pearl.
    static MeshBuilder FlameAround(Vector3 centre, float radius)
    {
        var flames = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.Tau * i / 6;
            var root = centre + new Vector3(MathF.Cos(a), 0.2f, MathF.Sin(a)) * radius * 0.9f;
            flames.Append(Spine.Through([root, root + new Vector3(MathF.Cos(a) * 0.12f, 0.25f, MathF.Sin(a) * 0.12f), root + new Vector3(MathF.Cos(a + 1) * 0.05f, 0.5f, MathF.Sin(a + 1) * 0.05f)], 8, Vector3.UnitX)
                .Tube(t => new Vector2(0.07f * (1 - t) + 0.005f), 5, (t, _) => Fire.Lerp(Fin, t), 70));
        }
        return flames;
    }
}
