using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Goods.Challenge.CreatureParts;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// A red fire-breathing dragon curled up on the deck like a cat on a rug: body down one side,
/// tail back up the other with its spade tip raised, wings folded, head up at the tail of the
/// trailer with a mischievous eye on the traffic and a wisp of flame curling out of its mouth.
/// </summary>
static class FireDragon
{
    static readonly Color Crimson = Color.Html("#D6412C");
    static readonly Color Back = Color.Html("#A8302A");
    static readonly Color Belly = Color.Html("#F3C25A");
    static readonly Color Spike = Color.Html("#F6E2AE");
    static readonly Color Membrane = Color.Html("#B7362D");
    static readonly Color Bone = Color.Html("#E9CF98");
    static readonly Color Iris = Color.Html("#F6B829");
    static readonly Color Flame = Color.Html("#FFD24A");
    static readonly Color FlameTip = Color.Html("#F0562A");

    // Neck, body down the right, round the front, tail back down the left and curling up.
    static readonly Vector3[] Path =
    [
        new(0, 2.3f, -4.0f), new(0, 1.95f, -3.45f), new(0.2f, 1.2f, -2.75f), new(0.5f, 0.78f, -1.6f),
        new(0.55f, 1.25f, 0.1f), new(0.45f, 0.72f, 2.1f), new(0, 0.6f, 3.6f), new(-0.62f, 0.5f, 3.55f),
        new(-0.88f, 0.42f, 2.2f), new(-0.88f, 0.36f, 0.4f), new(-0.72f, 0.32f, -1.3f), new(-0.45f, 0.45f, -2.3f),
        new(-0.15f, 0.95f, -2.55f),
    ];

    const float Forward = 0.4f;

    public static ModelNode Model(CargoSpace space)
    {
        var hide = new MeshBuilder();
        var shine = new MeshBuilder();
        var flame = new MeshBuilder();

        var spine = Spine.Through(Path, 110, Vector3.UnitY);
        hide.Append(spine.Tube(t => new Vector2(1, 0.88f) * Girth(t), 14, Skin).Smooth(60));
        // Spikes down the back, biggest over the shoulders, in pairs of sizes.
        for (var t = 0.03f; t < 0.95f; t += 0.032f)
        {
            var (at, _, up, forward) = spine.At(t);
            var size = Girth(t) * (0.45f + 0.12f * MathF.Sin(t * 90));
            shine.Append(Shapes.Cone(size * 0.32f, 0.01f, size, 4).Scale(new Vector3(0.45f, 1, 1))
                .Transform(Spine.Pose(up, forward)).Translate(at + up * Girth(t) * 0.8f).Tint(Spike));
        }
        // The tail's spade.
        var (tip, _, tipUp, tipForward) = spine.At(1);
        hide.Append(Shapes.Extrude(Profile.Of(new(0, -0.05f), new(0.3f, 0.2f), new(0, 0.62f), new(-0.3f, 0.2f)), 0.06f, Axis.Z, 0.02f, 1)
            .Rotate(90, 0, 0).Transform(Spine.Pose(tipUp, tipForward)).Translate(tip - tipForward * 0.05f).Tint(Back));

        Wings(hide, shine, spine);
        Feet(hide, shine);
        Head(hide, shine, flame);

        var node = new ModelNode("FireDragon");
        // Modelled with the head nearer the tail of the trailer than it has room for: moved up to clear it.
        node.Add(CargoMaterials.Matte, hide.Translate(0, 0, Forward));
        node.Add(CargoMaterials.Shine, shine.Translate(0, 0, Forward));
        // Flame gives light rather than blocking it.
        node.Child("Flame").Add(CargoMaterials.Flame, flame.Translate(0, 0, Forward)).CastShadows = false;
        var strap = new MeshBuilder();
        var steel = new MeshBuilder();
        foreach (var z in new[] { -0.9f, 1.5f })
        {
            // Over the body and the tail beside it, wherever the coil crosses the strap's line.
            var humps = spine.Crossings(z).Select(t => (At: spine.At(t).Position, Girth: Girth(t)))
                .OrderBy(h => h.At.X).Select(h => new Vector4(h.At.X, h.At.Y, h.Girth + 0.04f, h.Girth * 0.88f + 0.04f)).ToList();
            var (band, metal) = Straps.OverHumps(z + Forward, space.HalfWidth - 0.05f, humps, 0.16f, Straps.Orange);
            strap.Append(band);
            steel.Append(metal);
        }
        node.Add(Palette.Plastic, strap);
        node.Add(Palette.Steel, steel);
        return node;
    }

