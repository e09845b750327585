using System.Numerics;
using Haulage.Content.Goods;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Yellow earth-moving machines at full size, standing about a plant's yard or a building site:
/// a tracked excavator with its arm raised or reaching down, and a wheel loader with its bucket
/// lowered. Each stands on y = 0 and faces +z.
/// </summary>
static class Machines
{
    public static readonly Color Yellow = Color.Html("#F2B01E");
    static readonly Color Dark = Color.Html("#2F333D");
    static readonly Color Tyre = Color.Html("#2A2A31");

    /// <summary>Footprints of the two machines (width, height, length) for their solids.</summary>
    public static readonly Vector3 ExcavatorSize = new(3, 3, 5), LoaderSize = new(2.6f, 3.2f, 7);

    /// <summary>A tracked excavator; reach 0 holds the arm up and folded, 1 stretches it out with the bucket on the ground.</summary>
    public static ModelNode Excavator(float reach)
    {
        var paint = new MeshBuilder();
        var dark = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
            dark.Append(Shapes.Extrude(Profile.RoundedRectangle(4.4f, 0.95f, 0.45f, 4), 0.7f, Axis.X, 0.03f, 1).Translate(side * 1.15f, 0.48f, 0));
        dark.Append(Shapes.Cylinder(1.1f, 0.3f, 14).Translate(0, 1.1f, 0));
        // The house: engine and counterweight at the back, the cab on the left at the front.
        paint.Append(Shapes.BoxBetween(new(-1.4f, 1.25f, -2.3f), new(1.4f, 2.35f, 1.1f), 0.12f, 1));
        paint.Append(Shapes.BoxBetween(new(-1.4f, 2.35f, -0.1f), new(-0.2f, 3.6f, 1.1f), 0.08f, 1));
        var glass = Shapes.BoxBetween(new(-1.42f, 2.5f, 0.0f), new(-0.18f, 3.45f, 1.12f));
        dark.Append(Shapes.Box(new(0.5f, 0.7f, 0.3f)).Translate(0.8f, 2.6f, -1.6f));
        // Boom from beside the cab, dipper and bucket.
        var foot = new Vector3(0.4f, 1.9f, 1.0f);
        var elbow = Vector3.Lerp(new(0.4f, 5.2f, 3.0f), new(0.4f, 3.6f, 4.6f), reach);
        var wrist = Vector3.Lerp(new(0.4f, 2.4f, 3.4f), new(0.4f, 0.7f, 7.4f), reach);
        paint.Append(Beam(foot, elbow, 0.7f, 0.5f)).Append(Beam(elbow, wrist, 0.5f, 0.35f));
        dark.Append(Rods.Between(foot + new Vector3(0, -0.3f, 0.3f), Vector3.Lerp(foot, elbow, 0.6f), 0.1f, 6));
        paint.Append(Shapes.Extrude(Profile.Of(new(-0.5f, 0.2f), new(0.1f, 0.6f), new(0.6f, 0.2f), new(0.65f, -0.3f), new(0.1f, -0.4f), new(-0.3f, -0.1f)), 1.0f, Axis.X, 0.04f, 1)
            .Translate(wrist + new Vector3(0, -0.2f, 0.3f)));
        return new ModelNode("Site Excavator")
            .Add(Palette.Enamel, paint.Tint(Yellow))
            .Add(GoodsPalette.Satin, dark.Tint(Dark))
            .Add(Palette.Glass, glass);
    }

    /// <summary>A wheel loader: four big tyres, an articulated body with the cab in the middle, the lift arms and a wide bucket down in front.</summary>
    public static ModelNode Loader()
    {
        var paint = new MeshBuilder();
        var dark = new MeshBuilder();
        var tyres = new MeshBuilder();
        foreach (var z in new[] { -1.6f, 1.6f })
            foreach (var side in new[] { -1f, 1f })
                tyres.Append(Shapes.Cylinder(0.78f, 0.65f, 14).Rotate(0, 0, 90).Translate(side * 1.05f, 0.78f, z));
        paint.Append(Shapes.BoxBetween(new(-0.8f, 0.8f, -3.1f), new(0.8f, 2.1f, -0.3f), 0.12f, 1));
        paint.Append(Shapes.BoxBetween(new(-0.75f, 0.8f, 0.3f), new(0.75f, 1.6f, 2.3f), 0.1f, 1));
        dark.Append(Shapes.BoxBetween(new(-0.35f, 0.9f, -0.35f), new(0.35f, 1.4f, 0.35f)));
        paint.Append(Shapes.BoxBetween(new(-0.75f, 2.1f, -0.9f), new(0.75f, 3.3f, 0.4f), 0.06f, 1));
        var glass = Shapes.BoxBetween(new(-0.77f, 2.3f, -0.8f), new(0.77f, 3.15f, 0.42f));
        foreach (var side in new[] { -0.55f, 0.55f })
            paint.Append(Beam(new(side, 1.7f, 1.6f), new(side, 0.9f, 3.6f), 0.35f, 0.3f));
        paint.Append(Shapes.Extrude(Profile.Of(new(0, 0), new(0.9f, 0), new(1.1f, 0.4f), new(0.2f, 1.1f), new(-0.1f, 0.9f)), 2.6f, Axis.X, 0.03f, 1).Translate(0, 0.1f, 3.4f));
        return new ModelNode("Wheel Loader")
            .Add(Palette.Enamel, paint.Tint(Yellow))
            .Add(GoodsPalette.Satin, dark.Tint(Dark))
            .Add(Palette.Rubber, tyres.Tint(Tyre))
            .Add(Palette.Glass, glass);
    }

    // A tapering box beam from one pin to the next, in the y-z plane.
    static MeshBuilder Beam(Vector3 from, Vector3 to, float deep, float shallow)
    {
        var along = to - from;
        var pitch = MathF.Atan2(along.Y, along.Z) * 180 / MathF.PI;
        var beam = Shapes.Extrude(Profile.Of(new(0, -deep / 2), new(along.Length(), -shallow / 2), new(along.Length(), shallow / 2), new(0, deep / 2)), 0.45f, Axis.X, 0.03f, 1);
        return beam.Rotate(-pitch, 0, 0).Translate(from);
    }
}