    // Thick through the chest, tapering from the shoulders to a whip of a tail.
    static float Girth(float t) => t < 0.28f
        ? 0.42f + 0.4f * Smooth(t / 0.28f)
        : 0.82f - 0.74f * MathF.Pow((t - 0.28f) / 0.72f, 0.75f);

    static float Smooth(float x) => x * x * (3 - 2 * x);

    // Red scales darkening along the back, a gold belly of plates.
    static Color Skin(float t, Vector2 round)
    {
        if (round.Y < -0.35f)
            return Belly.Shade(MathF.Sin(t * 260) > 0.6f ? -0.12f : 0);
        return Crimson.Lerp(Back, Math.Clamp(round.Y, 0, 1)).Shade(MathF.Sin(t * 180 + round.X * 3) > 0.7f ? -0.06f : 0);
    }

    // Two folded wings rising from the shoulders, their webs between long fingers.
    static void Wings(MeshBuilder hide, MeshBuilder shine, Spine spine)
    {
        var (shoulder, right, up, forward) = spine.At(0.2f);
        var web = Profile.Of(new(0, 0), new(0.5f, 1.1f), new(1.1f, 1.45f), new(2.3f, 1.55f), new(1.85f, 0.95f),
            new(1.6f, 1.08f), new(1.25f, 0.5f), new(0.95f, 0.62f), new(0.75f, 0.05f));
        foreach (var side in new[] { -1f, 1f })
        {
            var pose = Matrix4x4.CreateRotationZ(side * -0.3f) * Matrix4x4.CreateTranslation(shoulder + right * (side * 0.38f) + up * 0.35f);
            hide.Append(Shapes.Extrude(web, 0.05f, Axis.X).Transform(pose).Tint(Membrane));
            foreach (var finger in new[] { new Vector3(0, 1.55f, 2.3f), new Vector3(0, 0.95f, 1.85f), new Vector3(0, 0.5f, 1.25f) })
                shine.Append(Spine.Through([new Vector3(0, 0, 0), new Vector3(0, 1.1f, 0.5f) * (finger.Y > 1 ? 1 : 0.7f), finger], 8, Vector3.UnitX)
                    .Tube(t => new Vector2(0.05f * (1 - 0.6f * t)), 5, (_, _) => Bone).Transform(pose));
            shine.Append(Shapes.Cone(0.06f, 0.005f, 0.25f, 4).Rotate(-60, 0, 0).Translate(0, 1.55f, 2.3f).Transform(pose).Tint(Bone));
        }
    }

    // Stubby clawed feet planted on the deck beside the chest and the haunch.
    static void Feet(MeshBuilder hide, MeshBuilder shine)
    {
        foreach (var (hip, foot) in new[]
        {
            (new Vector3(1.05f, 0.75f, -1.9f), new Vector3(1.2f, 0.2f, -2.25f)),
            (new Vector3(-0.1f, 0.75f, -1.9f), new Vector3(-0.22f, 0.2f, -2.95f)),
            (new Vector3(1.1f, 0.7f, 1.6f), new Vector3(1.28f, 0.2f, 1.2f)),
        })
        {
            hide.Append(Spine.Through([hip, (hip + foot) / 2 + new Vector3(MathF.Sign(foot.X) * 0.1f, 0, 0), foot], 8, Vector3.UnitY)
                .Tube(t => new Vector2(0.26f - 0.1f * t), 8, (_, _) => Crimson));
            hide.Append(Ball(foot, new(0.24f, 0.17f, 0.28f), Crimson, 10, 6));
            for (var c = -1; c <= 1; c++)
                shine.Append(Shapes.Cone(0.05f, 0.005f, 0.2f, 4).Rotate(-85, c * 28, 0).Translate(foot + new Vector3(c * 0.12f, -0.13f, -0.24f)).Tint(Spike));
        }
    }

    // The head, up at the back of the trailer and looking at the traffic, smoke and a little fire at its lips.
    static void Head(MeshBuilder hide, MeshBuilder shine, MeshBuilder flame)
    {
        hide.Append(Ball(new(0, 2.45f, -4.3f), new(0.55f, 0.5f, 0.6f), Crimson, 14, 10));
        hide.Append(Ball(new(0, 2.3f, -4.9f), new(0.42f, 0.32f, 0.56f), Crimson, 14, 8));
        hide.Append(Ball(new(0, 2.06f, -4.78f), new(0.36f, 0.16f, 0.5f), Belly, 12, 6));
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new Vector3(side * 0.34f, 2.66f, -4.55f);
            shine.Append(Eye(eye, 0.17f, new(side * 0.2f, -0.05f, -1), Iris, 0.55f, slit: true));
            // A heavy brow raised on one side only: the look of something planning mischief.
            hide.Append(Spine.Through([eye + new Vector3(-side * 0.16f, side < 0 ? 0.2f : 0.1f, -0.1f), eye + new Vector3(side * 0.05f, 0.22f, -0.04f), eye + new Vector3(side * 0.2f, side < 0 ? 0.26f : 0.18f, 0.08f)], 6, Vector3.UnitY)
                .Tube(_ => new Vector2(0.07f, 0.05f), 6, (_, _) => Back));
            shine.Append(Horn([new(side * 0.28f, 2.8f, -4.25f), new(side * 0.42f, 2.9f, -3.85f), new(side * 0.5f, 2.93f, -3.35f)], 0.11f, Spike, Bone));
            hide.Append(Shapes.Cone(0.18f, 0.01f, 0.42f, 4).Scale(new Vector3(1, 1, 0.25f)).Rotate(0, 90, side * -70).Translate(side * 0.5f, 2.5f, -4.05f).Tint(Membrane));
            shine.Append(Ball(new(side * 0.14f, 2.46f, -5.43f), new(0.06f, 0.04f, 0.03f), Pupil, 6, 4));
            shine.Append(Shapes.Cone(0.045f, 0.005f, 0.14f, 5).Rotate(180, 0, 0).Translate(side * 0.24f, 2.04f, -5.25f).Tint(EyeWhite));
        }
        // The wisp: three tongues of flame twisting up out of the mouth's corner, yellow at the root, red at the tips.
        var corner = new Vector3(-0.3f, 2.12f, -5.2f);
        foreach (var (lean, rise, reach) in new[] { (-0.3f, 0.62f, 0.3f), (-0.42f, 0.45f, 0.22f), (-0.18f, 0.38f, 0.36f) })
            flame.Append(Spine.Through([corner, corner + new Vector3(lean, rise * 0.4f, -reach), corner + new Vector3(lean * 1.5f, rise, -reach * 0.8f), corner + new Vector3(lean * 1.1f, rise * 1.2f, -reach * 0.2f)], 16, Vector3.UnitY)
                .Tube(t => new Vector2(0.13f * (1 - t) + 0.01f), 7, (t, _) => Flame.Lerp(FlameTip, t), 70));
        foreach (var (at, size) in new[] { (new Vector3(-0.62f, 2.76f, -5.25f), 0.12f), (new Vector3(-0.55f, 2.86f, -5.0f), 0.08f) })
            hide.Append(Shapes.IcoSphere(size, 1).Translate(at).Tint(Color.Html("#C9C4BE")));
    }
}
